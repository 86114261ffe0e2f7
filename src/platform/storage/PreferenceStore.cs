using System.Globalization;
using System.IO;
using Microsoft.Data.Sqlite;

namespace Tavrin.Platform;

/// <summary>
/// Small values kept between runs, by key. All are held in memory; <see cref="Flush"/> writes those that have changed, and the engine
/// flushes on every scene change and on exit. A key read as another type than it was stored with gives the fallback, and so does a
/// number that is not finite: neither is stored, but a store from elsewhere or a damaged one may hold them.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.db";

    readonly PreferenceDatabase database;
    readonly GameLog log;
    readonly Dictionary<string, PreferenceValue> values = [];
    readonly HashSet<string> changed = [];

    // Keys already reported as holding what they should not: a number is read every frame.
    readonly HashSet<string> reported = [];
    readonly bool writable;
    bool failing;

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
    public void Flush()
    {
        if (changed.Count == 0) return;
        if (!writable)
        {
            WriteFailed?.Invoke();
            return;
        }

        try
        {
            database.Write(changed, values);
            changed.Clear();
            failing = false;
            Written?.Invoke();
        }
        catch (Exception exception) when (exception is SqliteException || SafeFile.IsFileFault(exception))
        {
            // Once is enough: with a full disk every flush fails, fifty times a second.
            if (!failing) log.Error($"Could not write {FileName}: {exception.Message}");
            failing = true;
            WriteFailed?.Invoke();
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
            database.ReadInto(rows, log);
            rows.Report(log, FileName);
            return true;
        }
        catch (SqliteException exception) when (PreferenceDatabase.MeansDamage(exception))
        {
            rows.Clear();
            log.Error($"Could not read {FileName}: {exception.Message}");
            return Salvage();
        }
        catch (Exception exception) when (exception is SqliteException || SafeFile.IsFileFault(exception))
        {
            rows.Clear();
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
