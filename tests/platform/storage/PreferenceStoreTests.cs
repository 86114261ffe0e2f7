using System.IO;

namespace Tavrin.Tests;

public sealed class PreferenceStoreTests() : EngineTest(new SceneDefinition("Empty", _ => { }))
{
    string StorePath => Path.Combine(Host.Engine.Home, PreferenceStore.FileName);

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        const string Awkward = "آرش'); DROP TABLE preferences; --";
        Preferences.SetInt("stage", int.MinValue);
        Preferences.SetFloat("fuel", 40);
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetString(Awkward, Awkward);
        Preferences.SetString("digits", "12");
        Preferences.SetString("blank", "");
        Restart();

        Assert.Equal(int.MinValue, Preferences.GetInt("stage"));
        Assert.Equal(40, Preferences.GetFloat("fuel"));
        Assert.Equal(float.NaN, Preferences.GetFloat("odd"));
        Assert.Equal(Awkward, Preferences.GetString(Awkward));
        Assert.Equal("", Preferences.GetString("blank", "fallback"));
        Assert.Equal((-1, -1, -1), (Preferences.GetInt("fuel", -1), Preferences.GetInt("digits", -1), Preferences.GetInt("absent", -1)));
    }

    [Fact]
    public void DeletionsAreStored()
    {
        foreach (string key in new[] { "a", "b", "c" }) Preferences.SetInt(key, 1);
        Preferences.Flush();
        Preferences.Delete("a");
        Restart();
        Assert.Equal((false, true), (Preferences.Has("a"), Preferences.Has("b")));

        Preferences.DeleteAll();
        Preferences.SetInt("c", 1);
        Restart();
        Assert.Equal((false, true), (Preferences.Has("b"), Preferences.Has("c")));
    }

    [Fact]
    public void NothingIsWrittenUntilAFlushOrASceneChange()
    {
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

        Burn(3);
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
        if (cutOff) damaged = damaged[..from];
        else new Random(1).NextBytes(damaged.AsSpan(from));
        File.WriteAllBytes(StorePath, damaged);

        Restart();
        ExpectError("Could not read preferences.db");
        Assert.Equal(damaged, File.ReadAllBytes(StorePath + ".bad"));
        Assert.False(Preferences.Has("key 1"));

        Preferences.SetInt("stage", 2);
        Restart();
        Assert.Equal(2, Preferences.GetInt("stage"));
    }

    [Fact]
    public void AFailedFlushIsLoggedOnceAndMadeUpLater()
    {
        Directory.CreateDirectory(StorePath);
        Preferences.SetInt("stage", 3);
        Preferences.Flush();
        Preferences.Flush();
        Assert.Single(Log.Recent);
        ExpectError("Could not write preferences.db");

        Directory.Delete(StorePath);
        Restart();
        Assert.Equal(3, Preferences.GetInt("stage"));
    }
}
