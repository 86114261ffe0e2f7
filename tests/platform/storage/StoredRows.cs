using System.IO;
using Microsoft.Data.Sqlite;

namespace Tavrin.Tests;

/// <summary>Writes a preference store as another program, or a damaged disk, could have left it.</summary>
static class StoredRows
{
    /// <summary>Stores each value as it is: null as NULL, a string as text, a long as an integer and a double as a real.</summary>
    public static void Write(string home, params (string Key, object? Value)[] rows)
    {
        using var connection = Open(home);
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

    /// <summary>Stores rows as another program could: in a table whose keys, like its values, may be of any kind or NULL.</summary>
    public static void WriteLoose(string home, params (object? Key, object? Value)[] rows)
    {
        using var connection = Open(home);
        using var table = new SqliteCommand("CREATE TABLE preferences (key TEXT PRIMARY KEY, value)", connection);
        table.ExecuteNonQuery();
        foreach (var (key, value) in rows)
        {
            using var insert = new SqliteCommand("INSERT INTO preferences (key, value) VALUES ($key, $value)", connection);
            insert.Parameters.AddWithValue("$key", key ?? DBNull.Value);
            insert.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            insert.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Leaves a store as a crash in the middle of a transaction does: the file already holds the pages that the transaction had
    /// changed when they no longer fitted in memory, and the journal beside it what they were before. Only with the journal is <paramref name="committed"/> read for the stage.
    /// </summary>
    public static void WriteUnfinished(string home, int committed, int unfinished) => Leave(home, ["", "-journal"], $"""
        PRAGMA journal_mode = DELETE;
        {Table}
        INSERT INTO preferences VALUES ('CurrentMission', {committed});
        WITH RECURSIVE filler(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM filler WHERE n < 500)
            INSERT INTO preferences SELECT 'filler ' || n, hex(randomblob(100)) FROM filler;
        PRAGMA cache_size = 1;
        BEGIN;
        UPDATE preferences SET value = {unfinished} WHERE key = 'CurrentMission';
        UPDATE preferences SET value = hex(randomblob(100)) WHERE key LIKE 'filler %';
        """);

    /// <summary>
    /// Leaves a store in which <paramref name="uncopied"/> was committed to the log of writes but not yet copied into the file,
    /// without the log's index, as a crash or a copy of the files can.
    /// </summary>
    public static void WriteUncopied(string home, int committed, int uncopied) => Leave(home, ["", "-wal"], $"""
        PRAGMA journal_mode = WAL;
        {Table}
        INSERT INTO preferences VALUES ('CurrentMission', {committed});
        PRAGMA wal_checkpoint(TRUNCATE);
        UPDATE preferences SET value = {uncopied} WHERE key = 'CurrentMission';
        """);

    /// <summary>Reads the store's file alone, as it stands, as though nothing beside it could change what it holds.</summary>
    public static long StageInTheFileAlone(string home)
    {
        string uri = new Uri(Path.Combine(home, PreferenceStore.FileName)).AbsoluteUri;
        using var connection = new SqliteConnection($"Data Source={uri}?immutable=1;Pooling=False");
        connection.Open();
        using var query = new SqliteCommand("SELECT value FROM preferences WHERE key = 'CurrentMission'", connection);
        return (long)query.ExecuteScalar()!;
    }

    const string Table = "CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID;";

    /// <summary>Runs the statements on a store elsewhere and copies the files with these suffixes to the home while it is open.</summary>
    static void Leave(string home, string[] suffixes, string statements)
    {
        var scratch = Directory.CreateTempSubdirectory("tavrin-");
        try
        {
            string path = Path.Combine(scratch.FullName, PreferenceStore.FileName), target = Path.Combine(home, PreferenceStore.FileName);
            using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
            {
                connection.Open();
                using var command = new SqliteCommand(statements, connection);
                command.ExecuteNonQuery();
                foreach (string suffix in suffixes) File.Copy(path + suffix, target + suffix);
            }
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The number from 1 of the page at the root of the table's tree.</summary>
    public static int RootPage(string home)
    {
        using var connection = Open(home);
        using var query = new SqliteCommand("SELECT rootpage FROM sqlite_schema WHERE name = 'preferences'", connection);
        return (int)(long)query.ExecuteScalar()!;
    }

    static SqliteConnection Open(string home)
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(home, PreferenceStore.FileName)};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>What SQLite calls the kind of each key's value, as "key:kind".</summary>
    public static string[] Kinds(string home)
    {
        using var connection = Open(home);
        using var query = new SqliteCommand("SELECT key || ':' || typeof(value) FROM preferences ORDER BY key", connection);
        using var rows = query.ExecuteReader();
        var kinds = new List<string>();
        while (rows.Read()) kinds.Add(rows.GetString(0));
        return [.. kinds];
    }
}
