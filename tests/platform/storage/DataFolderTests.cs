/*
 * Checks that files, preferences and the log keep their promises when the disk refuses a write.
 * Tests provoke a refusal by putting a folder where a file has to go. Refused content stays
 * readable, is journaled in the preference store's database and is put in place by a later write
 * or start. Restarting ends one run and begins another over the same home folder, which shows what
 * survives. The remaining tests cover bad names, damaged records, the lock on the home folder and
 * the opening of links.
 */
using System.IO;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tavrin.Tests;

public sealed class DataFolderTests : EngineTest
{
    [Theory]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    [InlineData("..")]
    [InlineData("C:outside")]
    [InlineData("")]
    public void NamesCannotLeaveTheFolder(string name)
    {
        Assert.False(Files.WriteText(name, "text"));
        Assert.Null(Files.ReadText(name));
        ExpectError("is not the name of a file");
        // Refusing a name must leave no trace: the home folder stays empty, without even a folder
        // for files.
        Assert.Empty(Directory.GetFileSystemEntries(Host.Engine.Home));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        Files.WriteText("note", "سلام");
        // Content goes to the temporary name before it replaces the file, so a folder standing
        // there fails the write while the old note is still whole.
        Directory.CreateDirectory(Files.PathOf("note.tmp"));
        Assert.False(Files.WriteText("note", "new"));
        ExpectError("Could not write note");
        Assert.Equal("سلام", File.ReadAllText(Files.PathOf("note")));

        // The game reads what it asked for, and the next write places it once the disk lets it.
        Assert.Equal("new", Files.ReadText("note"));
        Directory.Delete(Files.PathOf("note.tmp"));
        // Writing any other file also retries what is pending, which is how the note finally
        // lands.
        Assert.True(Files.WriteText("other", "x"));
        Assert.Equal("new", File.ReadAllText(Files.PathOf("note")));

        Assert.True(Files.DeleteAll());
        Assert.Empty(Directory.GetFileSystemEntries(Files.Folder));
    }

    [Fact]
    public void WhatTheDiskRefusedIsPutInPlaceByTheNextStartAndOnlyTheNewest()
    {
        Files.WriteText("coins", "100");
        Block("coins");
        // Two refused writes of one name leave a single journal entry holding the later content,
        // so 150 never comes back.
        Files.WriteText("coins", "150");
        Files.WriteText("coins", "250");
        ExpectError("Could not write coins");

        // Quitting tries again and fails; the next run reads what was asked for all the same.
        Restart();
        ExpectError("Could not write coins");
        Assert.Equal("250", Files.ReadText("coins"));
        // The file still holds 100 while reads give 250, so reading has to prefer pending content
        // to what is on disk.
        Assert.Equal("100", File.ReadAllText(Files.PathOf("coins")));
        Assert.Equal(["coins"], JournaledNames());

        Directory.Delete(Files.PathOf("coins.tmp"));
        Restart();
        Assert.Equal("250", File.ReadAllText(Files.PathOf("coins")));
        Assert.False(Files.HasPending);

        // The entry goes with the next flush; until then a crash would only put the same content in place again.
        Preferences.SetInt("anything", 1);
        Preferences.Flush();
        Assert.Empty(JournaledNames());
    }

    [Fact]
    public void NoFileMovesAheadOfTheMarksSavedWithIt()
    {
        Directory.CreateDirectory(Files.Folder);
        File.WriteAllText(Files.PathOf("coins"), "100");
        string store = Path.Combine(Host.Engine.Home, PreferenceStore.FileName);
        // A folder in place of the database makes the store itself unwritable, while the coins
        // file could still be written.
        Directory.CreateDirectory(store);

        // What is saved together lands with the store or not at all. Were the coins to land
        // without the mark, the player would have 200 and could take the gift again.
        using (Files.Together())
        {
            Preferences.SetInt("gift taken", 1);
            Files.WriteText("coins", "200");
        }

        Assert.Equal("200", Files.ReadText("coins"));
        Assert.Equal("100", File.ReadAllText(Files.PathOf("coins")));
        ExpectError($"Could not write {PreferenceStore.FileName}");

        // Neither reached the disk, so the gift is still there to be taken; once the store can be written, both land.
        Directory.Delete(store);
        Files.Settle();
        Restart();
        Assert.Equal(("200", 1), (File.ReadAllText(Files.PathOf("coins")), Preferences.GetInt("gift taken")));
    }

