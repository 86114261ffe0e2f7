using System.IO;

namespace Tavrin.Platform;

/// <summary>The two moves that keep a player's data from being lost: replacing by rename, and keeping what cannot be read.</summary>
static class SafeFile
{
    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that it is always either the old one or the new one, whole.</summary>
    /// <exception cref="IOException">Something other than a file stands at the path: a rename would put the file in its place.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        if (FileKind.OtherThanFile(path) is { } kind) throw new IOException($"{path} is {kind}, not a file.");
        string draft = path + ".tmp";
        try
        {
            // On the disk before the rename: otherwise a power cut soon after could leave the new name on an empty file.
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft)) File.Delete(draft);
        }
    }

    /// <summary>Renames a file to NAME.bad, or NAME.2.bad and so on if that is taken. Returns the new path, or null if it failed.</summary>
    public static string? SetAside(string path, GameLog log)
    {
        string kept = BadName(path);
        return Move(path, kept, log) ? kept : null;
    }

    /// <summary>NAME.bad, or NAME.2.bad and so on if that is taken.</summary>
    public static string BadName(string path)
    {
        string kept = $"{path}.bad";
        for (int number = 2; Path.Exists(kept); number++) kept = $"{path}.{number}.bad";
        return kept;
    }

    public static bool Move(string from, string to, GameLog log, bool overwrite = false)
    {
        try
        {
            File.Move(from, to, overwrite);
            log.Info($"{Path.GetFileName(from)} is kept as {Path.GetFileName(to)}.");
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            log.Error($"Could not set {Path.GetFileName(from)} aside: {exception.Message}");
            return false;
        }
    }
}
