/*
 * Tests that the save components keep their records across runs and cope with missing or damaged
 * files. The base constructor registers a Shop scene made by BuildShop; opening it creates the
 * save components, which load their files and are reached through static instances. Restart ends
 * the run, so the instances have to be fetched again once the scene is reopened.
 */
namespace Tavrin.Tests;

public sealed class SaveTests() : EngineTest(new SceneDefinition("Shop", BuildShop))
{
    [Fact]
    public void AFirstRunHasTheStartingValuesAndWritesNothing()
    {
        Scenes.Open("Shop");
        Assert.Equal((2000, 20), (Wallet.money, Wallet.Gem));
        Assert.Equal([true, .. new bool[22]], SaveCars.instance!.carsUnlocked);
        // Changed but not saved, so the restart must not leave a Wallet file behind.
        Wallet.money = 1;

        Restart();
        Assert.Null(SaveManager.instance);
        Assert.False(Files.Exists("Wallet.Info"));
    }

    [Fact]
    public void EveryRecordSurvivesARestartAndIsLoadedBeforeItsReaders()
    {
        Scenes.Open("Shop");
        (Wallet.money, Wallet.Gem, Wallet.Keymoney, Wallet.KeyGem) = (100, 5, 7, 1);
        Wallet.Save();
        // The car array gets 30 entries instead of the usual 23, and that length must come back as
        // stored.
        var (cars, clothes, parts) = (SaveCars.instance!, SaveClothes.instance!, SaveCustomizes.instance!);
        (cars.currentCar, cars.SteerUnlocked, cars.carsUnlocked) = (3, [true, true], new bool[30]);
        cars.carsUnlocked[3] = clothes.headParsUnlocked[2] = true;
        (clothes.currenthead, clothes.PantsParsUnlocked[4]) = (2, true);
        (parts.currentPelak, parts.PelakUnlocked[22]) = (22, true);
        cars.Save();
        clothes.Save();
        parts.Save();

        Restart();
        Scenes.Open("Shop");
        (cars, clothes, parts) = (SaveCars.instance!, SaveClothes.instance!, SaveCustomizes.instance!);
        Assert.Equal((100, 5, 7, 1), (Wallet.money, Wallet.Gem, Wallet.Keymoney, Wallet.KeyGem));
        Assert.Equal((3, true, 30), (Find.First<EarlyReader>()!.Car, cars.SteerUnlocked[1], cars.carsUnlocked.Length));
        Assert.Equal((2, true), (clothes.currenthead, clothes.PantsParsUnlocked[4]));
        Assert.Equal((22, true), (parts.currentPelak, parts.PelakUnlocked[22]));
        Assert.Null(InfoFile.Load<PlayerData_StorageCustomize>(SaveFiles.CarParts)!.carsUnlocked);
    }

    [Fact]
    public void MissingArraysLoadAsFreshOnes()
    {
        // This record leaves its arrays null. Loading it must replace the arrays set on the
        // component with new ones: 23 cars and two steering modes, with the first of each
        // unlocked.
        InfoFile.Save(SaveFiles.OwnedCars, new PlayerData_StorageCar());
        var cars = Spawn(new SaveCars { CarSave = SaveFiles.OwnedCars, carsUnlocked = [true, true], SteerUnlocked = [true, true] });
        Assert.Equal([true, .. new bool[22]], cars.carsUnlocked);
        Assert.Equal([true, false], cars.SteerUnlocked);
    }

    /// <summary>
    /// The wallet instance moves to the newest component, whereas a second SaveCars gives way to
    /// the first and its object is destroyed.
    /// </summary>
    [Fact]
    public void TheLastWalletAndTheFirstShopRecordWin()
    {
        Scenes.Open("Shop");
        var firstCars = SaveCars.instance;
        var (wallet, cars) = (Spawn(new SaveManager()), Spawn(new SaveCars()));
        Host.RunFrames();
        Assert.Same(wallet, SaveManager.instance);
        Assert.Same(firstCars, SaveCars.instance);
        Assert.False(cars.Owner.Exists());
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("empty")]
    [InlineData("random")]
    [InlineData("wrong class")]
    [InlineData("huge array")]
    public void AnUnreadableFileIsLoggedAndKeptAndTheGameGoesOn(string damage)
    {
        byte[] sound = InfoWriter.Write(new PlayerData_StorageCar { currentCar = 3, SteerUnlocked = [true] });
        // Truncation drops the last 9 bytes; the huge array case puts a length of 2,000,000,000
        // over four bytes near the end.
        byte[] bad = damage switch
        {
            "truncated" => sound[..^9],
            "empty" => [],
            "random" => [.. Enumerable.Range(0, 300).Select(_ => (byte)Chance.Index(256))],
            "wrong class" => InfoWriter.Write(new PlayerData_Storage()),
            _ => [.. sound[..^7], .. BitConverter.GetBytes(2_000_000_000), .. sound[^3..]],
        };
        Files.WriteBytes("OwnedCars.Info", bad);

        // Measured from here so that building the test data is not counted. The limit is 10 MiB,
        // so a false array length must not be allocated on trust.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Scenes.Open("Shop");
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10 << 20);
        ExpectError("Could not read OwnedCars.Info");
        Assert.Equal(0, SaveCars.instance!.currentCar);

        // Saving writes a readable file again, while the unreadable bytes remain in
        // OwnedCars.Info.bad.
        SaveCars.instance.Save();
        Assert.Equal(bad, System.IO.File.ReadAllBytes(Files.PathOf("OwnedCars.Info.bad")));
        Assert.NotNull(InfoFile.Load<PlayerData_StorageCar>(SaveFiles.OwnedCars));
    }

    /// <summary>
    /// The reader is added ahead of the save files and uses SaveCars.instance in its OnCreate, so
    /// it would fail on null if components were created purely in the order added.
    /// </summary>
    static void BuildShop(SceneObject scene)
    {
        scene.AddChild("Reader").Add(new EarlyReader());
        scene.AddSaveFiles();
    }

    sealed class EarlyReader : Component
    {
        public int Car;

        protected override void OnCreate() => Car = SaveCars.instance!.currentCar;
    }
}
