using System.IO;

namespace Tavrin.Platform;

/// <summary>A claim on the folder that holds a player's data. Two games on one home would overwrite each other's saves.</summary>
public sealed class PlayerHome : IDisposable
{
    // What opening a file that another process holds reports on Linux, on macOS and on Windows.
    static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream? padlock;

    PlayerHome(FileStream? padlock) => this.padlock = padlock;

    /// <summary>The game's folder among this user's application data.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tavrin");

    /// <summary>Makes the folder if it is missing. Null if it is a folder now, else why it cannot be one, as a sentence.</summary>
    /// <remarks>A folder that cannot be written to is still one: the game plays on it, and says when a save fails.</remarks>
    public static string? Make(string folder)
    {
        if (File.Exists(folder)) return "it is a file, not a folder.";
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

    /// <summary>Null if another game holds the folder. The claim ends with the process, so a crash leaves none behind.</summary>
    public static PlayerHome? Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string path = Path.Combine(folder, "game.lock");
            return new PlayerHome(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            // A home that cannot be written to needs no lock: the game plays on, and says when a save fails.
            return InUseCodes.Contains(exception.HResult) ? null : new PlayerHome(null);
        }
    }

    public void Dispose() => padlock?.Dispose();
}
