/*
 * Builds the game step by step, each on the ones before: signals, the claim on the home folder,
 * groundwork, window, engine and sound. It then opens the chosen scene and runs frames until the
 * window or the engine asks to stop. Leaving the method disposes of everything in reverse, so
 * sound goes before the engine that feeds it, and the engine before the window whose device it
 * uses.
 */
using System.IO;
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
        using var signals = new QuitSignals();
        if (Fonts.PersianFamily is null)
            throw new CannotStartException("No font has Persian letters. Install Vazirmatn, Noto Sans Arabic or DejaVu Sans.");
        using var home = Claim(options.Home);
        if (signals.Requested) return;
        using var headStart = new HeadStart();
        using var window = new GameWindow(options.Size.Width, options.Size.Height);
        using var engine = new Engine(new EngineOptions(options.Home, options.Seed, GameScenes.All, window.Device, TimeProvider.System));
        signals.Follow(engine);
        using var sound = new SoundDevice(engine);
        LogFile.Follow(engine, Console.Error);
        window.ReportSize(engine.Display);
        headStart.Finish(engine, window);
        // Finishing the head start can take a while, so a signal that came meanwhile ends the game
        // before a scene is built.
        if (signals.Requested) return;
        engine.Scenes.Open(options.Scene);
        RunFrames(engine, window, sound);
    }

    /// <summary>
    /// A null claim means that another run holds the folder. That refusal is no IOException, so it
    /// passes the catch below unchanged.
    /// </summary>
    static PlayerHome Claim(string folder)
    {
        try
        {
            return PlayerHome.Claim(folder) ?? throw new CannotStartException($"Tavrin is already running on {folder}.");
        }
        catch (IOException inTheWay)
        {
            throw new CannotStartException($"The saves cannot be kept in {folder}: {inTheWay.Message}");
        }
    }

    static void RunFrames(Engine engine, GameWindow window, SoundDevice sound)
    {
        var pacer = new FramePacer();
        // Made once, so that the loop does not allocate a delegate for each frame.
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
