using System.IO;

namespace Tavrin.Platform;

/// <summary>Runs the real engine without a screen, on a manual clock, as fast as the processor allows.</summary>
public sealed class HeadlessHost : IDisposable
{
    readonly EngineOptions options;
    readonly bool ownsHome;

    /// <param name="home">The player's folder; without one, a temporary folder is used and removed afterwards.</param>
    public HeadlessHost(IReadOnlyList<SceneDefinition>? scenes = null, int seed = 1, string? home = null)
    {
        ownsHome = home is null;
        options = new EngineOptions(home ?? Directory.CreateTempSubdirectory("tavrin-").FullName, seed, scenes ?? [], Device, Calendar);
        Engine = new Engine(options);
    }

    public Engine Engine { get; private set; }

    public ManualCalendar Calendar { get; } = new();

    public HeadlessDevice Device { get; } = new();

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Lets someone watch: called in each frame when the world is ready to be seen.</summary>
    public Action? Draw { get; set; }

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Engine.RunFrame(FrameSeconds, Draw);
        }
    }

    /// <summary>Quits and starts again on the same home and calendar, with no scene loaded.</summary>
    public void Restart()
    {
        Engine.Dispose();
        Engine = new Engine(options);
    }

    public void Dispose()
    {
        Engine.Dispose();
        if (ownsHome) Directory.Delete(options.Home, recursive: true);
    }
}
