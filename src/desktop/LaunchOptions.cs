using System.CommandLine;
using System.CommandLine.Parsing;
using System.IO;
using Tavrin.Content;
using Tavrin.Game.Core;

namespace Tavrin.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string Home, string Scene, int Seed, (int Width, int Height) Size)
{
    const int LargestSide = 16384;

    /// <summary>
    /// Null if it only asked for help or the version, which has then been printed. Makes the home folder if it is missing, so that one
    /// that cannot be made is refused with the other bad options rather than played on with nothing saved; but only once every other
    /// option has passed, so that a refused command line leaves nothing on the disk.
    /// </summary>
    /// <exception cref="CannotStartException">An option is unknown or has a bad value.</exception>
    public static LaunchOptions? Parse(string[] arguments)
    {
        var home = new Option<string>("--home") { Description = "The folder for saves and settings.", HelpName = "DIR" };
        var scene = new Option<string>("--scene") { Description = "The scene to open in place of the main menu.", HelpName = "NAME" };
        var seed = new Option<int?>("--seed") { Description = "Makes chance repeat from run to run.", HelpName = "N" };
        var size = new Option<(int, int)?>("--size") { Description = "The window's size.", HelpName = "WxH", CustomParser = ParseSize };
        var parsed = new RootCommand("Tavrin, an open-city action and driving game.") { home, scene, seed, size }.Parse(arguments);

        if (parsed.Errors.Count > 0) throw new CannotStartException($"{parsed.Errors[0].Message} See --help.");
        if (parsed.Action is not null)
        {
            parsed.Invoke();
            return null;
        }

        string folder = parsed.GetValue(home) ?? PlayerHome.Default;
        if (string.IsNullOrWhiteSpace(folder)) throw new CannotStartException("--home needs a folder.");
        folder = Path.GetFullPath(folder);
        string first = parsed.GetValue(scene) ?? SceneNames.MainMenu;
        RequireScene(first);
        if (PlayerHome.Make(folder) is { } reason) throw new CannotStartException($"The saves cannot be kept in {folder}: {reason}");
        return new LaunchOptions(folder, first, parsed.GetValue(seed) ?? Random.Shared.Next(), parsed.GetValue(size) ?? (1280, 720));
    }

    static void RequireScene(string name)
    {
        var names = GameScenes.All.Select(scene => scene.Name).ToList();
        if (!names.Contains(name))
            throw new CannotStartException($"There is no scene '{name}'. The scenes are: {string.Join(", ", names)}.");
    }

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out int width) && width is >= GameWindow.LeastWidth and <= LargestSide
            && int.TryParse(second, out int height) && height is >= GameWindow.LeastHeight and <= LargestSide) return (width, height);

        argument.AddError($"'{text}' is no window size: give WxH, at least {GameWindow.LeastWidth}x{GameWindow.LeastHeight}.");
        return null;
    }
}
