namespace Tavrin.Platform;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Where the game reports what went wrong. Nothing here is shown to the player.</summary>
public sealed class GameLog
{
    const int RecentLimit = 1000;

    readonly Queue<LogEntry> recent = new();
    readonly HashSet<LogEntry> toldOnce = [];

    bool reportingListener;

    /// <summary>
    /// Raised with every entry. A listener that throws stops neither the others nor whoever logged: no line of the log may stop
    /// the game. Its failure is logged in turn, except while a failure of a listener is being logged, which could go on for ever.
    /// </summary>
    public event Action<LogEntry>? Written;

    /// <summary>The latest entries, oldest first.</summary>
    public IReadOnlyCollection<LogEntry> Recent => recent;

    public void Info(string message) => Write(new(LogLevel.Info, message));

    public void Warning(string message) => Write(new(LogLevel.Warning, message));

    public void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>
    /// Logs an entry only the first time that it comes in this run: for what each scene, or each opening of a panel, finds again in
    /// the saved game and would tell again.
    /// </summary>
    public void Once(LogLevel level, string message)
    {
        if (toldOnce.Add(new(level, message))) Write(new(level, message));
    }

    /// <summary>Logs an exception that escaped from game code, with its stack.</summary>
    public void Exception(Exception exception, object? source) => Error($"Unhandled exception in {source}: {exception}");

    /// <summary>Calls out to game code; an exception is logged so that the frame can go on.</summary>
    public void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Exception(exception, subject);
        }
    }

    void Write(LogEntry entry)
    {
        if (recent.Count == RecentLimit) recent.Dequeue();
        recent.Enqueue(entry);
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(entry);
            }
            catch (Exception exception)
            {
                if (reportingListener) continue;
                reportingListener = true;
                try
                {
                    Error($"A listener of the log failed: {exception}");
                }
                finally
                {
                    reportingListener = false;
                }
            }
        }
    }
}
