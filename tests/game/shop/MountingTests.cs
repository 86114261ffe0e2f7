/*
 * Checks how parts are previewed, confirmed, saved and loaded on a car, for the parts kit, the car
 * model kit and the slot customiser. The constructor spawns bare mounts, a test builds one of the
 * kits on them, and Shown or the mount's children tell which model is there. Saved files that a
 * kit should read must be written before it is built, since the parts kit and the customiser load
 * as they start. A selection is only a preview until it is confirmed.
 */
namespace Tavrin.Tests;

/// <summary>The mounting kits and the slot customiser.</summary>
public sealed class MountingTests : ShopTest
{
    readonly Transform spoiler, glass;
    readonly Transform[] wheels;

    /// <summary>
    /// The test framework makes a new instance for each test, so no model is carried over from one
    /// test to the next.
    /// </summary>
    public MountingTests()
    {
        (spoiler, glass) = (Spawn("Spoiler").Transform, Spawn("Glass").Transform);
        wheels = [.. Enumerable.Range(0, 4).Select(_ => Spawn("Hub").Transform)];
    }

    [Fact]
    public void APreviewIsCancelledOrConfirmedAndOnlyAConfirmationIsSaved()
    {
        var kit = PartsKit();
        kit.Confirmed();
        AssertLogged(LogLevel.Warning, "Confirmed failed: no item selected.");

        // Only a preview: nothing is saved yet, which is why the spoiler later goes back to model
        // 0.
        kit.SelectedItem(Choice(Item.Type.Spoiler, 1));
        Assert.Equal(["Spoiler 1"], Shown(spoiler));

        // Moving on to another slot must not leave the first one bare.
        kit.SelectedItem(Choice(Item.Type.Glass, 1));
        kit.UnConfirmed();
        Assert.Equal(["Spoiler 0", "Glass 0"], [.. Shown(spoiler), .. Shown(glass)]);
        Assert.False(Files.Exists("CarSave.Info"));

        foreach (var slot in (Item.Type[])[Item.Type.Wheels, Item.Type.Spoiler])
        {
            // Two previews in a row must replace each other, and confirming the second slot must
            // not undo the first.
            kit.SelectedItem(Choice(slot, 0));
            kit.SelectedItem(Choice(slot, 1));
            kit.Confirmed();
        }

        kit.Load();
        // Counts all children of the mount, so a model left behind by a preview or by the reload
        // fails here.
        Assert.All(wheels, hub => Assert.Equal("Wheel 1", Assert.Single(hub.Owner.Children).Name));
        Assert.Equal("Spoiler 1", Assert.Single(spoiler.Owner.Children).Name);
        // Pins the order of the first four members of the saved record, so moving one of them
        // fails here.
        Assert.Equal(["Wheels", "Spoiler", "RoofScoop", "Body"],
            RecordLayout.Of(typeof(Car.InfoToSave)).Members.Take(4).Select(m => m.Name));
    }

    [Fact]
    public void ABadSavedWheelFallsBackAnyOtherBadIndexLeavesItsMountEmptyAndABadFileLoadsTheFirsts()
    {
        // The catalogue holds two models per slot, so 7 names none. Wheels fall back to model 0
        // with a warning, the spoiler mount stays empty, and the valid glass is still fitted.
        InfoFile.Save("CarSave", new Car.InfoToSave { Wheels = 7, Spoiler = 7, Glass = 1 });
        var kit = PartsKit();
        AssertLogged(LogLevel.Warning, "LoadWheels failed: invalid wheel index: 7");
        Assert.Equal(["Wheel 0", "Glass 1"], [.. Shown(wheels[3]), .. Shown(spoiler), .. Shown(glass)]);

        // When the whole file is unreadable there are no indexes to judge one by one, so the first
        // model goes on everywhere, the spoiler included.
        Files.WriteText("CarSave.Info", "nonsense");
        kit.Load();
        ExpectError("Load failed: ");
        Assert.Equal(["Spoiler 0", "Glass 0"], [.. Shown(spoiler), .. Shown(glass)]);
    }

    [Fact]
    public void TheCarModelKitFallsBackToTheFirstCarAndIgnoresAButtonForNone()
    {
        // No car has index 40, so the first is shown. The button with index -1 must then change
        // nothing, even when a confirmation follows.
        InfoFile.Save("MyCars", new Machine.InfoToSave { MyMachine = 40 });
        var kit = Spawn("Kit").AddCarModelKit(spoiler, design => Piece(design.Name));
        kit.Load();
        kit.SelectedItem(Spawn(new ItemMachine { Index = -1 }));
        kit.Confirmed1();
        Assert.Equal([CarDesigns.Hatchback.Name], Shown(spoiler));

        kit.SelectedItem(Spawn(new ItemMachine { Index = 1 }));
        Assert.Equal([CarDesigns.Saloon.Name], Shown(spoiler));
        // Goes back to the car shown before the preview, not to the one last clicked.
        kit.UnConfirmed();
        Assert.Equal([CarDesigns.Hatchback.Name], Shown(spoiler));
    }

