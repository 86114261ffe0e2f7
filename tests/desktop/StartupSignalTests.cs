using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Threading;
using System.Threading.Tasks;
using Tavrin.Desktop;
using Xunit.Sdk;

namespace Tavrin.Tests;

/// <summary>Starts the real game on a window that is never shown, and stops it with a signal while it starts.</summary>
public sealed class StartupSignalTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tavrin-");

    public void Dispose() => home.Delete(recursive: true);

    /// <remarks>
    /// The signal goes once the home is locked, which is after the game listens for it. Whether it lands before the menu or after,
    /// the game must end the same orderly way.
    /// </remarks>
    [Theory]
    [Signal("INT")]
    [Signal("TERM")]
    public async Task ASignalWhileStartingEndsTheGameInOrder(string signal)
    {
        using var game = Start(home.FullName);
        try
        {
            var output = game.StandardOutput.ReadToEndAsync();
            var errors = game.StandardError.ReadToEndAsync();
            string padlock = Path.Combine(home.FullName, PlayerHome.LockName);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(padlock) || game.HasExited, Patience), "The game took no lock on its home.");
            using (var kill = Process.Start("kill", ["-s", signal, $"{game.Id}"])) kill.WaitForExit();
            Assert.True(game.WaitForExit(Patience), "The game did not end.");

            string log = Path.Combine(home.FullName, LogFile.FileName);
            Assert.True(game.ExitCode == 0, $"Exit code {game.ExitCode}:\n{await errors}{await output}");
            Assert.DoesNotContain("Error:", File.Exists(log) ? File.ReadAllText(log) : "");
        }
        finally
        {
            // Whatever went wrong, no game is left running.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    [OnLinux]
    public void ALockThatCannotHoldIsRefusedInOneLineBeforeAnythingIsMade()
    {
        Directory.CreateDirectory(Path.Combine(home.FullName, PlayerHome.LockName));
        using var game = Start(home.FullName);
        try
        {
            string errors = game.StandardError.ReadToEnd();
            Assert.True(game.WaitForExit(Patience), "The game did not end.");
            Assert.Equal(1, game.ExitCode);
            string path = Path.Combine(home.FullName, PlayerHome.LockName);
            Assert.Equal($"The saves cannot be kept in {home.FullName}: {path} is a folder, not a file.\n", errors);
            Assert.Equal([PlayerHome.LockName], home.GetFileSystemInfos().Select(entry => entry.Name));
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
    }

    /// <summary>
    /// The game with Ctrl+C at its default, as a terminal starts it. A job in the background of a shell that has no terminal has it
    /// ignored, and a child inherits that: the game rightly keeps it so, and would never hear the signal.
    /// </summary>
    static Process Start(string folder)
    {
        string[] game = ["dotnet", typeof(LaunchOptions).Assembly.Location, "--home", folder];
        var start = new ProcessStartInfo("env", CanResetSignals.Value ? ["--default-signal=INT", .. game] : game)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        return Process.Start(start)!;
    }

    /// <summary>Whether this system's env can set a signal back to its default.</summary>
    static readonly Lazy<bool> CanResetSignals = new(() =>
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("env", ["--default-signal=INT", "true"]) { RedirectStandardError = true })!;
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    const string OnlyMesa = "Only Mesa offers OpenGL without a window.";

    sealed class OnLinuxAttribute : FactAttribute
    {
        public OnLinuxAttribute() => Skip = OperatingSystem.IsLinux() ? null : OnlyMesa;
    }

    const string NoReset = "This system's env cannot start the game with Ctrl+C at its default (--default-signal).";

    /// <summary>One signal to send, skipped where the game cannot be started so that it hears it.</summary>
    sealed class SignalAttribute : DataAttribute
    {
        readonly string signal;

        public SignalAttribute(string signal)
        {
            this.signal = signal;
            Skip = !OperatingSystem.IsLinux() ? OnlyMesa : signal == "INT" && !CanResetSignals.Value ? NoReset : null;
        }

        public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[signal]];
    }
}
