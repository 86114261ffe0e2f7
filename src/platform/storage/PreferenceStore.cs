using System.Globalization;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Tavrin.Platform;

/// <summary>
/// Small values kept between runs, by key. All are held in memory; <see cref="Flush"/> writes those that have changed, and the engine
/// flushes on every scene change and on exit. A key read as another type than it was stored with gives the fallback, and so does a
/// number that is not finite: neither is stored, but a store from elsewhere or a damaged one may hold them.
/// The store also keeps the data folder's journal: the content of each file that the game has asked for and that may not be in place
/// yet. It goes in with the changed keys, in one transaction, so a payment in a file and its mark in a key land together or not at all.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.db";

    readonly PreferenceDatabase database;
    readonly GameLog log;
    readonly Dictionary<string, PreferenceValue> values = [];
    readonly HashSet<string> changed = [];

    // The journal, and the entries of it to write (content) or to drop (null) at the next flush.
    readonly Dictionary<string, byte[]> journal = new(StringComparer.Ordinal);
    readonly Dictionary<string, byte[]?> journalChanges = new(StringComparer.Ordinal);

    // Keys already reported as holding what they should not: a number is read every frame.
    readonly HashSet<string> reported = [];
    readonly bool writable;
    bool failing;

    // While a save point is open, flushes wait for it to close: what it saves lands as one.
    int holds;
    bool deferred;

    internal PreferenceStore(string home, GameLog log)
    {
        this.log = log;
        database = new PreferenceDatabase(Path.Combine(home, FileName));
        writable = Load();
    }

    /// <summary>Raised when changes have reached the disk.</summary>
    public event Action? Written;

    /// <summary>Raised by each flush whose changes could not reach the disk.</summary>
    public event Action? WriteFailed;

    /// <summary>
    /// Whether anything asked for has not reached the disk yet. Dropping a journal entry for a file in place does not count: should
    /// that never land, the next start only puts the same content in place again.
    /// </summary>
    public bool HasPending
    {
        get
        {
            if (changed.Count > 0) return true;
            foreach (byte[]? content in journalChanges.Values)
                if (content is not null) return true;
            return false;
        }
    }

    /// <summary>Whether files can be journaled here: not when the store on the disk could be neither read nor set aside.</summary>
    internal bool CanJournal => writable;

    /// <summary>The journal as the last run left it, and as it stands since.</summary>
    internal IReadOnlyDictionary<string, byte[]> Journal => journal;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => TryGetInt(key, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => TryGetFloat(key, out float value) ? value : fallback;

    /// <summary>False for a key that is missing or holds no whole number.</summary>
    public bool TryGetInt(string key, out int value)
    {
        bool held = HoldsNumber(key, PreferenceKind.Int, out var stored);
        value = held ? stored.Int : 0;
        return held;
    }

    /// <summary>False for a key that is missing or holds no finite number.</summary>
    public bool TryGetFloat(string key, out float value)
    {
        bool held = HoldsNumber(key, PreferenceKind.Float, out var stored);
        value = held ? stored.Float : 0;
        return held;
    }

    public string GetString(string key, string fallback = "") => Holds(key, PreferenceKind.Text, out var value) ? value.Text : fallback;

    public void SetInt(string key, int value) => Set(key, new(PreferenceKind.Int, Int: value));

    /// <summary>Refuses a number that is not finite, which could only come from a fault, and keeps what the key held.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, new(PreferenceKind.Float, Float: value));
        else if (reported.Add(key)) log.Error($"Refused to store {Invariant(value)} under \"{key}\" in {FileName}.");
    }

    public void SetString(string key, string value) => Set(key, new(PreferenceKind.Text, Text: value));

    public void Delete(string key)
    {
        if (values.Remove(key)) changed.Add(key);
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Writes the changed keys, all or none. If that fails they stay pending for the next flush.</summary>
    public void Flush() => TryFlush();

    /// <summary>Keeps a file's new content in the journal, from the next flush on.</summary>
    internal void Record(string name, byte[] content)
    {
        journal[name] = content;
        journalChanges[name] = content;
    }

    /// <summary>Drops a file from the journal once it is in place, at the next flush: until then a restart puts it in place again.</summary>
    internal void Forget(string name)
    {
        if (journal.Remove(name)) journalChanges[name] = null;
    }

    internal void Hold() => holds++;

    internal void Release() => holds--;

    internal bool IsFlushDeferred => deferred;

    /// <summary>Makes up a flush that was asked for while a save point held it back.</summary>
    internal void FlushIfDeferred()
    {
        if (deferred) TryFlush();
    }

    /// <summary>True if nothing is left pending: everything asked for is on the disk, or a save point holds it back.</summary>
    internal bool TryFlush()
    {
        if (changed.Count == 0 && journalChanges.Count == 0) return true;
        deferred = holds > 0;
        if (deferred) return false;
        if (!writable)
        {
            WriteFailed?.Invoke();
            return false;
        }

        try
        {
            database.Write(changed, values, journalChanges);
            changed.Clear();
            journalChanges.Clear();
            failing = false;
            Written?.Invoke();
            return true;
        }
        catch (Exception exception) when (exception is SqliteException || SafeFile.IsFileFault(exception))
        {
            // Once is enough: with a full disk every flush fails, fifty times a second.
            if (!failing) log.Error($"Could not write {FileName}: {exception.Message}");
            failing = true;
            WriteFailed?.Invoke();
            return false;
        }
    }

    internal void Close()
    {
        Flush();
        database.Close();
    }

    bool Holds(string key, PreferenceKind kind, out PreferenceValue value) => values.TryGetValue(key, out value) && value.Kind == kind;

    bool HoldsNumber(string key, PreferenceKind kind, out PreferenceValue value)
    {
        if (!values.TryGetValue(key, out value)) return false;
        if (value.Kind == kind && (kind != PreferenceKind.Float || float.IsFinite(value.Float))) return true;
        if (reported.Add(key)) log.Warning($"\"{key}\" in {FileName} holds {Describe(value)} where {Describe(kind)} is read: its default is used.");
        return false;
    }

    static string Describe(PreferenceKind kind) => kind == PreferenceKind.Int ? "a whole number" : "a real number";

    static string Describe(PreferenceValue value) => value.Kind switch
    {
        PreferenceKind.Text => "text",
        PreferenceKind.Float when float.IsNaN(value.Float) => "NULL",
        PreferenceKind.Float when float.IsInfinity(value.Float) => Invariant(value.Float),
        _ => Describe(value.Kind),
    };

    static string Invariant(float value) => value.ToString(CultureInfo.InvariantCulture);

    void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed.Add(key);
    }

    /// <summary>False if a store is there whose committed state could not be read: writing fresh values over it would spoil it.</summary>
    bool Load()
    {
        if (database.FinishSalvage(log, out _)) log.Info($"The salvage of {FileName} that was cut short is finished.");
        var rows = new PreferenceRows(values);
        try
        {
            database.ReadInto(rows, journal, log);
            rows.Report(log, FileName);
            return true;
        }
        catch (SqliteException exception) when (PreferenceDatabase.MeansDamage(exception))
        {
            rows.Clear();
            journal.Clear();
            log.Error($"Could not read {FileName}: {exception.Message}");
            return Salvage();
        }
        catch (Exception exception) when (exception is SqliteException || SafeFile.IsFileFault(exception))
        {
            rows.Clear();
            journal.Clear();
            log.Error($"Could not read {FileName}: {exception.Message} Nothing is written over it in this run.");
            return false;
        }
    }

    /// <summary>
    /// Puts a store of every key of the damaged one that can still be read in its place. Until that is done the damaged store
    /// stays where it was, and is salvaged again at the next start; false if it could not be done in this run, which then plays on
    /// what was read and writes nothing.
    /// </summary>
    bool Salvage()
    {
        var rows = new PreferenceRows(values);
        PreferenceSalvage? salvage;
        try
        {
            salvage = database.Salvage(rows);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            rows.Clear();
            log.Warning($"Could not read {FileName} again: {exception.Message}");
            return false;
        }
        catch (Exception exception) when (exception is ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            // Bytes that the reader did not foresee. The damaged store stays in its place until it is replaced, so a fault here
            // would otherwise stop every start; it is kept as NAME.bad like any other.
            rows.Clear();
            salvage = null;
            log.Error($"Could not salvage {FileName}: {exception.Message}");
        }

        string? kept = database.ReplaceDamaged(values, log);
        string name = kept is null ? FileName : Path.GetFileName(kept);
        rows.Report(log, name);
        if (salvage is null)
        {
            log.Info($"Nothing could be read from {name}.");
        }
        else
        {
            string pages = salvage.LostPages switch
            {
                0 => "",
                1 => ", nor those on an unreadable page",
                int count => $", nor those on {count} unreadable pages",
            };
            log.Info($"Kept {values.Count} keys from {name}; {salvage.LostEntries} could not be read{pages}.");
        }

        return kept is not null;
    }
}
