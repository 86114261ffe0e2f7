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

    /// <summary>Everything in the home as it stands, folders and files alike, as a kill at this moment would leave it.</summary>
    protected HomeState KeepHome()
    {
        string home = Host.Engine.Home;
        return new HomeState(
            Directory.GetDirectories(home, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray(),
            Directory.GetFiles(home, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
                .Select(path => (path, File.ReadAllBytes(path))).ToArray());
    }

    /// <summary>
    /// Starts again on the home as a kill would have left it, now or at the moment that <paramref name="state"/> was kept: the
    /// preferences that had been flushed, and the data folder with whatever files and folders it held. Quitting would save the rest.
    /// </summary>
    protected void RestartAfterCrash(HomeState? state = null)
    {
        state ??= KeepHome();
        string home = Host.Engine.Home;
        Host.Engine.Dispose();
        foreach (string folder in Directory.GetDirectories(home)) Directory.Delete(folder, recursive: true);
        foreach (string file in Directory.GetFiles(home)) File.Delete(file);
        foreach (string folder in state.Folders) Directory.CreateDirectory(folder);
        foreach (var (path, bytes) in state.Files) File.WriteAllBytes(path, bytes);
        Restart();
    }

    protected sealed record HomeState(string[] Folders, (string Path, byte[] Bytes)[] Files)
    {
        public bool SameAs(HomeState other) =>
            Folders.SequenceEqual(other.Folders) && Files.Length == other.Files.Length
            && Files.Zip(other.Files).All(pair => pair.First.Path == pair.Second.Path && pair.First.Bytes.AsSpan().SequenceEqual(pair.Second.Bytes));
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
