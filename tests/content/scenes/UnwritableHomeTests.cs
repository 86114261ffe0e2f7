using System.IO;

namespace Tavrin.Tests;

/// <summary>Saves stopped by folders where their files should go, which hold even for a player with every permission.</summary>
public sealed class UnwritableHomeTests() : EngineTest(GameScenes.All)
{
    string StorePath => Path.Combine(Host.Engine.Home, PreferenceStore.FileName);

    bool NoticeShown =>
        Find.Anywhere("Save Failed")?.FindInTree("Message") is { IsActive: true } notice && notice.Get<Chip>()!.Label.Text == Texts.CouldNotSave;

    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Garage)]
    [InlineData(SceneNames.City)]
    [InlineData(SceneNames.Level3)]
    public void AWalletThatCannotBeSavedIsToldInEveryScene(string scene)
    {
        Scenes.Open(scene);
        Host.RunFrames(2);
        Assert.False(NoticeShown);

        Block(SaveFiles.Wallet);
        Wallet.money += 100;
        Wallet.Save();
        Host.RunFrames();
        Assert.True(NoticeShown);
        ExpectError($"Could not write {InfoFile.NameOf(SaveFiles.Wallet)}");
    }

    [Fact]
    public void ARunOfFailuresIsToldOnceAndAFailureBetweenScenesInTheNext()
    {
        Scenes.Open(SceneNames.MainMenu);
        Host.RunFrames(2);
        Block(SaveFiles.Wallet);
        Block(SaveFiles.OwnedCars);
        Wallet.Save();
        InfoFile.Save(SaveFiles.OwnedCars, new PlayerData_StorageCar());
        Host.RunFrames();
        Assert.True(NoticeShown);
        Host.RunSeconds(5);
        Assert.False(NoticeShown);

        Wallet.Save();
        Host.RunFrames();
        Assert.False(NoticeShown);

        // One record that keeps failing while the other saves is still the same run.
        Directory.Delete(DraftOf(SaveFiles.Wallet));
        Wallet.Save();
        Block(SaveFiles.Wallet);
        Wallet.Save();
        Host.RunFrames();
        Assert.False(NoticeShown);

        // Once everything pending has landed, the next failure is news again.
        Directory.Delete(DraftOf(SaveFiles.Wallet));
        Directory.Delete(DraftOf(SaveFiles.OwnedCars));
        Wallet.Save();
        Assert.False(Files.HasPending);
        Block(SaveFiles.Wallet);
        Wallet.Save();
        Host.RunFrames();
        Assert.True(NoticeShown);
        Host.RunSeconds(5);

        // The preferences are flushed as a scene goes, so the next scene is the one that says so.
        Directory.Delete(DraftOf(SaveFiles.Wallet));
        Restart();
        foreach (string path in Directory.GetFiles(Host.Engine.Home, $"{PreferenceStore.FileName}*")) File.Delete(path);
        Directory.CreateDirectory(StorePath);
        Preferences.SetInt("Unsaved", 1);
        Scenes.Open(SceneNames.Garage);
        Host.RunFrames();
        Assert.True(NoticeShown);
        Host.RunSeconds(5);
        Preferences.Flush();
        Host.RunFrames();
        Assert.False(NoticeShown);

        ExpectError($"Could not write {InfoFile.NameOf(SaveFiles.Wallet)}");
        ExpectError($"Could not write {InfoFile.NameOf(SaveFiles.OwnedCars)}");
        ExpectError($"Could not write {PreferenceStore.FileName}");
    }

    [Fact]
    public void AGiftThatTheDiskRefusedIsKeptThroughTheScenesAndLandsOnQuitting()
    {
        Scenes.Open(SceneNames.MainMenu);
        Host.RunFrames(2);
        int before = Wallet.money;
        Block(SaveFiles.Wallet);
        ClickInAFrame("Pocket Money");
        Assert.Equal(before + Payouts.PocketMoney.Amount, Wallet.money);
        Assert.True(NoticeShown);

        foreach (string scene in new[] { SceneNames.Garage, SceneNames.MainMenu })
        {
            Scenes.Open(scene);
            Host.RunFrames(2);
            Assert.Equal(before + Payouts.PocketMoney.Amount, Wallet.money);
        }

        Directory.Delete(DraftOf(SaveFiles.Wallet));
        Restart();
        Assert.Equal(before + Payouts.PocketMoney.Amount, InfoFile.Load<PlayerData_Storage>(SaveFiles.Wallet)!.money);
        ExpectError($"Could not write {InfoFile.NameOf(SaveFiles.Wallet)}");
    }

    /// <summary>Clicks as the pointer would, within a frame, where what the click saves lands as one.</summary>
    void ClickInAFrame(string button)
    {
        bool clicked = false;
        Spawn(new EachFrame(() =>
        {
            if (clicked) return;
            clicked = true;
            Find.Anywhere(button)!.Require<Button>().Clicked.Raise();
        }));
        Host.RunFrames(2);
        Assert.True(clicked);
    }

    static string DraftOf(string record) => Files.PathOf($"{InfoFile.NameOf(record)}.tmp");

    /// <summary>A record is written to a draft first, and a folder in the draft's place stops it.</summary>
    static void Block(string record) => Directory.CreateDirectory(DraftOf(record));
}
