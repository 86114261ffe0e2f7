using System.Buffers;
using System.IO;
using System.Text;

namespace Tavrin.Platform;

/// <summary>
/// The persistent data folder. Nothing here throws: a failure is logged and reported by the result. Where a method takes
/// <c>failure</c>, that text opens the logged error in place of the usual words.
/// </summary>
/// <remarks>
/// What the game last asked to write to a file is what it reads of it for the rest of the run, whether or not the disk took it. A write
/// first goes into the preference store's journal, in one transaction with every preference changed so far, and only then replaces the
/// file; the journal entry is dropped once the file is in place. So a kill at any moment leaves each file and the marks saved beside it
/// either as they were or as they were asked to be: the next start puts in place what the journal holds. A write that the disk refuses
/// stays pending, and every later write, scene change and the end of the run tries again, the newest content first and only.
/// </remarks>
public sealed class DataFolder
{
    /// <summary>No save comes near this size; a larger file is not ours, and is not worth the memory to find out.</summary>
    const int LargestFile = 16 << 20;

    // The same on every system, so that a name that works on one works on all.
    static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|\0");
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly GameLog log;
    readonly PreferenceStore journal;

    /// <summary>Contents asked for and not yet in place, by name.</summary>
    readonly Dictionary<string, byte[]> pending = new(StringComparer.Ordinal);

    /// <summary>Pending files whose content is in the journal on the disk, and may replace the file.</summary>
    readonly HashSet<string> journaled = new(StringComparer.Ordinal);

    /// <summary>Pending files whose failure to be placed has been logged, so that a full disk is not reported at every try.</summary>
    readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>The words that a caller asked to open the error with, should its file fail to be placed.</summary>
    readonly Dictionary<string, string> failures = new(StringComparer.Ordinal);

    // While a save point is open, writes wait for it to close.
    int holds;

    // Whether the open save point was asked to write a file: a frame that saved nothing need not try a refusing disk again.
    bool asked;

    /// <summary>Files that could be neither read nor set aside. They must not be overwritten until they have been.</summary>
    readonly HashSet<string> endangered = [];

    /// <summary>Names taken by a folder or anything else that is no plain file, each reported once.</summary>
    readonly HashSet<string> blocked = [];

    /// <summary>Raised with a file's name once it has been replaced.</summary>
    public event Action<string>? Written;

    /// <summary>Raised with a file's name when a write of it came to nothing, after the reason has been logged.</summary>
    public event Action<string>? WriteFailed;

    internal DataFolder(string home, GameLog log, PreferenceStore journal)
    {
        this.log = log;
        this.journal = journal;
        Folder = Path.Combine(home, "data");

        // What the last run asked for and could not be sure of having placed.
        foreach (var (name, content) in journal.Journal)
        {
            if (!IsPlainName(name)) continue;
            pending[name] = content;
            journaled.Add(name);
        }

        if (pending.Count > 0) log.Info($"Placing what the last run saved of {string.Join(", ", pending.Keys.Order(StringComparer.Ordinal))}.");
        Place();
    }

    public string Folder { get; }

    /// <summary>Whether anything asked for is not on the disk yet.</summary>
    public bool HasPending => pending.Count > 0;

    /// <summary>Where a file lies, for messages.</summary>
    public string PathOf(string name) => $"{Folder}/{name}";

    public bool Exists(string name) => IsPlainName(name) && (pending.ContainsKey(name) || File.Exists(PathOf(name)));

    /// <summary>
    /// Opens a save point: until it is disposed, writes here and flushes of the preferences wait, and then they land as one. Wrap a
    /// payment and its mark in one, so that neither can reach the disk without the other.
    /// </summary>
    public SavePoint Together()
    {
        holds++;
        journal.Hold();
        return new SavePoint(this);
    }

    internal void EndTogether()
    {
        holds--;
        journal.Release();
        if (holds > 0 || !(asked || journal.IsFlushDeferred)) return;
        asked = false;
        Place();
    }

    /// <summary>Tries again to place whatever is pending: the scene changes and the end of the run call it.</summary>
    public void Settle()
    {
        if (holds > 0) return;
        asked = false;
        Place();
    }

