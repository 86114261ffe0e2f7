using System.IO;
using Microsoft.Data.Sqlite;

namespace Tavrin.Playtest;

/// <summary>Every version of every file that a run has written. A run repeats exactly, so one cut short may leave only these.</summary>
sealed class SaveHistory
{
    readonly HashSet<(string Name, string Content)> files = [];
    readonly HashSet<string> preferences = [""];

    public int FileWrites { get; private set; }

    /// <summary>Records what the running engine writes from now on.</summary>
    public void Follow()
    {
        var (home, folder) = (Engine.Current.Home, Files);
        folder.Written += name =>
        {
            files.Add(Version(folder.PathOf(name)));
            FileWrites++;
        };
        Preferences.Written += () => preferences.Add(PreferencesIn(home));
    }

    /// <summary>The names of the files in a home that hold something which was never written whole.</summary>
    public IEnumerable<string> Strangers(string home)
    {
        string folder = Path.Combine(home, "data");
        foreach (string path in Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
            if (!IsDraft(path) && !files.Contains(Version(path))) yield return Path.GetFileName(path);
        if (!preferences.Contains(PreferencesIn(home))) yield return PreferenceStore.FileName;
    }

    /// <summary>Whether this is a file that was being written, which the game never reads.</summary>
    public static bool IsDraft(string path) => path.EndsWith(".tmp", StringComparison.Ordinal);

    static (string, string) Version(string path) => (Path.GetFileName(path), Convert.ToBase64String(File.ReadAllBytes(path)));

    static string PreferencesIn(string home)
    {
        string path = Path.Combine(home, PreferenceStore.FileName);
        if (!File.Exists(path)) return "";
        using var database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        database.Open();
        using var tables = new SqliteCommand("SELECT count(*) FROM sqlite_schema", database);
        if (tables.ExecuteScalar() is 0L) return "";
        using var rows = new SqliteCommand("SELECT group_concat(key || '=' || quote(value), char(10)) FROM preferences", database);
        return rows.ExecuteScalar() as string ?? "";
    }
}