    [Fact]
    public void SlotFilesAreReadLeniently()
    {
        Files.WriteText("206Spoiler_Index.txt", "7");
        // Read over the flags the slot starts with, false, true, true, true: the first becomes
        // true despite its spaces, the blank keeps true, the third becomes false, and the fourth,
        // not listed, stays true.
        Files.WriteText("206Spoiler_Unlocks.txt", " true ,,False");
        Files.WriteText("206Wheel_Index.txt", " 1 ");
        // Has no spawn points, so its wheels cannot be mounted; its index is still read, spaces
        // and all.
        var fewWheels = new CustomPartSlot { slotName = "Wheel", slotType = SlotType.Wheel, parts = [Piece("A"), Piece("B")] };
        var car = Started(new CarCustomizer { slots = [SpoilerSlot([false, true, true, true]), fewWheels] });

        Assert.Equal(["Spoiler 0"], Shown(spoiler));
        Assert.Equal([true, true, false, true], car.slots[0].unlockedParts);
        Assert.Equal(1, fewWheels.currentIndex);
        AssertLogged(LogLevel.Warning, "Slot Wheel needs 4 spawnPoints!");
    }

    [Fact]
    public void ASlotPartIsPaidForOnceAndStaysOnlyWhenConfirmed()
    {
        Started(new CarCustomizer { slots = [SpoilerSlot([true, false])] });
        var shop = Started(new CarCustomizerUI());
        // One short of the price of 250, so the purchase fails, the part stays locked and
        // confirming it is refused.
        Wallet.money = 249;
        shop.SelectPart(1);
        shop.BuyPart();
        shop.ConfirmSelection();
        AssertLogged(LogLevel.Info, "Locked!");
        shop.ResetCustomization();
        Assert.Equal(["Spoiler 0"], Shown(spoiler));

        Wallet.money = 500;
        shop.SelectPart(1);
        // The second purchase finds the part already unlocked and costs nothing: 500 - 250 = 250.
        shop.BuyPart();
        shop.BuyPart();
        // Owning and wearing are stored apart: the unlock is on disk at once, but no index is
        // written before the confirmation.
        Assert.Equal((250, "True,True", false),
            (SavedMoney, Files.ReadText("206Spoiler_Unlocks.txt"), Files.Exists("206Spoiler_Index.txt")));
        shop.ConfirmSelection();
        Assert.Equal("1", Files.ReadText("206Spoiler_Index.txt"));
    }

    static Item Choice(Item.Type slot, int index) => Spawn(new Item { _Type = slot, Index = index });

    static T[] Two<T>(string name) where T : CatalogueEntry, new() =>
        [new() { Modle = Piece($"{name} 0") }, new() { Modle = Piece($"{name} 1") }];

    /// <summary>
    /// Parts and prices share their index, so part 1 costs 250. The list of unlocked flags may be
    /// longer than both.
    /// </summary>
    CustomPartSlot SpoilerSlot(List<bool> unlocked) => new()
    {
        slotName = "Spoiler",
        spawnPoint = spoiler,
        parts = [Piece("Spoiler 0"), Piece("Spoiler 1")],
        prices = [0, 250],
        unlockedParts = unlocked,
    };

    /// <summary>
    /// Puts all the components on one holder and links them before spawning, because the kit loads
    /// as it starts and needs its mounts and catalogue by then. Customizer and Confirm refer to
    /// each other, so one link can only be set once both exist.
    /// </summary>
    Confirm PartsKit()
    {
        var holder = new SceneObject("Kit");
        var mounts = holder.Add(
            new Customizer { _position = new() { SpoilerPosition = spoiler, GlassPosition = glass, WheelPositions = wheels } });
        var catalogue = holder.Add(new Components
        {
            _Spoiler = Two<Components.Spoiler>("Spoiler"),
            _Glass = Two<Components.Glass>("Glass"),
            _wheels = Two<Components.Wheels>("Wheel"),
        });
        mounts.Confirm = holder.Add(new Confirm { Customizer = mounts, Components = catalogue, Car = holder.Add(new Car()) });
        Scenes.Spawn(holder);
        return mounts.Confirm;
    }
}
