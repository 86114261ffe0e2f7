using System.IO;
using Microsoft.Data.Sqlite;

namespace Tavrin.Platform;

/// <summary>
/// Small values kept between runs, by key. All are held in memory; <see cref="Flush"/> writes those that have changed, and the engine
/// flushes on every scene change and on exit. A key read as another type than it was stored with gives the fallback.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.db";

    readonly PreferenceDatabase database;
    readonly GameLog log;
    readonly Dictionary<string, PreferenceValue> values = [];
    readonly HashSet<string> changed = [];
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

    public int GetInt(string key, int fallback = 0) => Holds(key, PreferenceKind.Int, out var value) ? value.Int : fallback;

    public float GetFloat(string key, float fallback = 0) => Holds(key, PreferenceKind.Float, out var value) ? value.Float : fallback;

    public string GetString(string key, string fallback = "") => Holds(key, PreferenceKind.Text, out var value) ? value.Text : fallback;

    public void SetInt(string key, int value) => Set(key, new(PreferenceKind.Int, Int: value));

    public void SetFloat(string key, float value) => Set(key, new(PreferenceKind.Float, Float: value));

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

    void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        changed.Add(key);
    }

    /// <summary>False if a store is there that could be neither read nor set aside: writing fresh values over it would spoil it.</summary>
    bool Load()
    {
        try
        {
            database.ReadInto(values);
            return true;
        }
        catch (SqliteException exception)
        {
            values.Clear();
            log.Error($"Could not read {FileName}: {exception.Message}");
            return PreferenceDatabase.MeansDamage(exception) && database.SetAside(log);
        }
    }
}