    [Fact]
    public void ErasingEverythingTakesTheJournalWithIt()
    {
        Block("coins");
        Files.WriteText("coins", "100");
        ExpectError("Could not write coins");
        // The obstacle goes before the erasing, so a journal entry left behind would be free to
        // land on restart and the test would see the coins return.
        Directory.Delete(Files.PathOf("coins.tmp"));
        Assert.True(Files.DeleteAll());
        Restart();
        Assert.Null(Files.ReadText("coins"));
        Assert.False(File.Exists(Files.PathOf("coins")));
    }

    /// <summary>
    /// Makes writes of this name fail until the folder is deleted; reads and the file already there
    /// are not affected.
    /// </summary>
    static void Block(string name) => Directory.CreateDirectory(Files.PathOf($"{name}.tmp"));

    string[] JournaledNames()
    {
        // Reads the database over a connection of its own. Without pooling, disposing it really
        // closes the file, so no handle lingers to hinder a later restart or delete.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Host.Engine.Home, PreferenceStore.FileName)};Pooling=False");
        connection.Open();
        using var query = new SqliteCommand("SELECT name FROM pending_files ORDER BY name", connection);
        using var rows = query.ExecuteReader();
        var names = new List<string>();
        while (rows.Read()) names.Add(rows.GetString(0));
        return [.. names];
    }

