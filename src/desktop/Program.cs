/*
 * Turns a refusal into one line on stderr and exit code 1.
 */
using Tavrin.Desktop;

try
{
    if (LaunchOptions.Parse(args) is { } options) DesktopHost.Play(options);
    return 0;
}
catch (CannotStartException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
