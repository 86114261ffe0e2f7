using System.IO;
using System.Text;

namespace Tavrin.Platform;

/// <summary>
/// Copies an engine's log to game.log in its home. A full file becomes game.log.old, so the two stay within a bound.
/// A disk that refuses the saves refuses the log too; from then on the errors go to a console, or nobody would learn of them.
/// The console may be on that disk as well: once it refuses, the errors stay in the engine's memory. Logging never stops the game.
/// </summary>
public sealed class LogFile
{
    public const string FileName = "game.log";
    public const int LargestSize = 512 << 10;

    const int LongestMessage = 16 << 10;

    readonly Engine engine;
    readonly TextWriter console;
    readonly string path;
    LogEntry last;
    bool failed, consoleFailed;

    LogFile(Engine engine, TextWriter console)
    {
        (this.engine, this.console) = (engine, console);
        path = Path.Combine(engine.Home, FileName);
    }

    /// <summary>Writes what the engine has logged so far, and from now on all that it logs.</summary>
    public static void Follow(Engine engine, TextWriter console)
    {
        var file = new LogFile(engine, console);
        foreach (var entry in engine.Log.Recent.ToList()) file.Append(entry);
        engine.Log.Written += file.Append;
    }

    void Append(LogEntry entry)
    {
        // A fault that repeats every frame would otherwise push its own cause out of the file.
        if (entry == last) return;
        last = entry;
        if (!failed) Write(entry);
        if (failed && entry.Level == LogLevel.Error) Tell(entry.Message);
    }

    void Tell(string message)
    {
        if (consoleFailed) return;
        try
        {
            console.WriteLine(message);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception) || exception is ObjectDisposedException)
        {
            consoleFailed = true;
        }
    }

    void Write(LogEntry entry)
    {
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
