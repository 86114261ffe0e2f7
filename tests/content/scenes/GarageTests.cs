namespace Tavrin.Tests;

/// <summary>The garage's pages exist only while their tab is open, so they are checked here rather than with the other scenes.</summary>
public sealed class GarageTests() : EngineTest(GameScenes.All)
{
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarDesigns.Ownable.Count)];

    [Theory, MemberData(nameof(Cars))]
    public void EveryPageIsSoundAndNoButtonLeavesThePlayerWithWhatWasNotPaidFor(int car)
    {
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage());
        bool[] owned = [.. CarDesigns.Ownable.Select((_, index) => index == car)];
        InfoFile.Save(SaveFiles.OwnedCars, new PlayerData_StorageCar { currentCar = car, carsUnlocked = owned });
        var workshop = OpenGarage();
        OwnedChoices.Remember();
        Display.Size = new Vector2(960, 540);

        foreach (var tab in GarageScene.Tabs)
        {
            workshop.Open(tab.Name);
            Host.RunFrames(2);
            Assert.Equal(CarDesigns.Ownable[car], workshop.Car.Design);
            PressEverything(Find.Active($"{tab.Name} Page")!);
        }

        Assert.Equal((0, 0), (Wallet.money, Wallet.Gem));
        Assert.True(workshop.Room.Hero.Shirts[0].ActiveSelf);
        Assert.Equal(default, workshop.Car.Vehicle.Levels);
        Assert.Equal(workshop.Car.Design == CarDesigns.Lorry, workshop.Car.Owner.FindInTree("Spoiler0") is null);
    }

    [Fact]
    public void FactoryPaintUndoesEveryColourAndPaintingGoesOnAfterIt()
    {
        var workshop = OpenGarage();
        workshop.Open("Paint");
        Host.RunFrames();
        foreach (string button in (string[])["Mixer Section", "Preset 1", "Rims Section", "Rims 3"]) Press(button);
        Assert.Equal(new Colour(1, 0.1f, 0), workshop.Car.Bodywork.Finish.Paint.Colour);

        Press("Factory Paint");
        var finish = workshop.Car.Bodywork.Finish;
        Assert.Equal((CarDesigns.Hatchback.Paint, Colour.White), (finish.Paint.Colour, finish.Rims.Colour));
        Press("Rims 4");
        Assert.Equal(CarPaints.Palette[4], finish.Rims.Colour);

        void Press(string name)
        {
            Find.Active(name)!.Require<Button>().Clicked.Raise();
            Host.RunFrames(2);
        }
    }

    [Fact]
    public void TheDifferentialIsNotSoldWithoutSayingThatItIsOnlyForShow()
    {
        OpenGarage().Open("Upgrades");
        Host.RunFrames();
        Assert.Contains(Find.All<Label>(), label => label.Text == Texts.Shop.DifferentialIsForShow);
    }

    [Theory, MemberData(nameof(Cars))]
    public void StoredChoicesThatAreOwnedButNameNothingFallBackInEveryShopAndOnTheRoad(int car)
    {
        const int Beyond = Unlocks.DefaultCount - 1;
        InfoFile.Save(SaveFiles.OwnedCars, Owning(new PlayerData_StorageCar(), car));
        InfoFile.Save(SaveFiles.CarParts, Owning(new PlayerData_StorageCustomize(), Beyond));
        InfoFile.Save(SaveFiles.Clothes, Owning(new PlayerData_StorageClothes(), Beyond));
        InfoFile.Save(PartKits.LorryFile, new Car.InfoToSave { Wheels = Beyond, Spoiler = -1 });
        InfoFile.Save(SavedLook.ScarfFile, new Style.InfoToSave { MyHead = Beyond });
        Files.WriteText($"{SavedLook.OutfitFile}.json", """{"selectedIndex":22}""");
        Preferences.SetInt(MaterialChaage.Key, Beyond);

        var workshop = OpenGarage();
        Assert.Contains(Scenes.Spawn(PlayerCar.Chosen).Subtree(), part => part.Name == "Wheel0");
        foreach (var tab in GarageScene.Tabs)
        {
            workshop.Open(tab.Name);
            Host.RunFrames(2);
        }

        Assert.True(workshop.Room.Hero.Shirts[0].IsActive);

        static object Owning(object record, int choice)
        {
            foreach (var field in record.GetType().GetFields())
                field.SetValue(record, field.FieldType == typeof(int) ? choice : Enumerable.Repeat(true, Unlocks.DefaultCount).ToArray());
            return record;
        }
    }

    Workshop OpenGarage()
    {
        Scenes.Open(SceneNames.Garage);
        Host.RunFrames(2);
        return Find.First<Workshop>()!;
    }

    /// <summary>Also the buy buttons that are switched off, as a stale one might be pressed. Audits the screen after each.</summary>
    void PressEverything(SceneObject page)
    {
        foreach (var button in page.GetAllInChildren<Button>(includeInactive: true))
        {
            if (button.Owner.Name is "Customise" or "Undo Parts") continue;
            button.Clicked.Raise();
            Host.RunFrames();
            Assert.Equal("", string.Join('\n', InterfaceAudit.Faults()));
        }
    }
}
