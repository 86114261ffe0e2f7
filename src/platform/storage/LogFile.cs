using System.IO;
using System.Text;

namespace Tavrin.Platform;

/// <summary>Copies an engine's log to game.log in its home. A full file becomes game.log.old, so the two stay within a bound.</summary>
public sealed class LogFile
{
    public const string FileName = "game.log";
    public const int LargestSize = 512 << 10;

    const int LongestMessage = 16 << 10;

    readonly Engine engine;
    readonly string path;
    LogEntry last;
    bool failed;

    LogFile(Engine engine)
    {
        this.engine = engine;
        path = Path.Combine(engine.Home, FileName);
    }

    /// <summary>Writes what the engine has logged so far, and from now on all that it logs.</summary>
    public static void Follow(Engine engine)
    {
        var file = new LogFile(engine);
        foreach (var entry in engine.Log.Recent.ToList()) file.Append(entry);
        engine.Log.Written += file.Append;
    }

    void Append(LogEntry entry)
    {
        // A fault that repeats every frame would otherwise push its own cause out of the file.
        if (failed || entry == last) return;
        last = entry;
        string message = entry.Message.Length > LongestMessage ? entry.Message[..LongestMessage] : entry.Message;
        byte[] line = Encoding.UTF8.GetBytes($"{engine.Clock.LocalNow:yyyy-MM-dd HH:mm:ss} {entry.Level}: {message}\n");
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length + line.Length > LargestSize) File.Move(path, $"{path}.old", overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            failed = true;
            engine.Log.Error($"Could not write {FileName}: {exception.Message}");
        }
    }
}