    /// <summary>
    /// Reads and parses a file. Null if it is missing or unreadable; an unreadable one, including one that <paramref name="parse"/>
    /// rejects with a <see cref="FormatException"/>, is logged and kept as NAME.bad.
    /// </summary>
    public T? Read<T>(string name, Func<byte[], T> parse, string? failure = null) where T : class
    {
        if (!Accept(name)) return null;
        if (pending.TryGetValue(name, out var wanted)) return ParsePending(name, wanted, parse, failure);
        if (IsFolder(name) || !File.Exists(PathOf(name))) return null;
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

    /// <summary>The game's own content, not yet placed: were it not to parse, the fault is ours, and the file on the disk is no worse.</summary>
    T? ParsePending<T>(string name, byte[] content, Func<byte[], T> parse, string? failure) where T : class
    {
        try
        {
            return parse(content);
        }
        catch (Exception exception) when (exception is FormatException or DecoderFallbackException)
        {
            log.Error((failure ?? $"Could not read {name}: ") + exception.Message);
            return null;
        }
    }

    /// <inheritdoc cref="Read"/>
    public T? ReadText<T>(string name, Func<string, T> parse, string? failure = null) where T : class =>
        Read(name, bytes => parse(Utf8.GetString(bytes).TrimStart('\uFEFF')), failure);

    public string? ReadText(string name) => ReadText(name, static text => text);

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public bool WriteText(string name, string text, string? failure = null) => WriteBytes(name, Encoding.UTF8.GetBytes(text), failure);

    /// <summary>
    /// Replaces a file by rename, by way of the journal. False if it is not on the disk yet (the reason is logged): the game still reads
    /// the new content back, and it is placed as soon as the disk takes it. A name that is no file of the folder is refused outright.
    /// Within a save point the file is placed when the point closes, and a failure then is logged and told like any other; until then
    /// the answer is whether the file's last write got through.
    /// </summary>
    public bool WriteBytes(string name, ReadOnlySpan<byte> content, string? failure = null)
    {
        if (!Accept(name)) return Failed(name);
        pending[name] = content.ToArray();
        journaled.Remove(name);
        if (failure is not null) failures[name] = failure;
        asked = true;
        if (holds > 0) return !reported.Contains(name);
        asked = false;
        Place();
        return !pending.ContainsKey(name);
    }

    /// <summary>Journals every pending file with the changed preferences, then replaces each file. Nothing is placed unjournaled.</summary>
    void Place()
    {
        if (pending.Count == 0)
        {
            journal.FlushIfDeferred();
            return;
        }

        foreach (var (name, content) in pending)
        {
            if (journaled.Contains(name)) continue;
            journal.Record(name, content);
        }

        if (journal.CanJournal && !journal.TryFlush())
        {
            // The store says why. Until it takes the journal, no file may move ahead of the marks kept with it.
            foreach (string name in pending.Keys) WriteFailed?.Invoke(name);
            return;
        }

        journaled.UnionWith(pending.Keys);
        foreach (string name in pending.Keys.ToArray()) PlaceOne(name);
    }

    bool Failed(string name)
    {
        WriteFailed?.Invoke(name);
        return false;
    }

    void PlaceOne(string name)
    {
        if (endangered.Contains(name) && !KeepAsBad(name))
        {
            WriteFailed?.Invoke(name);
            return;
        }

        try
        {
            Directory.CreateDirectory(Folder);
            SafeFile.Replace(PathOf(name), pending[name]);
            pending.Remove(name);
            journaled.Remove(name);
            journal.Forget(name);
            failures.Remove(name);
            if (reported.Remove(name)) log.Info($"{name} is saved now.");
            Written?.Invoke(name);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            if (reported.Add(name)) log.Error((failures.GetValueOrDefault(name) ?? $"Could not write {name}: ") + exception.Message);
            WriteFailed?.Invoke(name);
        }
    }

    /// <summary>Sets aside a file whose content turned out to be nonsense, so that the next write does not destroy it.</summary>
    public bool KeepAsBad(string name)
    {
        bool safe = !Exists(name) || SafeFile.SetAside(PathOf(name), log) is not null;
        if (safe) endangered.Remove(name);
        else endangered.Add(name);
        return safe;
    }

    /// <summary>
    /// Deletes every file, then every folder. Stops with false at the first that cannot be deleted. The journal goes first, so that no
    /// restart can bring back what was erased.
    /// </summary>
    public bool DeleteAll()
    {
        foreach (string name in journal.Journal.Keys.ToArray()) journal.Forget(name);
        pending.Clear();
        journaled.Clear();
        failures.Clear();
        reported.Clear();
        journal.TryFlush();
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
