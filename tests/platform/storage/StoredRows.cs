using System.IO;
using Microsoft.Data.Sqlite;

namespace Tavrin.Tests;

/// <summary>Writes a preference store as another program, or a damaged disk, could have left it.</summary>
static class StoredRows
{
    /// <summary>Stores each value as it is: null as NULL, a string as text, a long as an integer and a double as a real.</summary>
    public static void Write(string home, params (string Key, object? Value)[] rows)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(home, PreferenceStore.FileName)};Pooling=False");
        connection.Open();
        using var table = new SqliteCommand(
            "CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID", connection);
        table.ExecuteNonQuery();
        foreach (var (key, value) in rows)
        {
            using var insert = new SqliteCommand("INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)", connection);
            insert.Parameters.AddWithValue("$key", key);
            insert.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            insert.ExecuteNonQuery();
        }
    }

    /// <summary>What SQLite calls the kind of each key's value, as "key:kind".</summary>
    public static string[] Kinds(string home)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(home, PreferenceStore.FileName)};Pooling=False");
        connection.Open();
        using var query = new SqliteCommand("SELECT key || ':' || typeof(value) FROM preferences ORDER BY key", connection);
        using var rows = query.ExecuteReader();
        var kinds = new List<string>();
        while (rows.Read()) kinds.Add(rows.GetString(0));
        return [.. kinds];
    }
}