    [Theory]
    [InlineData("folder", "a folder")]
    [InlineData("pipe", "a pipe")]
    [InlineData("link to a pipe", "a pipe")]
    [InlineData("link to a device", "a device")]
    [InlineData("socket", "a socket")]
    public void WhatIsNoFileIsReportedOnceLeftAloneAndNeverTakenForAMissingFile(string what, string told)
    {
        string path = Files.PathOf("note");
        using var standing = StandingThing.Put(what, path);
        Assert.Null(standing.Opening(() => Files.ReadText("note")));
        // The second read must fail like the first but add no second log entry, as the single
        // match below demands.
        Assert.Null(standing.Opening(() => Files.ReadText("note")));
        Assert.False(Files.WriteText("note", "new"));

        Assert.Single(Log.Recent, entry => entry.Message == $"Could not read note: {path} is {told}, not a file.");
        ExpectError("Could not read note");
        ExpectError($"Could not write note: {path} is {told}, not a file.");
        Assert.True(standing.IsThere(), $"The {what} was not left alone.");
        // The thing itself is the only entry, so the refused write left no temporary file beside
        // it.
        Assert.Equal(["note"], Directory.GetFileSystemEntries(Files.Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void RecordsAreCompactJsonAndEachBadFileIsKept()
    {
        Files.WriteText("choice", JsonRecord.Write(new Choice { name = "وام", due = long.MinValue, day = DayOfWeek.Monday }));
        // Only fields are written, so IsDue is absent. The enum becomes its number, the text is
        // not escaped and the smallest long keeps all its digits.
        Assert.Equal("""{"name":"وام","due":-9223372036854775808,"day":1}""", Files.ReadText("choice"));
        Assert.Equal(long.MinValue, Files.ReadText("choice", JsonRecord.Read<Choice>)!.due);

        // One is cut short, one is valid JSON but holds no record, and one puts null in a field
        // that may not be null.
        foreach (string nonsense in new[] { "{\"due\":", "null", "{\"name\":null}" })
        {
            Files.WriteText("choice", nonsense);
            Assert.Null(Files.ReadText("choice", JsonRecord.Read<Choice>));
            ExpectError("Could not read choice");
        }

        // The first bad file is kept as choice.bad and the second as choice.2.bad, so a later
        // failure does not overwrite earlier evidence.
        Assert.Equal(("{\"due\":", "null"), (Files.ReadText("choice.bad"), Files.ReadText("choice.2.bad")));
    }

    [Fact]
    public void TheLogFileStaysWithinItsBoundAndKeepsTheLatest()
    {
        string path = Path.Combine(Host.Engine.Home, LogFile.FileName);
        Log.Warning("early");
        LogFile.Follow(Host.Engine, TextWriter.Null);
        // The warning came before the log was followed, so following must also write out the
        // entries made earlier.
        Assert.EndsWith("Warning: early\n", File.ReadAllText(path));

        // About 1.5 million characters go in. Every file in the home folder must stay within the
        // bound, so the excess cannot just move to a second, larger file.
        for (int i = 0; i < 300; i++) Log.Info($"{new string('x', 5000)} {i}");
        Assert.All(Directory.GetFiles(Host.Engine.Home), file => Assert.InRange(new FileInfo(file).Length, 1, LogFile.LargestSize));
        Assert.EndsWith(" 299\n", File.ReadAllText(path));
    }

    [Fact]
    public void ErrorsGoToTheConsoleWhenTheLogCannotBeWritten()
    {
        var console = FollowWithNoRoomForTheLog(new StringWriter());
        Log.Error("first fault");
        Log.Info("chatter");
        Log.Error("second fault");

        // Besides both errors, the console gets the log's own failure to write; the line of mere
        // information stays out.
        foreach (string error in new[] { "first fault", "second fault", $"Could not write {LogFile.FileName}" })
        {
            Assert.Contains(error, console.ToString());
            ExpectError(error);
        }

        Assert.DoesNotContain("chatter", console.ToString());
    }

    [Fact]
    public void NoLineOfTheLogStopsTheGame()
    {
        var console = FollowWithNoRoomForTheLog(new FullDisk());
        Log.Error("first fault");
        Log.Error("second fault");
        // Three errors arise but the console is tried once: after one failure it is given up, and
        // the exception never reaches the caller.
        Assert.Equal(1, console.Tries);
        foreach (string error in new[] { "first fault", "second fault", $"Could not write {LogFile.FileName}" }) ExpectError(error);

        // A listener that throws is reported, and the listeners after it are told all the same.
        var heard = new List<string>();
        Log.Written += entry => throw new IOException($"No space left on device for {entry.Message}");
        Log.Written += entry => heard.Add(entry.Message);
        Log.Warning("third fault");
        // One entry is the warning and the other the report of the failed listener. That listener
        // throws on the report too, and this must not be reported in turn, or the count would grow
        // without end.
        Assert.Equal(2, heard.Count);
        Assert.Contains("third fault", heard);
        Assert.Contains(heard, message => message.StartsWith("A listener of the log failed", StringComparison.Ordinal));
        ExpectError("No space left on device for third fault");
    }

    [Fact]
    public void OnlyOneGameHoldsAHome()
    {
        using (var first = PlayerHome.Claim(Host.Engine.Home))
        {
            Assert.NotNull(first);
            // Refused while the first claim is held; disposing that claim frees the home for the
            // next one.
            Assert.Null(PlayerHome.Claim(Host.Engine.Home));
        }

        using var next = PlayerHome.Claim(Host.Engine.Home);
        Assert.NotNull(next);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("pages/../../secret.html", false)]
    [InlineData("", false)]
    public void OnlyWebLinksAndShippedPagesOpen(string link, bool opens)
    {
        Assert.Equal(opens, Links.Open(link));
        // The result alone is not enough: a refused link must also never have reached the device.
        Assert.Equal(opens ? 1 : 0, Host.Device.OpenedLinks.Count);
    }

    /// <summary>Copies the log to <paramref name="console"/>, with a folder where the log file should be.</summary>
    T FollowWithNoRoomForTheLog<T>(T console) where T : TextWriter
    {
        Directory.CreateDirectory(Path.Combine(Host.Engine.Home, LogFile.FileName));
        LogFile.Follow(Host.Engine, console);
        return console;
    }

    /// <summary>A console on a full disk, as standard error can be.</summary>
    sealed class FullDisk : TextWriter
    {
        public int Tries { get; private set; }

        public override Encoding Encoding => Encoding.UTF8;

        public override void WriteLine(string? value)
        {
            // Counted before the throw, so failed attempts show up in the total.
            Tries++;
            throw new IOException("No space left on device");
        }
    }

    sealed class Choice
    {
        public string name = "";
        public long due;
        public DayOfWeek day;

        public bool IsDue => due == 0;
    }
}
