using System.Buffers;
using System.IO;
using System.Text;

namespace Tavrin.Platform;

/// <summary>
/// The persistent data folder. Nothing here throws: a failure is logged and reported by the result. Where a method takes
/// <c>failure</c>, that text opens the logged error in place of the usual words.
/// </summary>
public sealed class DataFolder(string home, GameLog log)
{
    /// <summary>No save comes near this size; a larger file is not ours, and is not worth the memory to find out.</summary>
    const int LargestFile = 16 << 20;

    // The same on every system, so that a name that works on one works on all.
    static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|\0");
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Files that could be neither read nor set aside. They must not be overwritten until they have been.</summary>
    readonly HashSet<string> endangered = [];

    /// <summary>Names taken by a folder or anything else that is no plain file, each reported once.</summary>
    readonly HashSet<string> blocked = [];

    /// <summary>Raised with a file's name once it has been replaced.</summary>
    public event Action<string>? Written;

    /// <summary>Raised with a file's name when a write of it came to nothing, after the reason has been logged.</summary>
    public event Action<string>? WriteFailed;

    public string Folder { get; } = Path.Combine(home, "data");

    /// <summary>Where a file lies, for messages.</summary>
    public string PathOf(string name) => $"{Folder}/{name}";

    public bool Exists(string name) => IsPlainName(name) && File.Exists(PathOf(name));

    /// <summary>
    /// Reads and parses a file. Null if it is missing or unreadable; an unreadable one, including one that <paramref name="parse"/>
    /// rejects with a <see cref="FormatException"/>, is logged and kept as NAME.bad.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T> parse, string? failure = null) where T : class
    {
        if (!Accept(name) || IsFolder(name) || !File.Exists(PathOf(name))) return null;
        try
        {
            if (new FileInfo(PathOf(name)).Length > LargestFile) throw new FormatException("The file is too large.");
            var content = parse(File.ReadAllBytes(PathOf(name)));
            endangered.Remove(name);
            return content;
        }
        catch (Exception exception) when (exception is FormatException or DecoderFallbackException || SafeFile.IsFileFault(exception))
        {
            log.Error((failure ?? $"Could not read {name}: ") + exception.Message);
            KeepAsBad(name);
            return null;
        }
    }

    /// <inheritdoc cref="Read"/>
    public T? ReadText<T>(string name, Func<string, T> parse, string? failure = null) where T : class =>
        Read(name, bytes => parse(Utf8.GetString(bytes).TrimStart('\uFEFF')), failure);

    public string? ReadText(string name) => ReadText(name, static text => text);

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public bool WriteText(string name, string text, string? failure = null) => WriteBytes(name, Encoding.UTF8.GetBytes(text), failure);

    /// <summary>Replaces a file by rename. False if it could not be written, in which case the old file is still whole.</summary>
    public bool WriteBytes(string name, ReadOnlySpan<byte> content, string? failure = null)
    {
        if (!Accept(name)) return false;
        if (endangered.Contains(name) && !KeepAsBad(name)) return Failed(name);
        try
        {
            Directory.CreateDirectory(Folder);
            SafeFile.Replace(PathOf(name), content);
            Written?.Invoke(name);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            log.Error((failure ?? $"Could not write {name}: ") + exception.Message);
            return Failed(name);
        }
    }

    bool Failed(string name)
    {
        WriteFailed?.Invoke(name);
        return false;
    }

    /// <summary>Sets aside a file whose content turned out to be nonsense, so that the next write does not destroy it.</summary>
    public bool KeepAsBad(string name)
    {
        bool safe = !Exists(name) || SafeFile.SetAside(PathOf(name), log) is not null;
        if (safe) endangered.Remove(name);
        else endangered.Add(name);
        return safe;
    }

    /// <summary>Deletes every file, then every folder. Stops with false at the first that cannot be deleted.</summary>
    public bool DeleteAll()
    {
        if (!Directory.Exists(Folder)) return true;
        try
        {
            foreach (string file in Directory.GetFiles(Folder)) File.Delete(file);
            foreach (string folder in Directory.GetDirectories(Folder)) Directory.Delete(folder, recursive: true);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            log.Error($"Could not empty the data folder: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// A folder where a file should be is no first run: it is the player's, so it is reported and left alone. No write can replace it,
    /// so each one that is tried fails, and says so. A pipe, a device or a socket is treated the same, and never opened: a pipe would
    /// keep the game waiting for a writer, and a device may never end.
    /// </summary>
    bool IsFolder(string name)
    {
        if (FileKind.OtherThanFile(PathOf(name)) is not { } kind) return false;
        if (blocked.Add(name)) log.Error($"Could not read {name}: {PathOf(name)} is {kind}, not a file.");
        return true;
    }

    static bool IsPlainName(string name) => name.AsSpan().Trim(". ").Length > 0 && !name.AsSpan().ContainsAny(Forbidden);

    bool Accept(string name)
    {
        if (!IsPlainName(name)) log.Error($"'{name}' is not the name of a file in the data folder.");
        return IsPlainName(name);
    }
}
