using System.IO;

// Only one engine runs in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tavrin.Tests;

/// <summary>Gives each test a real headless engine on a fresh home, and fails it if an error is logged that it did not expect.</summary>
public abstract partial class EngineTest : IDisposable
{
    readonly List<string> errors = [];

    protected EngineTest(params IReadOnlyList<SceneDefinition> scenes)
    {
        Host = new HeadlessHost(scenes);
        WatchLog();
    }

    protected HeadlessHost Host { get; }

    protected static SaveManager Wallet => SaveManager.instance!;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, $"Unexpected errors in the log:\n{string.Join('\n', errors.Distinct().Take(10))}");
    }

    /// <summary>Brings a component to life on an object of its own.</summary>
    protected static T Spawn<T>(T component, string name = "Subject") where T : Component
    {
        var owner = new SceneObject(name);
        owner.Add(component);
        Scenes.Spawn(owner);
        return component;
    }

    protected static SceneObject Spawn(string name, Vector3 position = default) => Scenes.Spawn(new SceneObject(name, position));

    protected static void AssertLogged(LogLevel level, string message) => Assert.Contains(new LogEntry(level, message), Log.Recent);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"{actual} is not within {within} of {expected}.");

    /// <summary>Asserts that an error holding this text has been logged, and excuses it.</summary>
    protected void ExpectError(string fragment) =>
        Assert.True(errors.RemoveAll(error => error.Contains(fragment, StringComparison.Ordinal)) > 0, $"No error holds \"{fragment}\".");

    /// <summary>Quits and starts again on the same home.</summary>
    protected void Restart()
    {
        Host.Restart();
        WatchLog();
    }

    /// <summary>Starts again with only the preferences that had been flushed. Quitting would flush the rest.</summary>
    protected void RestartAfterCrash()
    {
        var files = Directory.GetFiles(Host.Engine.Home, $"{PreferenceStore.FileName}*").ToDictionary(path => path, File.ReadAllBytes);
        Host.Engine.Dispose();
        foreach (var (path, bytes) in files) File.WriteAllBytes(path, bytes);
        Restart();
    }

    void WatchLog()
    {
        foreach (var entry in Log.Recent) Note(entry);
        Log.Written += Note;
    }

    void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) errors.Add(entry.Message);
    }
}
