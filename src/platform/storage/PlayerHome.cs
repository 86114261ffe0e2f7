using System.IO;
using System.Runtime.InteropServices;
using System.Text;

namespace Tavrin.Platform;

/// <summary>A claim on the folder that holds a player's data. Two games on one home would overwrite each other's saves.</summary>
public sealed partial class PlayerHome : IDisposable
{
    public const string LockName = "game.lock";

    // What opening a file that another process holds reports on Linux, on macOS and on Windows.
    static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// SQLite opens no store whose journal's full path, links followed, is longer than 512 bytes, and the journal is named after the
    /// store with 8 more bytes. Windows allows longer paths, and is not held to this.
    /// </summary>
    const int LongestStorePath = 512 - 8;

    /// <summary>SQLite follows a path's links one folder at a time in a buffer of 512 bytes: the path as given must fit in it too.</summary>
    const int LongestGivenPath = 511;

    readonly FileStream? padlock;

    PlayerHome(FileStream? padlock) => this.padlock = padlock;

    /// <summary>The game's folder among this user's application data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tavrin");

    /// <summary>The longest full path, in bytes and with links followed, of a home whose settings can be kept.</summary>
    public static int LongestPath => LongestStorePath - Encoding.UTF8.GetByteCount($"/{PreferenceStore.FileName}");

    /// <summary>
    /// Makes the folder, given as a full path, if it is missing. Null if it is a folder now, else why it cannot be one, as a sentence.
    /// Nothing is made for a folder that is refused.
    /// </summary>
    /// <remarks>A folder that cannot be written to is still one: the game plays on it, and says when a save fails.</remarks>
    public static string? Make(string folder)
    {
        if (File.Exists(folder)) return "it is a file, not a folder.";
        if (!OperatingSystem.IsWindows() && TooLong(folder) is { } length) return length;
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            return exception.Message;
        }
    }

    /// <summary>
    /// Null if another game holds the folder. The claim ends with the process, so a crash leaves none behind. A home that cannot be
    /// written to needs no lock, and gets none: the game plays on it, and says when a save fails.
    /// </summary>
    /// <exception cref="IOException">Something stands in the lock's place that cannot hold it; the message says what, as a sentence.</exception>
    public static PlayerHome? Claim(string folder)
    {
        string path = Path.Combine(folder, LockName);
        if (FileKind.OtherThanFile(path) is { } kind) throw new IOException($"{path} is {kind}, not a file.");
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold it, and a lock left read-only still holds.
            return new PlayerHome(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            if (InUseCodes.Contains(exception.HResult)) return null;

            // A lock that is there but cannot be taken would let a second game in.
            if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
                throw new IOException($"{path} cannot be held: {exception.Message}", exception);
            return new PlayerHome(null);
        }
    }

    static string? TooLong(string folder)
    {
        int given = Encoding.UTF8.GetByteCount(folder);
        if (given > LongestGivenPath) return $"its path is {given} bytes long, and the settings can be kept in one of {LongestGivenPath} at most.";
        int followed = Encoding.UTF8.GetByteCount(Resolved(folder));
        return followed <= LongestPath ? null
            : $"its path is {followed} bytes long with its links followed, and the settings can be kept in one of {LongestPath} at most.";
    }

    /// <summary>The full path with its links followed, as far as the folders that are there go; the rest as it is given.</summary>
    static string Resolved(string path)
    {
        string? there = path;
        while (there is not null && !Directory.Exists(there)) there = Path.GetDirectoryName(there);
        if (there is null || RealPath(there) is not { } real) return path;
        return Path.Join(real, Path.GetRelativePath(there, path) is var rest and not "." ? rest : "");
    }

    static unsafe string? RealPath(string path)
    {
        byte* resolved = stackalloc byte[4096];
        try
        {
            return RealPath(path, resolved) == 0 ? null : Marshal.PtrToStringUTF8((nint)resolved);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial nint RealPath(string path, byte* resolved);

    public void Dispose() => padlock?.Dispose();
}
