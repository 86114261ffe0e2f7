using System.IO;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tavrin.Platform;

/// <summary>
/// The SQLite file behind the preferences. It is not touched until there is something to read or write. Writes go through prepared
/// statements of the low-level interface, because the command objects allocate on every use and a driving car flushes every step.
/// </summary>
sealed class PreferenceDatabase(string path)
{
    // The value column has no declared type, so that SQLite keeps integers, reals and texts apart.
    const string Table = "preferences";
    const string Schema = $"CREATE TABLE IF NOT EXISTS {Table} (key TEXT PRIMARY KEY NOT NULL, value) WITHOUT ROWID";

    // The data folder's journal: files by name, with the content that the game last asked for. See PreferenceStore.
    const string JournalTable = "pending_files";
    const string JournalSchema = $"CREATE TABLE IF NOT EXISTS {JournalTable} (name TEXT PRIMARY KEY NOT NULL, content BLOB NOT NULL) WITHOUT ROWID";

    static readonly string[] CompanionSuffixes = ["-wal", "-shm"];

    readonly Dictionary<string, sqlite3_stmt> statements = [];
    SqliteConnection? connection;

    /// <summary>Whether the file's content is at fault, as opposed to the disk, the permissions or another program.</summary>
    public static bool MeansDamage(SqliteException exception) =>
        exception.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR;

    /// <summary>Reads the keys, and the journal of files that the last run left.</summary>
    public void ReadInto(Dictionary<string, PreferenceValue> values, Dictionary<string, byte[]> journal)
    {
        if (!File.Exists(path)) return;
        try
        {
            Read(path, values, journal);
        }
        catch (SqliteException exception) when (!MeansDamage(exception) && exception.SqliteErrorCode != raw.SQLITE_BUSY)
        {
            // Even reading needs a journal beside the file, which a full or read-only disk cannot give.
            Read($"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?immutable=1", values, journal);
        }
    }

    public void Write(HashSet<string> keys, Dictionary<string, PreferenceValue> values, Dictionary<string, byte[]?> files)
    {
        try
        {
            if (connection is null) OpenForWriting();

            // A file is replaced as soon as its journal entry is committed, so that commit must outlast a power cut, which the usual
            // commit need not: otherwise the file could survive one and the marks saved with it be lost.
            bool journaling = false;
            foreach (byte[]? content in files.Values) journaling |= content is not null;
            if (journaling) Execute(Prepared("PRAGMA synchronous = FULL"));
            Execute(Prepared("BEGIN"));
            foreach (string key in keys)
            {
                if (values.TryGetValue(key, out var value)) Store(key, value);
                else Execute(WithKey("DELETE FROM preferences WHERE key = ?1", key));
            }

            // Made only once a file is journaled, so that a store that never needed one keeps its first shape.
            if (files.Count > 0) Execute(Prepared(JournalSchema));
            foreach (var (name, content) in files)
            {
                if (content is null)
                {
                    Execute(WithKey($"DELETE FROM {JournalTable} WHERE name = ?1", name));
                    continue;
                }

                var statement = WithKey($"INSERT OR REPLACE INTO {JournalTable} (name, content) VALUES (?1, ?2)", name);
                Check(raw.sqlite3_bind_blob(statement, 2, content));
                Execute(statement);
            }

            Execute(Prepared("COMMIT"));
            if (journaling) Execute(Prepared("PRAGMA synchronous = NORMAL"));
        }
        catch
        {
            // Closing rolls back whatever was begun; the next write starts afresh.
            Close();
            throw;
        }
    }

    /// <summary>Renames the file and its companions to NAME.bad. Returns the new name, or null if any of them stayed.</summary>
    public string? SetAside(GameLog log)
    {
        if (SafeFile.SetAside(path, log) is not { } kept) return null;
        return CompanionSuffixes.All(suffix => !File.Exists(path + suffix) || SafeFile.Move(path + suffix, kept + suffix, log)) ? kept : null;
    }

    /// <summary>Reads every key that can still be read from a damaged store. Null if not even its table could be found.</summary>
    public static PreferenceSalvage? Salvage(string damaged, Dictionary<string, PreferenceValue> values) =>
        PreferenceSalvage.Read(damaged, Table, values);

    public void Close()
    {
        foreach (var statement in statements.Values) statement.Dispose();
        statements.Clear();
        connection?.Dispose();
        connection = null;
    }

    static SqliteConnection Connect(string source) =>
        new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 1 }.ToString());

    static void Read(string source, Dictionary<string, PreferenceValue> values, Dictionary<string, byte[]> journal)
    {
        using var reading = Connect(source);
        reading.Open();
        using var check = new SqliteCommand($"{Schema}; PRAGMA quick_check(1)", reading);
        if (check.ExecuteScalar() is not "ok") throw new SqliteException("The database is damaged.", raw.SQLITE_CORRUPT);

        using var query = new SqliteCommand("SELECT key, value FROM preferences", reading);
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => new(PreferenceKind.Int, Int: int.CreateSaturating(whole)),
                double real => new(PreferenceKind.Float, Float: (float)real),
                // SQLite stores a NaN as NULL. No number is handed out for it, but the entry is kept as it stands.
                DBNull => new(PreferenceKind.Float, Float: float.NaN),
                _ => new(PreferenceKind.Text, Text: rows.GetString(1)),
            };
        }

        ReadJournal(reading, journal);
    }

    /// <summary>A store from before the journal, or from elsewhere, has no such table; an entry of another shape is no file of ours.</summary>
    static void ReadJournal(SqliteConnection reading, Dictionary<string, byte[]> journal)
    {
        using var exists = new SqliteCommand($"SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = '{JournalTable}'", reading);
        if (exists.ExecuteScalar() is not > 0L) return;
        using var query = new SqliteCommand($"SELECT name, content FROM {JournalTable}", reading);
        using var rows = query.ExecuteReader();
        while (rows.Read())
            if (rows.GetValue(0) is string name && rows.GetValue(1) is byte[] content) journal[name] = content;
    }

    void OpenForWriting()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        connection = Connect(path);
        connection.Open();
        using var setUp = new SqliteCommand($"PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL; {Schema}", connection);
        setUp.ExecuteNonQuery();
    }

    void Store(string key, PreferenceValue value)
    {
        var statement = WithKey("INSERT OR REPLACE INTO preferences (key, value) VALUES (?1, ?2)", key);
        Check(value.Kind switch
        {
            PreferenceKind.Int => raw.sqlite3_bind_int(statement, 2, value.Int),
            PreferenceKind.Float => raw.sqlite3_bind_double(statement, 2, value.Float),
            _ => raw.sqlite3_bind_text(statement, 2, value.Text),
        });
        Execute(statement);
    }

    sqlite3_stmt WithKey(string sql, string key)
    {
        var statement = Prepared(sql);
        Check(raw.sqlite3_bind_text(statement, 1, key));
        return statement;
    }

    sqlite3_stmt Prepared(string sql)
    {
        if (statements.TryGetValue(sql, out var statement)) return statement;
        Check(raw.sqlite3_prepare_v2(connection!.Handle, sql, out statement));
        return statements[sql] = statement;
    }

    void Execute(sqlite3_stmt statement)
    {
        Check(raw.sqlite3_step(statement));
        raw.sqlite3_reset(statement);
    }

    void Check(int result) => SqliteException.ThrowExceptionForRC(result, connection!.Handle);
}
