/*
 * Drives the garage's tabs by raising the buttons' click events and checks what the car, the
 * wallet and the saved files hold afterwards. A test saves the records it needs first, then
 * OpenGarage loads the scene and returns the workshop, whose Open call brings up a page by its
 * tab's name. Press finds a button by name and PressEverything goes through a whole page. Frames
 * are run after opening and pressing, so that the page has caught up before the next lookup.
 */
namespace Tavrin.Tests;

/// <summary>The garage's pages exist only while their tab is open, so they are checked here rather than with the other scenes.</summary>
public sealed class GarageTests() : EngineTest(GameScenes.All)
{
    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarDesigns.Ownable.Count)];

    /// <summary>
    /// Runs once for each ownable car, with only that car unlocked and an empty wallet, so whatever
    /// has a price must be refused. All tabs are opened in turn in the same garage, which lets a
    /// choice left over from one page show up on the next.
    /// </summary>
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
            // Checked as each tab opens: a car tried on but not paid for in an earlier tab must
            // have given way to the owned one.
            Assert.Equal(CarDesigns.Ownable[car], workshop.Car.Design);
            PressEverything(Find.Active($"{tab.Name} Page")!);
        }

        Assert.Equal((0, 0), (Wallet.money, Wallet.Gem));
        Assert.True(workshop.Room.Hero.Shirts[0].ActiveSelf);
        Assert.Equal(default, workshop.Car.Vehicle.Levels);

        // The lorry's parts are free, and its page's fit button comes after every part, so the last one tried on stays.
        var last = PartKits.KitSlots[^1].Category;
        // Both sides must agree. On the lorry the part numbered 0 has been replaced, so the search
        // finds nothing; on any other car it must still be there.
        Assert.Equal(workshop.Car.Design == CarDesigns.Lorry, workshop.Car.Owner.FindInTree($"{last}0") is null);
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
        // This finish is fetched before the next press and read again after it, so painting after
        // the reset must still reach the same finish.
        var finish = workshop.Car.Bodywork.Finish;
        Assert.Equal((CarDesigns.Hatchback.Paint, Colour.White), (finish.Paint.Colour, finish.Rims.Colour));
        Press("Rims 4");
        Assert.Equal(CarPaints.Palette[4], finish.Rims.Colour);
    }

    [Fact]
    public void TheBodysPaintIsOnlyTriedOnUntilItIsSaved()
    {
        const int Tried = 5;
        var workshop = OpenGarage();
        workshop.Open("Paint");
        Host.RunFrames();
        // A function and not a value, so that each check reads the colour the car has at that
        // moment.
        Colour Paint() => workshop.Car.Bodywork.Finish.Paint.Colour;
        var factory = Paint();
        // Were the factory colour the same as the one tried on, the checks below could not tell
        // trying on from undoing.
        Assert.NotEqual(factory, CarPaints.Palette[Tried]);

        Press($"Body Colour {Tried}");
        Assert.Equal(CarPaints.Palette[Tried], Paint());
        Press("Undo Paint");
        // Undoing also takes away the save button, as there is nothing left to save.
        Assert.Equal((factory, null), (Paint(), Find.Active("Save Paint")));

        Press($"Body Colour {Tried}");
        Reopen();
        Assert.Equal(factory, Paint());

        Press($"Body Colour {Tried}");
        Press("Save Paint");
        Reopen();
        Assert.Equal(CarPaints.Palette[Tried], Paint());

        // Leaves the paint page and comes back, which drops a colour that was not saved. Both
        // pages are opened before a frame runs.
        void Reopen()
        {
            workshop.Open("Cars");
            workshop.Open("Paint");
            Host.RunFrames(2);
        }
    }

    [Fact]
    public void TheLorrysPartsAreTriedOnUntilFittedAndUndoTakesThemOff()
    {
        int lorry = CarDesigns.Ownable.ToList().IndexOf(CarDesigns.Lorry);
        // Every car is unlocked, so the lorry is a valid current car.
        bool[] owned = [.. Enumerable.Repeat(true, Unlocks.DefaultCount)];
        InfoFile.Save(SaveFiles.OwnedCars, new PlayerData_StorageCar { currentCar = lorry, carsUnlocked = owned });
        var workshop = OpenGarage();
        workshop.Open("Parts");
        Host.RunFrames();
        // Counts the active parts of that name, because a car bears several wheels. A complete
        // swap moves the whole count from Wheel0 to Wheel1.
        int Shown(string piece) => workshop.Car.Owner.Subtree().Count(part => part.Name == piece && part.IsActive);
        // Read from the disk each time, with a missing file counting as 0, so that trying on can
        // be told from fitting.
        int Saved() => InfoFile.Load<Car.InfoToSave>(PartKits.LorryFile)?.Wheels ?? 0;
        int wheels = Shown("Wheel0");

        Press("Wheel Section");
        Press("Wheel 1");
        Assert.Equal((0, wheels), (Shown("Wheel0"), Shown("Wheel1")));
        Press("Undo Parts");
        Assert.Equal((wheels, 0, 0), (Shown("Wheel0"), Shown("Wheel1"), Saved()));

        // Another section takes off what was tried on in the last.
        Press("Wheel 1");
        Press("Spoiler Section");
        Assert.Equal((wheels, 0), (Shown("Wheel0"), Shown("Wheel1")));

        Press("Wheel Section");
        Press("Wheel 1");
        Press("Fit Part");
        // Only fitting writes the choice: Saved was still 0 after the undo and is 1 now.
        Assert.Equal((0, wheels, 1), (Shown("Wheel0"), Shown("Wheel1"), Saved()));
        Assert.Null(Find.Active("Fit Part"));
    }

    [Fact]
    public void TheDifferentialIsNotSoldWithoutSayingThatItIsOnlyForShow()
    {
        OpenGarage().Open("Upgrades");
        Host.RunFrames();
        Assert.Contains(Find.All<Label>(), label => label.Text == Texts.Shop.DifferentialIsForShow);
    }

    [Fact]
    public void APackOfGemsIsNotSoldToAWalletThatCouldNotTakeThemAll()
    {
        // The gem count is one short of the largest int, which leaves room for a single gem.
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = 1_000_000, Gem = int.MaxValue - 1 });
        OpenGarage().Open("Offers");
        Host.RunFrames(2);
        var buy = Find.All<Button>().First(button => button.Owner.Name == "Buy Pack" && button.Owner.IsActive);
        Assert.False(buy.Interactable);
        // Raising the event goes past the switched-off button, so the purchase itself must also
        // refuse.
        buy.Clicked.Raise();
        Host.RunFrames();
        Assert.Equal((1_000_000, int.MaxValue - 1), (Wallet.money, Wallet.Gem));
    }

    [Theory, MemberData(nameof(Cars))]
    public void StoredChoicesThatAreOwnedButNameNothingFallBackInEveryShopAndOnTheRoad(int car)
    {
        // The last index that the unlock lists hold: a stored choice of it passes as owned, though
        // no item stands behind it.
        const int Beyond = Unlocks.DefaultCount - 1;
        InfoFile.Save(SaveFiles.OwnedCars, Owning(new PlayerData_StorageCar(), car));
        InfoFile.Save(SaveFiles.CarParts, Owning(new PlayerData_StorageCustomize(), Beyond));
        InfoFile.Save(SaveFiles.Clothes, Owning(new PlayerData_StorageClothes(), Beyond));
        // The spoiler is tried from the other end, with an index below 0.
        InfoFile.Save(PartKits.LorryFile, new Car.InfoToSave { Wheels = Beyond, Spoiler = -1 });
        InfoFile.Save(SavedLook.ScarfFile, new Style.InfoToSave { MyHead = Beyond });
        Files.WriteText($"{SavedLook.OutfitFile}.json", """{"selectedIndex":22}""");
        Preferences.SetInt(MaterialChaage.Key, Beyond);

        var workshop = OpenGarage();
        // The car spawned for the road must fall back to wheel 0 as well, not only the one in the
        // garage.
        Assert.Contains(Scenes.Spawn(PlayerCar.Chosen).Subtree(), part => part.Name == "Wheel0");
        foreach (var tab in GarageScene.Tabs)
        {
            workshop.Open(tab.Name);
            Host.RunFrames(2);
        }

        Assert.True(workshop.Room.Hero.Shirts[0].IsActive);

        // Fills a record by reflection: int fields get the choice, and any other field an array of
        // true. The record may therefore hold only int and bool[] fields, as SetValue throws on a
        // field of another type.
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

    /// <summary>By its name, which a mount of the car may also bear.</summary>
    void Press(string name)
    {
        Find.All<Button>().First(button => button.Owner.Name == name).Clicked.Raise();
        Host.RunFrames(2);
    }

    /// <summary>Also the buy buttons that are switched off, as a stale one might be pressed. Audits the screen after each.</summary>
    void PressEverything(SceneObject page)
    {
        foreach (var button in page.GetAllInChildren<Button>(includeInactive: true))
        {
            // Undo Parts would take off what was tried on, while the caller expects the lorry's
            // last part to stay.
            if (button.Owner.Name is "Customise" or "Undo Parts") continue;
            button.Clicked.Raise();
            Host.RunFrames();
            // The faults are joined into one text so that a failure prints them.
            Assert.Equal("", string.Join('\n', InterfaceAudit.Faults()));
        }
    }
}
