/*
 * Runs the game as a separate process with a temporary home folder, and follows it only through
 * the log it writes there. Each input from xdotool is followed by a wait, either for a scene to
 * appear in the log or for a fixed time. The scripted player's own game stays in the main menu,
 * where it gives the button's position and reports failures.
 */
using System.Diagnostics;
using System.IO;
using System.Threading;
using Tavrin.Desktop;

namespace Tavrin.Playtest;

/// <summary>
/// The one playtest that goes through the operating system: it starts the game itself and has xdotool click and type at it.
/// The scripted player only serves to find where the button is.
/// </summary>
public sealed class RealWindowPlaytest : Playtest
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), Settling = TimeSpan.FromSeconds(3);

    public override string Name => "real-window";

    public override string Summary => "Starts the real game on an X display and sends it an instantaneous click and key with xdotool.";

    public override bool IsCheck => false;

    public override void Play(Player player)
    {
        var home = Directory.CreateTempSubdirectory("tavrin-");
        string log = Path.Combine(home.FullName, LogFile.FileName);
        var (width, height) = player.Options.Size;
        // Both games get the same size, so a position found in one holds in the other.
        string[] arguments = [typeof(GameWindow).Assembly.Location, "--home", home.FullName, "--size", $"{width}x{height}"];
        using var game = Process.Start("dotnet", arguments);
        try
        {
            AwaitScene(player, log, SceneNames.MainMenu);
            // The search can print several windows, one to a line; the last is used.
            string window = Xdotool("search", "--pid", $"{game.Id}").Split('\n')[^1];
            Xdotool("windowfocus", window);

            // Past the first run's welcome.
            Xdotool("key", "--delay", "0", "Return");
            Thread.Sleep(Settling);

            var button = Interface.ScreenRect(player.Reach("Garage")).Centre;
            // The interface counts y upwards and xdotool downwards: with a height of 720, a button
            // at y 200 is clicked at 520.
            Xdotool("mousemove", "--window", window, $"{button.X:0}", $"{height - button.Y:0}", "click", "1");
            AwaitScene(player, log, SceneNames.Garage);
            Xdotool("key", "--delay", "0", "Escape");
            AwaitScene(player, log, SceneNames.MainMenu);

            player.Expect(!File.ReadAllText(log).Contains($" {LogLevel.Error}: "), $"no errors in:\n{File.ReadAllText(log)}");
        }
        finally
        {
            // The game has to be gone before its home folder is deleted, since it keeps its log
            // there.
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    static void AwaitScene(Player player, string log, string scene)
    {
        player.Expect(SpinWait.SpinUntil(IsOpen, Patience), $"the real game to open '{scene}'");
        Thread.Sleep(Settling);

        // Only the latest scene line counts, so the menu's first entry cannot pass for the return
        // from the garage.
        bool IsOpen() =>
            File.Exists(log)
            && File.ReadLines(log).LastOrDefault(line => line.Contains("Scene loaded"))?.EndsWith($": {scene}") == true;
    }

    static string Xdotool(params string[] arguments)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, since a child blocked on a full pipe would never exit.
        string output = xdotool.StandardOutput.ReadToEnd().Trim();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0 ? output : throw new PlaytestFailure($"xdotool {string.Join(' ', arguments)} failed.");
    }
}
