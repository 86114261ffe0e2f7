/*
 * Checks that preferences set in a running engine come back after a restart, and that a store
 * which is odd, damaged, cut short or read-only yields as much as can still be read. A test sets
 * values through Preferences, lets a flush or Restart bring them to the SQLite file in the
 * engine's home, then reads them back. The damage tests first let a restart settle the file, then
 * overwrite its bytes or put back copies of its files, and restart again to set off the salvage.
 * StoredRows writes what the engine itself would not, after the engine is disposed.
 */
using System.IO;

namespace Tavrin.Tests;

/// <summary>
/// The scene builds nothing, so what the tests find in the store and the log does not come from a
/// scene. Its name matters: one test opens "Empty" again to cause a scene change.
/// </summary>
public sealed class PreferenceStoreTests() : EngineTest(new SceneDefinition("Empty", _ => { }))
{
    // Offsets into the file are worked out from this, so it must match the page size the store is
    // made with. Tests that aim at a page check the file's length or find the page by its keys
    // first.
    const int PageSize = 4096;

    string StorePath => Path.Combine(Host.Engine.Home, PreferenceStore.FileName);

    /// <summary>The number from 0 of the page whose bytes hold a key.</summary>
    static int PageHolding(byte[] store, string key) => store.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(key)) / PageSize;

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        // Serves as key and as value: the quote would end a string in a statement built by
        // pasting, and the Persian letters take more than one byte each.
        const string Awkward = "آرش'); DROP TABLE preferences; --";
        Preferences.SetInt("stage", int.MinValue);
        // A float without a fraction: it must come back as a float, so that GetInt("fuel", -1)
        // below gives -1 and not 40.
        Preferences.SetFloat("fuel", 40);
        Preferences.SetString(Awkward, Awkward);
        Preferences.SetString("digits", "12");
        Preferences.SetString("blank", "");
        Restart();

        Assert.Equal(int.MinValue, Preferences.GetInt("stage"));
        Assert.Equal(40, Preferences.GetFloat("fuel"));
        Assert.Equal(Awkward, Preferences.GetString(Awkward));
        // An empty text is a stored value, so the fallback must not take its place.
        Assert.Equal("", Preferences.GetString("blank", "fallback"));
        Assert.Equal((-1, -1, -1), (Preferences.GetInt("fuel", -1), Preferences.GetInt("digits", -1), Preferences.GetInt("absent", -1)));
    }

    [Fact]
    public void AStoredValueThatIsNoNumberGivesTheFallbackAndIsReportedOnce()
    {
        Preferences.Flush();
        Host.Engine.Dispose();
        // The value column has no declared type, so SQLite keeps each value in the kind given: 2.0
        // stays a real and "three" a text.
        StoredRows.Write(
            Host.Engine.Home,
            ("Myfuel", null),
            ("CurrentMission", "three"),
            ("Blank", null),
            ("Camera", double.PositiveInfinity),
            ("MusicLevel", 1e300),
            ("Pack_Index", 2.0),
            ("Kept", 7L));
        Restart();

        // Reads repeat as they would from frame to frame, to show that a bad value gives its
        // fallback each time but one warning in all.
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Equal((62, 1, 0.5f), (Preferences.GetFloat("Myfuel", 62), Preferences.GetFloat("Camera", 1), Preferences.GetFloat("MusicLevel", 0.5f)));
            Assert.Equal((0, -1, 7), (Preferences.GetInt("CurrentMission"), Preferences.GetInt("Pack_Index", -1), Preferences.GetInt("Kept")));
            Assert.False(Preferences.TryGetFloat("Myfuel", out _));
        }

        // The warnings stand in the order of the first reads. MusicLevel is told as Infinity
        // because 1e300 is finite as a double but beyond a float's range. Blank gives no warning,
        // since no number is asked of it.
        Assert.Equal(
            [
                "\"Myfuel\" in preferences.db holds NULL where a real number is read: its default is used.",
                "\"Camera\" in preferences.db holds Infinity where a real number is read: its default is used.",
                "\"MusicLevel\" in preferences.db holds Infinity where a real number is read: its default is used.",
                "\"CurrentMission\" in preferences.db holds text where a whole number is read: its default is used.",
                "\"Pack_Index\" in preferences.db holds a real number where a whole number is read: its default is used.",
            ],
            Log.Recent.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));

        // Nothing is rewritten for being read: the store holds what it held, each kind as it was.
        Assert.True(Preferences.Has("Blank") && Preferences.GetString("CurrentMission") == "three");
        // Gives the store something to write, so that the kinds below are checked after a real
        // write and not just after reads.
        Preferences.SetInt("Kept", 8);
        Restart();
        Assert.Equal(
            ["Blank:null", "Camera:real", "CurrentMission:text", "Kept:integer", "MusicLevel:real", "Myfuel:null", "Pack_Index:real"],
            StoredRows.Kinds(Host.Engine.Home));
        Assert.Equal(8, Preferences.GetInt("Kept"));
    }

    [Fact]
    public void ANumberThatIsNotFiniteIsNeverStored()
    {
        Preferences.SetFloat("Myfuel", 30);
        // The 30 set before must outlast all three refusals. They leave one message, for the NaN
        // that came first; Camera, being another key, gets its own.
        foreach (float value in (float[])[float.NaN, float.PositiveInfinity, float.NegativeInfinity]) Preferences.SetFloat("Myfuel", value);
        Preferences.SetFloat("Camera", float.NaN);
        Assert.Equal(
            ["Refused to store NaN under \"Myfuel\" in preferences.db.", "Refused to store NaN under \"Camera\" in preferences.db."],
            Log.Recent.Select(entry => entry.Message));
        ExpectError("Refused to store");

        Restart();
        Assert.Equal((30, false), (Preferences.GetFloat("Myfuel"), Preferences.Has("Camera")));
    }

    [Fact]
    public void DeletionsAreStored()
    {
        foreach (string key in new[] { "a", "b", "c" }) Preferences.SetInt(key, 1);
        // Puts "a" on disk first, so that the deletion has a stored row to remove and not just a
        // pending write to cancel.
        Preferences.Flush();
        Preferences.Delete("a");
        Restart();
        Assert.Equal((false, true), (Preferences.Has("a"), Preferences.Has("b")));

        Preferences.DeleteAll();
        // Set after DeleteAll with no flush between, so the order must hold: if the deletion were
        // applied last, "c" would be lost as well.
        Preferences.SetInt("c", 1);
        Restart();
        Assert.Equal((false, true), (Preferences.Has("b"), Preferences.Has("c")));
    }

    [Fact]
    public void NothingIsWrittenUntilAFlushOrASceneChange()
    {
        // With nothing set, a flush must not create the file, or the check two lines down would
        // fail.
        Preferences.Flush();
        Preferences.SetInt("stage", 1);
        Assert.False(File.Exists(StorePath));
        Scenes.Open("Empty");
        Assert.True(File.Exists(StorePath));
    }

    [Fact]
    public void FlushingEveryStepAllocatesNothing()
    {
        static void Burn(int steps)
        {
            for (int step = 0; step < steps; step++)
            {
                Preferences.SetFloat("fuel", step);
                Preferences.Flush();
            }
        }

        // A warm-up, so that what is allocated once, at first use, is not counted. It leaves fuel
        // at 2 and the next run starts at 0, so every measured flush has a changed value to write.
        Burn(3);
        // Counts this thread's allocations alone, so work on other threads cannot disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Burn(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4096, false)]
    [InlineData(5000, true)]
    public void ADamagedStoreIsKeptAndANewOneBegun(int from, bool cutOff)
    {
        for (int i = 0; i < 500; i++) Preferences.SetInt($"key {i}", i);
        Restart();
        byte[] damaged = File.ReadAllBytes(StorePath);
        // The meaning of from depends on cutOff: 5000 keeps the first page and 904 bytes of the
        // second, while 4096 without a cut keeps the first page whole and turns all after it to
        // noise.
        if (cutOff) damaged = damaged[..from];
        else new Random(1).NextBytes(damaged.AsSpan(from));
        // Nothing has been set since the restart, so the engine has no pending write to lay over
        // the damage when it closes.
        File.WriteAllBytes(StorePath, damaged);

        Restart();
        ExpectError("Could not read preferences.db");
        AssertLogged(LogLevel.Info, "Nothing could be read from preferences.db.bad.");
        Assert.Equal(damaged, File.ReadAllBytes(StorePath + ".bad"));
        Assert.False(Preferences.Has("key 1"));

        Preferences.SetInt("stage", 2);
        Restart();
        Assert.Equal(2, Preferences.GetInt("stage"));
    }

    [Fact]
    public void ADamagedPageCostsOnlyTheKeysWhoseBytesAreSpoilt()
    {
        for (int i = 0; i < 30; i++) Preferences.SetInt($"key {i}", i);
        Preferences.SetInt("CurrentMission", 3);
        Preferences.SetFloat("Myfuel", 41.5f);
        Preferences.SetString("PlayerName", "آرش");
        Restart();

        // The schema's page and the table's. Entries fill a page from its end, so the end holds the first ones written.
        byte[] damaged = File.ReadAllBytes(StorePath);
        // Makes sure that the table is a single page at the end of the file, as the damage below
        // is aimed from that end.
        Assert.Equal(2 * PageSize, damaged.Length);
        // In SQLite's format the first four entries take 9, 9, 10 and 10 bytes, 38 in all, so 40
        // bytes reach two into the fifth: the last letter of its key and its value.
        new Random(1).NextBytes(damaged.AsSpan(damaged.Length - 40));
        File.WriteAllBytes(StorePath, damaged);

        Restart();
        ExpectError("Could not read preferences.db");
        Assert.Equal(damaged, File.ReadAllBytes(StorePath + ".bad"));

        // The damage takes the first four entries and the end of the fifth, which still reads, under a name that no one asks for.
        AssertLogged(LogLevel.Info, "Kept 29 keys from preferences.db.bad; 4 could not be read.");
        // A crash in place of an orderly restart, so the salvaged keys must already be on disk.
        RestartAfterCrash();
        int[] survivors = [.. Enumerable.Range(0, 30).Where(i => Preferences.Has($"key {i}"))];
        // Of 33 keys 4 are lost and 29 kept: these 25, the three named ones, and "key 4" under its
        // spoilt name.
        Assert.Equal(Enumerable.Range(5, 25), survivors);
        Assert.All(survivors, i => Assert.Equal(i, Preferences.GetInt($"key {i}")));
        Assert.Equal(
            (3, 41.5f, "آرش"),
            (Preferences.GetInt("CurrentMission"), Preferences.GetFloat("Myfuel"), Preferences.GetString("PlayerName")));
    }

    [Fact]
    public void WritesThatACrashLeftInTheLogAreSalvagedWithTheRest()
    {
        // Three digits give all keys one length, so their sorted order is that of the numbers and
        // a search for one key cannot match the start of a longer one.
        for (int i = 0; i < 600; i++) Preferences.SetInt($"key {i:000}", i);
        Restart();
        byte[] settled = File.ReadAllBytes(StorePath);
        int first = PageHolding(settled, "key 000"), last = PageHolding(settled, "key 599");
        // The damaged page and the page changed in the log must differ, or the test could not tell
        // one's loss from the other's.
        Assert.NotEqual(first, last);

        Preferences.SetInt("key 599", -1);
        Preferences.Flush();
        // Copied while the engine is open, when the new value is still in the log beside the file.
        // Disposing settles the files, so the copies are put back afterwards to stand as a crash
        // would leave them.
        var left = Directory.GetFiles(Host.Engine.Home, $"{PreferenceStore.FileName}*").ToDictionary(path => path, File.ReadAllBytes);
        Host.Engine.Dispose();
        foreach (var (path, bytes) in left) File.WriteAllBytes(path, bytes);
        using (var file = File.OpenWrite(StorePath))
        {
            // Pages count from 0 here, so this is 40 bytes before the damaged page's end: for page
            // 2, 3 * 4096 - 40 = 12248.
            file.Position = (first + 1) * PageSize - 40;
            file.Write(Enumerable.Repeat((byte)0xA5, 40).ToArray());
        }

        Restart();
        ExpectError("Could not read preferences.db");
        // The file itself still holds 599 for this key, so -1 can come from the log alone.
        Assert.Equal(-1, Preferences.GetInt("key 599"));
        // At most 599, since the damage must cost something, or it was not met at all; at least
        // 590, since it touches 40 bytes of one page.
        Assert.InRange(Enumerable.Range(0, 600).Count(i => Preferences.Has($"key {i:000}")), 590, 599);
    }

    // Each row is a label, an offset and the bytes to write there. SQLite keeps the page size
    // big-endian at byte 16, so 0x1234 is 4660, no power of two, and 0x2000 is 8192, valid but
    // wrong. The schema's page starts after a header of 100 bytes. The entries' own bytes stay
    // whole in each case.
    public static TheoryData<string, int, byte[]> Spoilt => new()
    {
        { "the file's first sixteen bytes", 0, new byte[16] },
        { "its page size, made nonsense", 16, [0x12, 0x34] },
        { "its page size, made another", 16, [0x20, 0x00] },
        { "the schema on page 1", 100, new byte[PageSize - 100] },
        { "the header of page 2", PageSize, new byte[8] },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void KeysAreFoundWhereTheTreeCannotBeWalkedFromTheSchema(string damage, int from, byte[] bytes)
    {
        for (int i = 0; i < 30; i++) Preferences.SetInt($"key {i}", i);
        Preferences.SetInt("CurrentMission", 3);
        Preferences.SetFloat("Myfuel", 41.5f);
        Preferences.SetString("PlayerName", "آرش");
        Restart();
        Assert.Equal(2 * PageSize, new FileInfo(StorePath).Length);
        Spoil(from, bytes);
        byte[] damaged = File.ReadAllBytes(StorePath);

        Restart();
        ExpectError("Could not read preferences.db");
        // The 30 numbered keys and the three named ones: as no entry was touched, none may be
        // lost.
        AssertLogged(LogLevel.Info, "Kept 33 keys from preferences.db.bad; 0 could not be read.");
        Assert.Equal(damaged, File.ReadAllBytes(StorePath + ".bad"));
        Restart();
        // The fallback of -1 tells a missing "key 0" from its stored 0.
        Assert.All(Enumerable.Range(0, 30), i => Assert.Equal(i, Preferences.GetInt($"key {i}", -1)));
        Assert.Equal(
            (3, 41.5f, "آرش"),
            (Preferences.GetInt("CurrentMission"), Preferences.GetFloat("Myfuel"), Preferences.GetString("PlayerName")));
        // The label serves to name the case in the test's results; this puts the parameter to use.
        Assert.NotEmpty(damage);
    }

    [Fact]
    public void ADamagedRootCostsOnlyTheKeysOnIt()
    {
        // Each value takes over 200 bytes, as its letters take two each, so about 17 entries fit a
        // page and the table spreads over some 180 pages, under a root that is not itself a leaf.
        const int Keys = 3052;
        static string Value(int i) => $"{i} " + new string('ق', 100);
        string[] keys = [.. Enumerable.Range(0, Keys).Select(i => $"key {i:0000}")];
        for (int i = 0; i < Keys; i++) Preferences.SetString(keys[i], Value(i));
        Restart();
        int root = StoredRows.RootPage(Host.Engine.Home);
        byte[] sound = File.ReadAllBytes(StorePath);
        Assert.InRange(sound.Length / PageSize, 180, 200);
        // SQLite numbers pages from 1, hence root - 1. It is Memory and not a span because the
        // lambda below captures it, and it views bytes read before the damage.
        var rootPage = sound.AsMemory((root - 1) * PageSize, PageSize);

        // The page may also hold stale copies of entries that have moved elsewhere, so not every key found in it is lost.
        var inTheRoot = keys.Where(key => rootPage.Span.IndexOf(System.Text.Encoding.UTF8.GetBytes(key)) >= 0).ToHashSet();
        // The root must hold some keys, or nothing is tested, but at most 305 of the 3052, or the
        // damage would be no small part.
        Assert.InRange(inTheRoot.Count, 1, Keys / 10);
        Spoil((root - 1) * PageSize, Noise(PageSize));

        Restart();
        ExpectError("Could not read preferences.db");
        // Keys that are gone must be among those seen in the root, though not all of those need be
        // gone. Every other key must still have its whole value.
        Assert.Subset(inTheRoot, keys.Where(key => !Preferences.Has(key)).ToHashSet());
        Assert.All(Enumerable.Range(0, Keys).Where(i => !inTheRoot.Contains(keys[i])), i => Assert.Equal(Value(i), Preferences.GetString(keys[i])));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyRowsOfTheGamesShapeAreKeptAndALongTextIsCut(bool damaged)
    {
        const int LongestText = 4 << 10;
        // Two bytes a letter in UTF-8, so a limit counted in bytes would cut the text at half the
        // letters expected below.
        string name = new('ن', 10_000_000);
        Preferences.Flush();
        Host.Engine.Dispose();
        // The three rows left out are the NULL key, the key stored as bytes and the value stored
        // as bytes. The second CurrentMission has the same bytes as the first but is another key
        // to SQLite; taken for text, its 9 could replace the 4.
        StoredRows.WriteLoose(
            Host.Engine.Home,
            (null, 3L),
            ("CurrentMission", 4L),
            ("CurrentMission"u8.ToArray(), 9L),
            ("Picture", new byte[] { 1, 2, 3 }),
            ("PlayerName", name),
            ("Colour", "#FF0000FF"));
        // Without its header the file must go through the salvage, which has to keep and cut the
        // same rows as a plain read.
        if (damaged) Spoil(0, new byte[16]);

        Restart();
        if (damaged) ExpectError("Could not read preferences.db");
        string file = damaged ? "preferences.db.bad" : "preferences.db";
        AssertLogged(LogLevel.Warning, $"Left out 3 entries of {file} whose key is not text or whose value is of no kind the game stores.");
        AssertLogged(LogLevel.Warning, $"\"PlayerName\" in {file} holds a text longer than any the game writes: only its first {LongestText} letters are kept.");
        Assert.Equal((4, "#FF0000FF", false), (Preferences.GetInt("CurrentMission"), Preferences.GetString("Colour"), Preferences.Has("Picture")));
        Assert.Equal(name[..LongestText], Preferences.GetString("PlayerName"));
    }

    /// <summary>The steps of a salvage of a store whose file is damaged and whose log of writes is not, in their order.</summary>
    [Theory]
    [InlineData("written")]
    [InlineData("whole")]
    [InlineData("-wal")]
    [InlineData("-shm")]
    [InlineData("set aside")]
    [InlineData("in place")]
    public void AKillDuringTheSalvageLeavesTheDamagedStoreOrTheSalvagedOne(string step)
    {
        for (int i = 0; i < 40; i++) Preferences.SetInt($"key {i}", i);
        Restart();
        // Set after the restart and only flushed, so it is in the log and not in the file: finding
        // 6 later proves that the log was salvaged too.
        Preferences.SetInt("CurrentMission", 6);
        Preferences.Flush();
        var left = Directory.GetFiles(Host.Engine.Home, $"{PreferenceStore.FileName}*").ToDictionary(path => path, File.ReadAllBytes);
        Host.Engine.Dispose();
        foreach (var (path, bytes) in left) File.WriteAllBytes(path, bytes);
        Spoil(0, new byte[16]);
        byte[] damaged = File.ReadAllBytes(StorePath), log = File.ReadAllBytes(StorePath + "-wal");

        var steps = new List<string>();
        SalvageStepTaken = done =>
        {
            steps.Add(done);
            // Throwing from the callback stops the salvage right after the named step. The
            // exception must come out of Restart unhandled for the test to go on.
            if (done == step) throw new TimeoutException("Killed");
        };
        try
        {
            Assert.Throws<TimeoutException>(Host.Restart);
        }
        finally
        {
            // The callback is static, so left in place it would also stop the next restart and
            // salvages in other tests.
            SalvageStepTaken = null;
        }

        Restart();
        // After "written" the damaged store is still the one found, so the salvage starts over and
        // reports the error again. After the later steps it is finished from where it stopped, and
        // after "in place" there is nothing left to tell.
        if (step == "written") ExpectError("Could not read preferences.db");
        else if (step != "in place") AssertLogged(LogLevel.Info, "The salvage of preferences.db that was cut short is finished.");
        // The second round shows that the finished salvage is not run again and that the files set
        // aside stay as they are.
        for (int start = 0; start < 2; start++)
        {
            Assert.All(Enumerable.Range(0, 40), i => Assert.Equal(i, Preferences.GetInt($"key {i}", -1)));
            Assert.Equal(6, Preferences.GetInt("CurrentMission"));
            Assert.Equal(damaged, File.ReadAllBytes(StorePath + ".bad"));
            Assert.Equal(log, File.ReadAllBytes(StorePath + ".bad-wal"));
            Assert.Equal(
                ["preferences.db", "preferences.db.bad", "preferences.db.bad-shm", "preferences.db.bad-wal"],
                Directory.GetFiles(Host.Engine.Home, $"{PreferenceStore.FileName}*").Select(Path.GetFileName).Order());
            Restart();
        }

        Assert.Equal(step, steps[^1]);
    }

    [Theory]
    [InlineData("a transaction that a crash cut short", 5)]
    [InlineData("writes not yet copied in, without their index", 6)]
    [InlineData("a transaction cut short, and nowhere to copy the store to", null)]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void AReadOnlyHomeGivesWhatWasCommittedOrSaysItCannot(string left, int? committed)
    {
        string home = Host.Engine.Home;
        Preferences.Flush();
        Host.Engine.Dispose();
        if (left.StartsWith("writes", StringComparison.Ordinal)) StoredRows.WriteUncopied(home, committed: 5, uncopied: 6);
        else StoredRows.WriteUnfinished(home, committed: 5, unfinished: 7);
        var before = Directory.GetFiles(home).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        // Checks that the file alone gives a wrong answer: 5 where the log holds 6, or 7 where the
        // journal restores 5. A reader that ignored the file beside it would be caught.
        Assert.Equal(left.StartsWith("writes", StringComparison.Ordinal) ? 5 : 7, StoredRows.StageInTheFileAlone(home));

        string? temporary = Environment.GetEnvironmentVariable("TMPDIR");
        using (new ReadOnlyHome(home))
        {
            // Makes the read-only home the folder for temporary files as well, so that no copy can
            // be made. The variable belongs to the whole process, hence its return in the finally;
            // a null there removes it.
            if (committed is null) Environment.SetEnvironmentVariable("TMPDIR", home);
            try
            {
                Restart();
            }
            finally
            {
                Environment.SetEnvironmentVariable("TMPDIR", temporary);
            }

            Assert.Equal(committed ?? 0, Preferences.GetInt("CurrentMission"));
            Preferences.SetInt("CurrentMission", 8);
            Preferences.Flush();
            // Disposed while the home still refuses writes, so that the pending 8 cannot reach the
            // store once the permissions are back.
            Host.Engine.Dispose();
        }

        if (committed is null) ExpectError("Could not read preferences.db");
        else ExpectError("Could not write preferences.db");
        // Names and bytes must all match, so neither a changed journal or log nor a new file
        // beside them gets by.
        Assert.Equal(before, Directory.GetFiles(home).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));
    }

    /// <summary>Called after each step of a salvage: the store's own seam, which its users have no need of.</summary>
    static Action<string>? SalvageStepTaken
    {
        // Type and property are found by name at run time, so renaming either still compiles but
        // makes the tests that use this fail.
        set => typeof(PreferenceStore).Assembly.GetType("Tavrin.Platform.PreferenceDatabase")!
            .GetProperty("SalvageStepTaken", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .SetValue(null, value);
    }

    static byte[] Noise(int length)
    {
        byte[] noise = new byte[length];
        // A fixed seed, so that the damage is the same at each run.
        new Random(1).NextBytes(noise);
        return noise;
    }

    /// <summary>Overwrites bytes of the store, as a failing disk could.</summary>
    void Spoil(int from, byte[] bytes)
    {
        // OpenWrite does not shorten the file, so the bytes outside the given range stay as they
        // were.
        using var file = File.OpenWrite(StorePath);
        file.Position = from;
        file.Write(bytes);
    }

    [Fact]
    public void AFailedFlushIsLoggedOnceAndMadeUpLater()
    {
        // A folder where the file belongs makes each write fail, until it is deleted below.
        Directory.CreateDirectory(StorePath);
        Preferences.SetInt("stage", 3);
        Preferences.Flush();
        Preferences.Flush();
        Assert.Single(Log.Recent);
        ExpectError("Could not write preferences.db");

        Directory.Delete(StorePath);
        // The value is not set again: it must have stayed pending through both failed flushes to
        // be written now.
        Restart();
        Assert.Equal(3, Preferences.GetInt("stage"));
    }
}
