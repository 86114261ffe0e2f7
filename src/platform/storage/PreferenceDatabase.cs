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

    static readonly string[] CompanionSuffixes = ["-wal", "-journal", "-shm"];

    // What reading the file may still have to settle: a log of writes not yet copied in, or a transaction to undo.
    static readonly string[] JournalSuffixes = ["-wal", "-journal"];

    readonly Dictionary<string, sqlite3_stmt> statements = [];
    SqliteConnection? connection;

    /// <summary>Called after each step of a salvage, with its name: a kill may come between any two.</summary>
    internal static Action<string>? SalvageStepTaken { get; set; }

    /// <summary>Where a salvaged store is written, and the name it waits under, whole, until the damaged one is set aside.</summary>
    string Draft => path + ".salvage";

    string Salvaged => path + ".salvaged";

    /// <summary>Whether the file's content is at fault, as opposed to the disk, the permissions or another program.</summary>
    public static bool MeansDamage(SqliteException exception) =>
        exception.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR;

    /// <summary>
    /// Reads the store into <paramref name="rows"/>, and the journal of files that the last run left into <paramref name="journal"/>. Throws a <see cref="SqliteException"/> that <see cref="MeansDamage"/> if it is
    /// damaged, and another, or a file fault, if its committed state cannot be read.
    /// </summary>
    public void ReadInto(PreferenceRows rows, Dictionary<string, byte[]> journal, GameLog log)
    {
        if (!File.Exists(path)) return;
        try
        {
            Read(path, rows, journal);
        }
        catch (SqliteException exception) when (!MeansDamage(exception) && exception.SqliteErrorCode != raw.SQLITE_BUSY)
        {
            // Reading needs to write beside the file, which a full or read-only disk cannot: to undo what a crash left of a
            // transaction, and to index a log of writes not yet copied in. Without such a journal the file is what was committed,
            // and is read as it stands; with one, a copy elsewhere is read, where SQLite can settle it.
            rows.Clear();
            journal.Clear();
            if (!JournalSuffixes.Any(suffix => File.Exists(path + suffix))) Read($"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?immutable=1", rows, journal);
            else ReadCopy(rows, journal, log);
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

    /// <summary>Reads every key that can still be read of the damaged store, in place. Null if nothing of its table was found.</summary>
    public PreferenceSalvage? Salvage(PreferenceRows rows) => PreferenceSalvage.Read(path, Table, rows);

    /// <summary>
    /// Puts a store of <paramref name="values"/> in the place of the damaged one, which is kept as NAME.bad with its companions.
    /// The new store is written whole under another name first, so that a kill at any moment leaves either the damaged store in
    /// place, to be salvaged again at the next start, or the salvaged one whole beside it, which <see cref="FinishSalvage"/> puts
    /// in place. Returns the name that the damaged store is kept under, or null if a step failed, after logging why.
    /// </summary>
    public string? ReplaceDamaged(Dictionary<string, PreferenceValue> values, GameLog log)
    {
        try
        {
            DeleteDraft();
            WriteWhole(Draft, values);
            Step("written");
            File.Move(Draft, Salvaged, overwrite: true);
            Step("whole");
        }
        catch (Exception exception) when (exception is SqliteException || SafeFile.IsFileFault(exception))
        {
            log.Error($"Could not write what was salvaged of {Path.GetFileName(path)}: {exception.Message}");
            try
            {
                DeleteDraft();
            }
            catch (Exception again) when (SafeFile.IsFileFault(again))
            {
                // The next start clears it.
            }

            return null;
        }

        return FinishSalvage(log, out string? kept) ? kept : null;
    }

    /// <summary>
    /// Ends a salvage that a kill cut short, at the start: a draft is thrown away, and a salvaged store that waits whole is put in
    /// the place of the damaged one, which is kept as NAME.bad. The companions go first: SQLite would apply a log of writes left
    /// beside the new file to it. False if there was none to put in place, or a step failed; <paramref name="kept"/> is where
    /// the damaged store went, if it was still there.
    /// </summary>
    public bool FinishSalvage(GameLog log, out string? kept)
    {
        kept = null;
        try
        {
            DeleteDraft();
            if (!File.Exists(Salvaged)) return false;
            string bad = SafeFile.BadName(path);
            foreach (string suffix in CompanionSuffixes)
            {
                if (!File.Exists(path + suffix)) continue;
                if (!SafeFile.Move(path + suffix, bad + suffix, log, overwrite: true)) return false;
                Step(suffix);
            }

            if (File.Exists(path))
            {
                if (!SafeFile.Move(path, bad, log)) return false;
                kept = bad;
                Step("set aside");
            }

            File.Move(Salvaged, path);
            Step("in place");
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            log.Error($"Could not put what was salvaged of {Path.GetFileName(path)} in its place: {exception.Message}");
            return false;
        }
    }

    public void Close()
    {
        foreach (var statement in statements.Values) statement.Dispose();
        statements.Clear();
        connection?.Dispose();
        connection = null;
    }

    static SqliteConnection Connect(string source) =>
        new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>
    /// Reads a store. The game's own is only read: not even what a crash left to settle is written, which SQLite would copy into
    /// a damaged file as well. A copy of it may be settled.
    /// </summary>
    static void Read(string source, PreferenceRows rows, Dictionary<string, byte[]> journal, SqliteOpenMode mode = SqliteOpenMode.ReadOnly)
    {
        using var reading = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString());
        reading.Open();
        using var check = new SqliteCommand("PRAGMA quick_check(1)", reading);
        if (check.ExecuteScalar() is not "ok") throw new SqliteException("The database is damaged.", raw.SQLITE_CORRUPT);
        ReadJournal(reading, journal);

        // A store without the table is empty: the first write makes it.
        using var table = new SqliteCommand($"SELECT count(*) FROM sqlite_schema WHERE name = '{Table}'", reading);
        if (table.ExecuteScalar() is 0L) return;

        // Only the beginning of a long text is fetched, and nothing of a blob, which holds no value of the game's.
        using var query = new SqliteCommand(
            $"""
            SELECT CASE typeof(key) WHEN 'text' THEN substr(key, 1, $longest) END,
                CASE typeof(value) WHEN 'text' THEN substr(value, 1, $longest) WHEN 'blob' THEN x'' ELSE value END
            FROM {Table}
            """,
            reading);
        query.Parameters.AddWithValue("$longest", PreferenceRows.LongestText + 1);
        using var found = query.ExecuteReader();
        while (found.Read()) rows.Add(found.GetValue(0), found.GetValue(1));
    }

    /// <summary>Reads a copy of the file and its journals in a folder of its own, which is removed afterwards.</summary>
    void ReadCopy(PreferenceRows rows, Dictionary<string, byte[]> journal, GameLog log)
    {
        var folder = Directory.CreateTempSubdirectory("tavrin-");
        try
        {
            string copy = Path.Combine(folder.FullName, Path.GetFileName(path));
            foreach (string suffix in (string[])["", .. JournalSuffixes])
                if (File.Exists(path + suffix)) File.Copy(path + suffix, copy + suffix);
            Read(copy, rows, journal, SqliteOpenMode.ReadWrite);
            log.Info($"{Path.GetFileName(path)} was read from a copy, since its last changes cannot be settled on this disk.");
        }
        finally
        {
            try
            {
                folder.Delete(recursive: true);
            }
            catch (Exception exception) when (SafeFile.IsFileFault(exception))
            {
                // The system's temporary folder is emptied in time.
            }
        }
    }

    /// <summary>A store from before the journal, or from elsewhere, has no such table; an entry of another shape is no file of ours.</summary>
    static void ReadJournal(SqliteConnection reading, Dictionary<string, byte[]> journal)
    {
        using var exists = new SqliteCommand($"SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = '{JournalTable}'", reading);
        if (exists.ExecuteScalar() is not > 0L) return;
        using var query = new SqliteCommand($"SELECT name, content FROM {JournalTable}", reading);
        using var rows = query.ExecuteReader();
        while (rows.Read())
            if (rows.GetValue(0) is string name && rows.GetValue(1) is byte[] content) journal[name] = content;
    }

    /// <summary>Writes a new store of these values, whole, closed and with no journal left beside it.</summary>
    static void WriteWhole(string target, Dictionary<string, PreferenceValue> values)
    {
        using var writing = Connect(target);
        writing.Open();
        using (var setUp = new SqliteCommand($"PRAGMA journal_mode = DELETE; PRAGMA synchronous = FULL; {Schema}", writing)) setUp.ExecuteNonQuery();
        using var transaction = writing.BeginTransaction();
        using var insert = new SqliteCommand($"INSERT INTO {Table} (key, value) VALUES ($key, $value)", writing, transaction);
        var key = insert.Parameters.Add("$key", SqliteType.Text);
        var value = insert.Parameters.Add("$value", SqliteType.Blob);
        foreach (var (name, stored) in values)
        {
            key.Value = name;
            value.SqliteType = stored.Kind switch
            {
                PreferenceKind.Int => SqliteType.Integer,
                PreferenceKind.Float => SqliteType.Real,
                _ => SqliteType.Text,
            };
            value.Value = stored.Kind switch
            {
                PreferenceKind.Int => (object)stored.Int,
                PreferenceKind.Float when float.IsNaN(stored.Float) => DBNull.Value,
                PreferenceKind.Float => (double)stored.Float,
                _ => stored.Text,
            };
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    void DeleteDraft()
    {
        foreach (string draft in (string[])[Draft, Draft + "-journal"])
            if (File.Exists(draft)) File.Delete(draft);
    }

    static void Step(string done) => SalvageStepTaken?.Invoke(done);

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
