using System.Diagnostics;
using System.IO;
using System.Threading;
using Tavrin.Desktop;

namespace Tavrin.Tests;

/// <summary>Starts the real game on a window that is never shown, and stops it with a signal before its first frame.</summary>
public sealed class StartupSignalTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tavrin-");

    public void Dispose() => home.Delete(recursive: true);

    [LinuxTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void ASignalWhileStartingEndsTheGameInOrder(string signal)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(LaunchOptions).Assembly.Location, "--home", home.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();

        // The lock on the home is taken before the window, the engine and the menu, which take the best part of a second.
        string padlock = Path.Combine(home.FullName, "game.lock");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(padlock) || game.HasExited, Patience), "The game took no lock on its home.");
        using (var kill = Process.Start("kill", ["-s", signal, $"{game.Id}"])) kill.WaitForExit();
        Assert.True(game.WaitForExit(Patience), "The game did not end.");

        string log = Path.Combine(home.FullName, LogFile.FileName);
        Assert.True(game.ExitCode == 0, $"Exit code {game.ExitCode}:\n{errors.Result}{output.Result}");
        Assert.DoesNotContain("Scene loaded", File.Exists(log) ? File.ReadAllText(log) : "");
    }

    sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Only Mesa offers OpenGL without a window.";
    }
}
