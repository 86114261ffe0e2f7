/*
 * Exercises the parts, car and clothes shops against real save files, and the choice of dashboard.
 * Each test fills a shop with hidden goods and prices, drives its public methods, and then
 * compares the wallet, the buttons and the stored records. RestartGame replaces the save
 * components, so an assertion after it sees just what reached storage. Goods and prices are given
 * before a component is spawned, because its first frames run inside Started.
 */
namespace Tavrin.Tests;

/// <summary>The three shops that sell out of a save record: parts, cars and clothes.</summary>
public sealed class RecordShopTests : ShopTest
{
    /// <summary>
    /// Looked up at each use, so a test that calls RestartGame reads the new instance here; a local
    /// taken before the restart would still hold the old one.
    /// </summary>
    static SaveCustomizes Parts => SaveCustomizes.instance!;

    [Fact]
    public void EachCategorysNamedMethodsReachItsOwnFieldsAndNoOthers()
    {
        // Driven by reflection over the enum, so a new category is tested as soon as it is added
        // and fails until its fields and methods exist.
        var categories = Enum.GetValues<PartCategory>();
        var shop = new BuySelection();
        foreach (var category in categories)
        {
            // Item 1 gets a price of its own in each category: the one with value 3 asks 13. The
            // wallet is later filled with exactly that sum, so a method that read a neighbour's
            // price would be refused or leave change.
            typeof(BuySelection).GetField($"{category}Customizes")!.SetValue(shop, Goods(2));
            typeof(SaveCustomizes).GetField($"{category}CustomizePrices")!.SetValue(Parts, new[] { 0, 10 + (int)category });
        }

        Started(shop);
        foreach (var category in categories)
        {
            // Method and field names do not all follow the category name, and these exceptions
            // must match the members exactly, or the lookups below throw.
            string chooser = category == PartCategory.BackLight ? "RearLight" : $"{category}";
            string buyer = category == PartCategory.SmokeColor ? "Smoke" : $"{category}";
            Wallet.money = 10 + (int)category;
            Call($"ChangeCustomize{chooser}", 1);
            Call($"Buy{buyer}Customize");

            // Read back from the file, so the purchase must have been stored as well as applied to
            // the shop.
            var saved = InfoFile.Load<PlayerData_StorageCustomize>(SaveFiles.CarParts)!;
            string unlocks = category == PartCategory.Pelak ? "PelakUnlocked" : $"{category}ParsUnlocked";
            Assert.Equal(0, SavedMoney);
            Assert.Equal((1, 1), (Field(saved, $"current{category}"), Field(shop, $"current{category}")));
            Assert.True(((bool[])Field(saved, unlocks))[1]);
        }

        static object Field(object owner, string name) => owner.GetType().GetField(name)!.GetValue(owner)!;

        // Case is ignored in the name, but Single throws when no method or more than one matches,
        // so an overload of a buy method would break this test.
        void Call(string name, params object[] arguments) => typeof(BuySelection).GetMethods()
            .Single(method => method.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Invoke(shop, arguments);
    }

    [Fact]
    public void APartIsOfferedWhileLockedAndSoldOnceWhateverTheButtonSays()
    {
        (Parts.WheelCustomizePrices, Parts.currentWheel, Wallet.money) = ([0, 300], 9, 299);
        var shop = Started(
            new BuySelection { WheelCustomizes = Goods(2), buywheel = NewButton(), wheelCustomizeText = Spawn(new Label()) });
        Assert.Equal((0, false), (Parts.currentWheel, shop.buywheel!.Owner.IsActive));

        shop.ChangeCustomizeWheel(1);
        // There is no item 2, so this must leave item 1 chosen. The purchase is then called
        // directly, past the disabled button, and must still be refused.
        shop.ChangeCustomizeWheel(2);
        shop.BuyWheelCustomize();
        Assert.Equal((1, "300", false, 299), (Parts.currentWheel, shop.wheelCustomizeText!.Text, shop.buywheel.Interactable, Wallet.money));

        Wallet.money = 700;
        // Bought twice on purpose: 700 - 300 leaves 400, while charging again would leave 100.
        shop.BuyWheelCustomize();
        shop.BuyWheelCustomize();
        Assert.Equal((400, false), (SavedMoney, shop.buywheel.Owner.IsActive));
    }

    /// <summary>
    /// The rows sit just below the price of 500, exactly on it, and far enough above to pay twice.
    /// With 1200, one sale leaves 700 and a repeated one would leave 200.
    /// </summary>
    [Theory, InlineData(499, 499, false), InlineData(500, 0, true), InlineData(1200, 700, true)]
    public void ACarCostsMoneyAndAShirtGemsOnceAndNeverMoreThanThereIs(int had, int left, bool sold)
    {
        // Equal sums in both currencies let one expected value serve both shops, and a shop that
        // charged the wrong currency would upset both balances.
        Wallet.money = Wallet.Gem = had;
        var cars = Started(new CarBuy { Cars = Goods(2), CarsPrices = [0, 500], carbuy = NewButton(), Setcar = NewButton() });
        var clothes = Started(
            new BuyClothesSlection { ShirtsCustomizes = Goods(2), ShirtsCustomizePrices = [0, 500], buyShirts = NewButton() });
        cars.ChangeCar(1);
        clothes.ChangeCustomizeShirts(1);
        Host.RunFrames();
        Assert.Equal((sold, sold), (cars.carbuy!.Enabled, clothes.buyShirts!.Enabled));

        for (int press = 0; press < 2; press++)
        {
            cars.BuyCAR();
            clothes.BuyShirtsCustomize();
        }

        Assert.Equal((left, left, sold), (Wallet.money, Wallet.Gem, cars.Setcar!.Owner.IsActive));
        // The choices are read again after a restart, which shows that a sale was stored and that
        // a refused one was not kept as the current item.
        RestartGame();
        Assert.Equal((sold, sold), (SaveCars.instance!.currentCar == 1, SaveClothes.instance!.currentShirts == 1));
    }

    [Fact]
    public void TheChosenDashboardIsKeptAndOneThatIsGoneGivesWayToTheFirst()
    {
        var selector = Selector(3);
        selector.ChangeCanvas(2);
        // Three dashboards have indices 0 to 2, so 3 must be ignored and 2 stays the stored
        // choice.
        selector.ChangeCanvas(3);

        RestartGame();
        Assert.Equal(["2"], Shown(Selector(3).Transform));
        // The stored 2 is now out of range, since two dashboards end at index 1, and the first is
        // shown instead.
        Assert.Equal(["0"], Shown(Selector(2).Transform));

        CanvasSelectior Selector(int count)
        {
            var root = Spawn("Selector");
            // The children are created while the argument is evaluated, so they exist before the
            // component joins the spawned root.
            var built = root.Add(new CanvasSelectior { Canvases = [.. Enumerable.Range(0, count).Select(i => root.AddChild($"{i}"))] });
            Host.RunFrames();
            return built;
        }
    }

    [Fact]
    public void ARestartGoesBackToTheLastOwnedChoicesAndBothCarFilesAgree()
    {
        var (cars, clothes) = (SaveCars.instance!, SaveClothes.instance!);
        // Car 2 and spoiler 3 are unlocked before Remember, so they are the choices to return to.
        cars.carsUnlocked[2] = Parts.SpoilerParsUnlocked[3] = true;
        (cars.currentCar, Parts.currentSpoiler) = (2, 3);
        OwnedChoices.Remember();

        (cars.currentCar, Parts.currentSpoiler, Parts.currentGlass, clothes.currentShoes) = (4, 1, -7, 99);
        // The unowned and out-of-range values are written to disk too, so the restart has to
        // replace them rather than simply miss them.
        cars.Save();
        clothes.Save();
        Parts.Save();
        RestartGame();

        // The chosen car is stored in two records, and both must name car 2 after the restart.
        Assert.Equal((2, 2), (SaveCars.instance!.currentCar, InfoFile.Load<Machine.InfoToSave>("MyCars")!.MyMachine));
        Assert.Equal((3, 0, 0), (Parts.currentSpoiler, Parts.currentGlass, SaveClothes.instance!.currentShoes));
    }
}
