/*
 * Tests the picture quality settings, the automatic choice by device memory, a file of on/off
 * switches, and the erasing of stored data. Stored values and device properties are mostly
 * prepared before the component is spawned, since it reads them as it starts. Restart then shows
 * what was really stored.
 */
using System.IO;

namespace Tavrin.Tests;

public sealed class SettingsTests : EngineTest
{
    /// <summary>
    /// Both components go on one object before it is spawned, so the detector has a Setting to act
    /// on when it starts.
    /// </summary>
    static Setting SpawnSetting(bool detects)
    {
        var owner = new SceneObject("Settings");
        if (detects) owner.Add(new HardwareAutoDetect());
        var setting = owner.Add(new Setting { renderPipeline = Display, MainAudioMixer = Audio.Mixer, MenuAudioMixer = Audio.Mixer });
        Scenes.Spawn(owner);
        return setting;
    }

    /// <summary>
    /// Levels change at 3500, 5500 and 7500 MB. Their scales are 0.6, 0.7, 0.9 and 1 of the native
    /// size, so level 1 gives 1680 by 756.
    /// </summary>
    [Theory]
    [InlineData(3499, 0, 1440, 648, 2)]
    [InlineData(3500, 1, 1680, 756, 1)]
    [InlineData(5500, 2, 2160, 972, 1)]
    [InlineData(7500, 3, 2400, 1080, 0)]
    public void OnlyTheFirstRunChoosesTheQualityByMemory(int megabytes, int level, int width, int height, int mipLimit)
    {
        (Host.Device.MemoryMegabytes, Display.NativeResolution) = (megabytes, (2400, 1080));
        SpawnSetting(detects: true);
        Assert.Equal((level, (width, height), mipLimit), (Display.QualityLevel, Display.Resolution!.Value, Display.TextureMipLimit));

        // Mirrors the amount so that a new detection would pick another level: 3499 becomes 7500,
        // 3500 becomes 7499, 5500 becomes 5499.
        Host.Device.MemoryMegabytes = 7500 + 3499 - megabytes;
        Restart();
        SpawnSetting(detects: true);
        Host.RunFrames();
        Assert.Equal(level, Display.QualityLevel);
    }

    [Fact]
    public void ADetectionWithNothingToSetIsTriedAgainAndAnUnknownLevelKeepsThePicture()
    {
        Spawn(new HardwareAutoDetect());
        Assert.False(Preferences.Has("FirstTimeSettings"));

        var setting = SpawnSetting(detects: false);
        Host.RunFrames();
        Assert.Equal(4, Display.QualityLevel);

        setting.ChangeQuality(0);
        // Level 7 is stored, but scale and resolution stay as level 0 left them.
        setting.ChangeQuality(7);
        Assert.Equal((7, 0.6f, (1152, 648)), (Preferences.GetInt("QualityKey"), Display.RenderScale, Display.Resolution!.Value));
    }

    /// <summary>
    /// Case and spaces are ignored, and missing entries stay false. A damaged entry ends the
    /// reading: in the last row the third True is not reached, so toggling index 2 gives True.
    /// </summary>
    [Theory]
    [InlineData("True, tRUE ", "True,True,True", false)]
    [InlineData("True,False,False,True,nonsense", "True,False,True", false)]
    [InlineData("True,nonsense,True", "True,False,True", true)]
    public void TheSwitchFileIsReadAsFarAsItMakesSense(string stored, string afterToggle, bool isDamaged)
    {
        Files.WriteText("boolStates.dat", stored);
        var switches = Spawn(new BoolManager { boolStates = [false, false, false] });
        if (isDamaged) ExpectError("boolStates.dat");

        // Index 3 is past the end of the three switches and must change nothing.
        switches.ToggleBool(3);
        switches.ToggleBool(2);
        Assert.Equal(afterToggle, Files.ReadText("boolStates.dat"));
    }

    [Theory]
    [InlineData("cleaner", true)]
    [InlineData("reset", false)]
    [InlineData("reset that keeps players", true)]
    public void AResetErasesEveryKeyFileAndFolder(string kind, bool playerStays)
    {
        Preferences.SetInt("Key", 1);
        Files.WriteText("Save", "x");
        Directory.CreateDirectory(Files.PathOf("Folder/Inner"));
        var player = Spawn("Hero");
        player.Tag = Tags.Player;

        if (kind == "cleaner") Spawn(new GameDataCleaner()).ClearGameData();
        else Spawn(new FullPlayerReset { deleteScenePlayers = !playerStays }).FullReset();
        Host.RunFrames();
        Assert.Equal(playerStays, player.Exists());

        Restart();
        Assert.False(Preferences.Has("Key"));
        Assert.Empty(Directory.GetFileSystemEntries(Files.Folder));
    }
}
