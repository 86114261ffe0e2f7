using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.IO;
using Tavrin.Desktop;

namespace Tavrin.Playtest;

/// <summary>Someone sitting at the real game, with a keyboard, a mouse and as much patience as the script gives them.</summary>
public sealed partial class Player : IDisposable
{
    readonly HeadlessHost host;
    readonly GameWindow? window;
    readonly List<string> errors = [];
    GameLog log = null!;
    bool quit;
    int shotsTaken;

    public Player(PlayOptions options)
    {
        Options = options;
        using var headStart = options.Headless ? null : new HeadStart();
        if (!options.Headless) window = new GameWindow(options.Size.Width, options.Size.Height);
        host = new HeadlessHost(GameScenes.All, options.Seed, options.Home) { FrameSeconds = 1f / options.Fps };
        if (window is not null) headStart?.Finish(host.Engine, window);
        if (window is not null && !options.ShotsOnly) host.Draw = () => window.Draw(host.Engine);
        SitDown();
    }

    public PlayOptions Options { get; }

    /// <summary>The machine the game runs on: which links it opened, what its file dialog answers.</summary>
    public HeadlessDevice Machine => host.Device;

    /// <summary>The time played so far, across restarts and including pauses.</summary>
    public float SecondsPlayed => (float)FramesPlayed / Options.Fps;

    public int FramesPlayed { get; private set; }

    /// <summary>What the game took for its last frame, drawing included, without the script's own share.</summary>
    public (TimeSpan Time, long Bytes) LastFrameCost { get; private set; }

    /// <summary>Raised after each frame, for scripts that keep an eye on something while doing something else.</summary>
    public event Action? Watching;

    /// <summary>Raised when the game has been started again, before any scene is open.</summary>
    public event Action? Restarted;

    /// <summary>How many OpenGL objects the game holds; none without a window.</summary>
    public int GraphicsObjectCount => window?.GraphicsObjectCount ?? 0;

    /// <summary>Whether the player closes the first run's welcome unread, as most scripts want.</summary>
    public bool SkipsWelcome { get; set; } = true;

    /// <summary>Starts the game, as <c>run.sh</c> does.</summary>
    public void Launch(string scene = SceneNames.MainMenu)
    {
        Scenes.Open(scene);
        WaitFrames(2);
        GetPastWelcome();
    }

    /// <summary>Quits and starts the game again, optionally after some time away or on a saved game prepared anew.</summary>
    public void Restart(TimeSpan away = default, Action? prepareHome = null)
    {
        host.Calendar.Advance(away);
        host.Restart();
        quit = false;
        SitDown();
        Restarted?.Invoke();
        prepareHome?.Invoke();
        Launch();
    }

    /// <summary>Follows a script until it ends or a condition holds, and leaves the game wherever that is.</summary>
    public void PlayUntil(Func<bool> enough, Action<Player> script)
    {
        var watchers = Watching;
        Watching += () =>
        {
            if (enough()) throw new OperationCanceledException();
        };
        try
        {
            script(this);
        }
        catch (OperationCanceledException)
        {
            ReleaseAll();
        }
        finally
        {
            Watching = watchers;
        }
    }

    public void WaitFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            if (host.Draw is not null) window?.PumpEvents(host.Engine);
            Expect(window?.CloseRequested != true, "the window to stay open");
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            host.RunFrames();
            LastFrameCost = (Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocated);
            FramesPlayed++;
            Watching?.Invoke();
        }
    }

    public void Wait(float seconds) => WaitFrames(Math.Max(1, (int)MathF.Round(seconds * Options.Fps)));

    /// <summary>Waits for something, failing if it takes too long. <paramref name="meanwhile"/> is done before each frame.</summary>
    public void WaitUntil(string what, Func<bool> condition, float withinSeconds = 10, Action? meanwhile = null) =>
        Expect(TryUntil(condition, withinSeconds, meanwhile), $"{what} within {withinSeconds} s");

    /// <summary>As <see cref="WaitUntil"/>, for something that may or may not happen.</summary>
    public bool TryUntil(Func<bool> condition, float withinSeconds, Action? meanwhile = null)
    {
        float deadline = SecondsPlayed + withinSeconds;
        while (!condition())
        {
            if (SecondsPlayed >= deadline) return false;
            meanwhile?.Invoke();
            WaitFrames();
        }

        return true;
    }

    public void WaitForScene(string name, float withinSeconds = 20)
    {
        WaitUntil($"the scene '{name}'", () => Scenes.ActiveName == name, withinSeconds);
        WaitFrames(2);
        GetPastWelcome();
    }

    public void Expect([DoesNotReturnIf(false)] bool holds, string what)
    {
        if (!holds) throw new PlaytestFailure($"Expected {what} ({(quit ? "on quitting" : $"in '{Scenes.ActiveName}'")}, {SecondsPlayed:0.0} s in).");
    }

    public void ExpectEqual<T>(T expected, T actual, string what) =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, not {actual}");

    /// <summary>Expects that an error holding this text has been logged, and excuses it.</summary>
    public void ExpectError(string fragment) => Expect(ExcuseError(fragment), $"the error \"{fragment}\"");

    /// <summary>Excuses the errors that hold this text. False if there were none.</summary>
    public bool ExcuseError(string fragment) => errors.RemoveAll(error => error.Contains(fragment, StringComparison.Ordinal)) > 0;

    public void ExpectCleanLog() =>
        Expect(errors.Count == 0, $"no errors in the log, but found:\n{string.Join('\n', errors.Distinct().Take(5))}\n");

    /// <summary>The running game's latest log entries, or the last game's once it has quit.</summary>
    public IReadOnlyCollection<LogEntry> RecentLog => log.Recent;

    /// <summary>
    /// Closes the game as the player's window would: the scene is torn down and the saved game and settings are closed.
    /// Whatever goes wrong in that is logged before the log is read, so it counts as much as a fault in play.
    /// </summary>
    public void Quit()
    {
        if (quit) return;
        quit = true;
        held.Clear();
        host.Engine.Dispose();
    }

    public void Say(string remark) => Console.WriteLine($"[{SecondsPlayed,6:0.0} s] {remark}");

    /// <summary>Saves a numbered screenshot, if there is a window and a folder for it.</summary>
    public void Shot(string name)
    {
        if (window is null || Options.Shots is null || quit) return;
        Directory.CreateDirectory(Options.Shots);
        window.SaveScreenshot(host.Engine, Path.Combine(Options.Shots, $"{++shotsTaken:000}-{name}.png"));
    }

    /// <summary>Draws the game as it stands, if there is a window, even when nothing is drawn between screenshots.</summary>
    public void Glance() => window?.Draw(host.Engine);

    public void Dispose()
    {
        Quit();
        host.Dispose();
        window?.Dispose();
    }

    void GetPastWelcome()
    {
        if (SkipsWelcome && CanClick(WelcomePanel.StartButton)) Press(Key.Enter);
    }

    void SitDown()
    {
        held.Clear();
        Display.Size = new Vector2(Options.Size.Width, Options.Size.Height);
        log = Log;
        foreach (var entry in log.Recent) Note(entry);
        log.Written += Note;
    }

    void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) errors.Add(entry.Message);
    }
}
