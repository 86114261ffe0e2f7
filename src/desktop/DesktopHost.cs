using System.Runtime.InteropServices;
using Tavrin.Content;

namespace Tavrin.Desktop;

/// <summary>Runs the game in a window, on the real clock, until the player quits.</summary>
static class DesktopHost
{
    /// <summary>Slow enough to spare the battery, quick enough that game time keeps up.</summary>
    const int MinimisedFrameRate = 20;

    /// <exception cref="CannotStartException">The options or the machine do not allow it.</exception>
    public static void Play(LaunchOptions options)
    {
        RequireScene(options.Scene);
        if (Fonts.PersianFamily is null)
            throw new CannotStartException("No font has Persian letters. Install Vazirmatn, Noto Sans Arabic or DejaVu Sans.");
        using var home = PlayerHome.Claim(options.Home) ?? throw new CannotStartException($"Tavrin is already running on {options.Home}.");
        using var headStart = new HeadStart();
        using var window = new GameWindow(options.Size.Width, options.Size.Height);
        using var engine = new Engine(new EngineOptions(options.Home, options.Seed, GameScenes.All, window.Device, TimeProvider.System));
        using var sound = new SoundDevice(engine);
        LogFile.Follow(engine, Console.Error);
        window.ReportSize(engine.Display);
        headStart.Finish(engine, window);
        engine.Scenes.Open(options.Scene);
        RunFrames(engine, window, sound);
    }

    static void RequireScene(string name)
    {
        var names = GameScenes.All.Select(scene => scene.Name).ToList();
        if (!names.Contains(name))
            throw new CannotStartException($"There is no scene '{name}'. The scenes are: {string.Join(", ", names)}.");
    }

    // Ctrl+C and a shutdown end the game as the close button does, so that settings not yet flushed are kept.
    // A second signal is left to end a game that hangs.
    static PosixSignalRegistration QuitOn(PosixSignal signal, Engine engine) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !engine.QuitRequested;
        engine.Quit();
    });

    static void RunFrames(Engine engine, GameWindow window, SoundDevice sound)
    {
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, engine);
        using var onTermination = QuitOn(PosixSignal.SIGTERM, engine);
        var pacer = new FramePacer();
        Action draw = () => window.Draw(engine);
        while (!window.CloseRequested && !engine.QuitRequested)
        {
            int rate = window.IsMinimised ? MinimisedFrameRate : engine.Display.TargetFrameRate;
            float seconds = pacer.NextFrame(rate, engine.Display.VerticalSync);
            window.PumpEvents(engine);
            engine.RunFrame(seconds, draw);
            sound.ReportFailure();
        }
    }
}
