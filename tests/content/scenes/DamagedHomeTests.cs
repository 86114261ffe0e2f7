/*
 * Checks what a start of the game makes of saved records that are damaged, lost or blocked. Each
 * test first puts files, or a folder, into the test's home, then calls Restart so that the game
 * reads them anew, opens the main menu and runs two frames before it looks at the result. The
 * order matters, since the records have to be in place before the restart. The results are read
 * from the live game objects and also from the disk.
 */
using System.IO;

namespace Tavrin.Tests;

public sealed class DamagedHomeTests() : EngineTest(GameScenes.All)
{
    [Fact]
    public void TheGameStartsAfreshWithEverySaveDamagedAndKeepsThemAll()
    {
        string[] records = [SaveFiles.Wallet, SaveFiles.OwnedCars, SaveFiles.Clothes, SaveFiles.CarParts];
        string store = Path.Combine(Host.Engine.Home, PreferenceStore.FileName);
        string[] paths = [.. records.Select(name => Files.PathOf(InfoFile.NameOf(name))), store];
        Directory.CreateDirectory(Files.Folder);
        // Each text holds its own path, so a .bad copy made from the wrong file would fail the
        // comparison below.
        foreach (string path in paths) File.WriteAllText(path, $"This is not {path}.");

        Restart();
        Scenes.Open(SceneNames.MainMenu);
        Host.RunFrames(2);
        Assert.Equal($"{SaveFiles.StartingMoney}", Find.First<MoneyCounter>()!.Get<Label>()!.Text);
        foreach (string path in paths)
        {
            ExpectError($"Could not read {Path.GetFileName(path)}");
            Assert.Equal($"This is not {path}.", File.ReadAllText($"{path}.bad"));
        }
    }

    [Fact]
    public void ADamagedCarRecordCostsOnlyItselfAndTheChosenCarIsKept()
    {
        const int Chosen = 3;
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = 1234 });
        InfoFile.Save(ConfirmMachine.FileName, new Machine.InfoToSave { MyMachine = Chosen });

        // As the garage notes a car that the player owns and picks.
        Preferences.SetInt("LastOwned_Car", Chosen);
        string mounted = Files.PathOf(InfoFile.NameOf(ConfirmMachine.FileName)), cars = Files.PathOf(InfoFile.NameOf(SaveFiles.OwnedCars));
        byte[] kept = File.ReadAllBytes(mounted);
        File.WriteAllText(cars, "This is not a car record.");

        // The second start shows that the recovery lasts: car 3 and the 1,234 coins come back
        // again, the kit's file is still the same byte for byte, and the .bad copy checked after
        // the loop still holds the damaged text.
        for (int start = 0; start < 2; start++)
        {
            Restart();
            Scenes.Open(SceneNames.MainMenu);
            Host.RunFrames(2);
            Assert.Equal(kept, File.ReadAllBytes(mounted));
            Assert.Equal((Chosen, true, 1234), (SaveCars.instance!.currentCar, SaveCars.instance.carsUnlocked[Chosen], Wallet.money));
            Assert.Equal(CarDesigns.Ownable[Chosen], Find.First<CarModel>()!.Owner.GetInChildren<ShowCar>()!.Design);
        }

        ExpectError("Could not read OwnedCars.Info");
        Assert.Equal("This is not a car record.", File.ReadAllText($"{cars}.bad"));
    }

    /// <summary>
    /// The player, new or owning car 3, tries on the 14,000-coin car 4 in the garage and quits there; then the car record is lost.
    /// The next start takes back the car the player owned, and not the one only tried on, though the car-model kit's file named it.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(3)]
    public void ACarOnlyTriedOnIsNotTakenBackWhenTheCarRecordIsLost(int owned)
    {
        const int Tried = 4;
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = 100_000 });
        Scenes.Open(SceneNames.Garage);
        Host.RunFrames(2);
        Find.First<Workshop>()!.Open("Cars");
        Host.RunFrames(2);
        if (owned > 0)
        {
            Press($"Car {owned}");
            Press("Buy Car");
        }

        Press($"Car {Tried}");
        // This proves the premise: the kit's file does name car 4 by now, so the checks at the end
        // cannot pass merely because trying on left no trace.
        Assert.Equal(Tried, InfoFile.Load<Machine.InfoToSave>(ConfirmMachine.FileName)!.MyMachine);
        // The garage session is ended before the record is deleted, so nothing it writes on
        // quitting can bring the record back. The second restart is the one that finds it gone.
        Restart();
        File.Delete(Files.PathOf(InfoFile.NameOf(SaveFiles.OwnedCars)));

        Restart();
        Scenes.Open(SceneNames.MainMenu);
        Host.RunFrames(2);
        var cars = SaveCars.instance!;
        // With owned at 3 this expects car 3 chosen and unlocked and car 4 locked; with 0, the new
        // player's car 0.
        Assert.Equal((owned, true, false), (cars.currentCar, cars.carsUnlocked[owned], cars.carsUnlocked[Tried]));
        Assert.Equal(owned, InfoFile.Load<Machine.InfoToSave>(ConfirmMachine.FileName)!.MyMachine);
        Assert.Equal(CarDesigns.Ownable[owned], Find.First<CarModel>()!.Owner.GetInChildren<ShowCar>()!.Design);

        void Press(string name)
        {
            Find.All<Button>().First(button => button.Owner.Name == name).Clicked.Raise();
            Host.RunFrames(2);
        }
    }

    [Fact]
    public void AFolderInARecordsPlaceIsReportedAndLeftAlone()
    {
        InfoFile.Save(SaveFiles.Clothes, new PlayerData_StorageClothes { currenthead = 2, headParsUnlocked = [true, false, true] });
        // A folder with the record's name makes reading fail though the path exists, which is
        // neither a missing file nor a damaged one.
        Directory.CreateDirectory(Files.PathOf(InfoFile.NameOf(SaveFiles.Wallet)));

        Restart();
        Scenes.Open(SceneNames.MainMenu);
        Host.RunFrames(2);
        ExpectError($"Could not read {InfoFile.NameOf(SaveFiles.Wallet)}");
        // The wallet counts as not loaded and shows the starting money, while the clothes saved
        // beside it still load with head 2.
        Assert.Equal((false, SaveFiles.StartingMoney, 2), (Wallet.IsLoaded, Wallet.money, SaveClothes.instance!.currenthead));
        Assert.True(Directory.Exists(Files.PathOf(InfoFile.NameOf(SaveFiles.Wallet))));
    }
}
