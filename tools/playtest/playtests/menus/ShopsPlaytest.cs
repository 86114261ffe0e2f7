/*
 * Shops in the garage with a wallet sized to the coin, checking prices, try-ons, undos and
 * refusals on the way. Pay and BeRefused wrap the clicks on buy buttons: one expects an exact
 * change in funds, the other none and a message. Budget adds up the payments made in Play plus a
 * remainder one coin below the rifle's price, so a purchase added, dropped or repeated must be
 * matched there. After a restart the city half looks for what was bought, using the same
 * constants.
 */
namespace Tavrin.Playtest;

public sealed partial class ShopsPlaytest : Playtest
{
    /// <summary>
    /// Indexes into both Prices.Cars and CarDesigns.Ownable. The coupe is only put on the
    /// turntable, so Budget leaves it out.
    /// </summary>
    const int Saloon = 1, OffRoader = 3, Coupe = 4, Lorry = 5;
    /// <summary>
    /// Chosen in the garage and looked for again in the city. Respray also tries on Paint + 1 and
    /// Pattern + 1, so neither may be the last entry of its list.
    /// </summary>
    const int Paint = 5, Pattern = 1, Rims = 7, Dashboard = 2, Scarf = 1;
    const float RideHeight = 0.7f, Travel = 0.26f;

    /// <summary>What the levelled upgrades, nitro and turbo cost, each time their button is pressed.</summary>
    static readonly (string Name, int[] Prices)[] Upgrades =
    [
        ("Engine", [500, 1000, 1500, 2000, 2500]), ("Handling", [400, 800]), ("Brakes", [300, 600, 900]),
        ("Differential", [Prices.Differential]), ("Nitro", [700]), ("Turbo", [2600]),
    ];

    /// <summary>Taken off the car once all is bought, and bought again.</summary>
    static readonly string[] Strippable = ["Differential", "Nitro", "Turbo"];

    /// <summary>
    /// What must be left when the rifle is tried: at a price of 1000 it would be 999.
    /// </summary>
    static readonly int OneCoinShort = Prices.Guns[OwnedGuns.Rifle] - 1;

    /// <summary>
    /// The sum of what Play pays in money. Differential, nitro and turbo count twice, as they are
    /// stripped and bought again: for the nitro, 2 times 700 makes 1400. Car parts come to index 1
    /// in each category for the saloon, and wheels 2 for the off-roader. OneCoinShort is what
    /// remains.
    /// </summary>
    static readonly int Budget = Prices.Cars[Saloon] + Prices.Cars[OffRoader] + Prices.Cars[Lorry] + Prices.Part(PartCategory.Wheel, 2)
        + Enum.GetValues<PartCategory>().Sum(category => Prices.Part(category, 1)) + Upgrades.Sum(upgrade => upgrade.Prices.Sum())
        + Upgrades.Where(upgrade => Strippable.Contains(upgrade.Name)).Sum(upgrade => upgrade.Prices.Sum())
        + Prices.SuspensionKit + SuspensionController.SavePrice + Prices.Guns[OwnedGuns.Shotgun] + Prices.GemPacks[0].Price + OneCoinShort;

    /// <summary>
    /// Four garments of index 1, one for each kind of clothing, come off the starting gems, and the
    /// first pack adds its own. With another kind of clothing the 4 would have to grow.
    /// </summary>
    static readonly int GemsLeft = SaveFiles.StartingGems - 4 * Prices.Garment(1) + Prices.GemPacks[0].Gems;

    public override string Name => "shops";

    public override string Summary =>
        "Buys in every shop, is refused one coin short, restarts, finds it all in the city, crashes and repairs.";

    public override void PrepareHome()
    {
        Preferences.SetInt(StageManager.DefaultSaveKey, Stages.All.Count);
        // The wallet must start at exactly Budget, or the later comparisons with OneCoinShort
        // fail.
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = Budget, Gem = SaveFiles.StartingGems });
    }

    /// <summary>
    /// The saloon is the last car bought, so it is the one that the steps after it work on and that
    /// the city must show. Clothes come before the gem pack, and guns after all other payments,
    /// because the refusals depend on what is left in the wallet by then.
    /// </summary>
    public override void Play(Player player)
    {
        player.EnterGarage();
        BuyTheCarsWithTheirOwnParts(player);
        BuyCar(player, Saloon);
        BuyParts(player);
        TurnTheCar(player);
        Respray(player);
        BuyUpgrades(player);
        LowerTheCar(player);
        Choose(player, "Dashboard", $"Dashboard {Dashboard}");
        BuyClothes(player);
        BuyOffer(player);
        Choose(player, "Decor", "Neon 1", "Deck 14", "Next Carpet");
        BuyGuns(player);

        // The game is quit with a car that is not paid for on the turntable.
        Choose(player, "Cars", $"Car {Coupe}");
        // OneCoinShort is all the money left, so the coupe must cost more than that for the
        // refusal to hold.
        BeRefused(player, "Buy Car");
        player.Restart();
        // Compares with sums worked out before the run, so a payment that was not saved, or was
        // saved twice, shows here.
        player.ExpectEqual((OneCoinShort, GemsLeft), Funds, "the wallet after a restart");

        player.EnterGarage();
        // Goes back to the menu and into the garage once more, so the purchases are loaded again
        // before the city is reached.
        player.Press(Key.Escape);
        player.WaitForScene(SceneNames.MainMenu);
        player.EnterGarage();
        player.GoBy("To City", SceneNames.City);
        FindItAllInTheCity(player);
        CrashAndRepair(player);
    }

    /// <summary>
    /// Opens a tab, clicks the buttons in order and takes a look. The wallet is not compared, so a
    /// purchase needs Pay instead.
    /// </summary>
    static void Choose(Player player, string tab, params string[] buttons)
    {
        player.Click($"{tab} Tab");
        foreach (string button in buttons) player.Click(button);
        Look(player, tab);
    }

    static void Look(Player player, string at)
    {
        player.Wait(1.2f);
        player.Inspect(at.ToLowerInvariant());
    }

    /// <summary>
    /// Amounts are what goes out, so a gain is passed as a negative number: with 10 gems held and
    /// gems: -50, 60 are expected. The funds must be read before the click, as the expectation
    /// builds on them.
    /// </summary>
    static void Pay(Player player, string button, int money = 0, int gems = 0)
    {
        var expected = (Money - money, Gems - gems);
        player.Click(button);
        player.ExpectEqual(expected, Funds, $"the wallet after '{button}'");
    }

    /// <summary>
    /// The wallet must be untouched and the player told that the price is too high, so a button
    /// that refuses for another reason fails here.
    /// </summary>
    static void BeRefused(Player player, string button)
    {
        var before = Funds;
        player.ClickInVain(button);
        player.ExpectEqual(before, Funds, $"the wallet after '{button}' was refused");
        player.Expect(Player.Reads(Texts.Shop.TooDear), "to be told why");
    }

    /// <summary>
    /// Ends with 'Customise', which opens the car just bought for the parts, paint and upgrades
    /// that follow.
    /// </summary>
    static void BuyCar(Player player, int car)
    {
        player.Click("Cars Tab");
        player.Click($"Car {car}");
        Pay(player, "Buy Car", Prices.Cars[car]);
        Look(player, CarDesigns.Ownable[car].Name);
        player.Click("Customise");
    }

    /// <summary>
    /// Only tries the part on; keeping it takes a further click on 'Buy Part' or 'Fit Part'.
    /// </summary>
    static void PickPart(Player player, PartCategory category, int index)
    {
        player.Click($"{category} Section");
        player.Click($"{category} {index}");
    }

    /// <summary>Whether a row of a shop's list wears the tick of what is on the car or the hero for good.</summary>
    static bool Ticked(string row) => Row(row)?.Child("Fitted")?.IsActive == true;

    /// <summary>A row of a shop's list, rather than a part of the car of the same name.</summary>
    static SceneObject? Row(string name) => Find.Objects().FirstOrDefault(found => found.Name == name && found.Child("Fitted") is not null);

    /// <summary>
    /// The lorry goes through trying on, undoing and fitting, the off-roader through buying. Both
    /// then leave for the paint tab, which must keep what is fitted or paid for and take off what
    /// was only tried on.
    /// </summary>
    static void BuyTheCarsWithTheirOwnParts(Player player)
    {
        BuyCar(player, Lorry);
        player.Click($"{PartCategory.Wheel} Section");
        // Gives the buttons and ticks two frames to follow the click before they are read, as do
        // the waits below.
        player.WaitFrames(2);
        player.Expect(!Player.CanClick("Undo Parts"), "no undo while nothing is tried on");
        PickPart(player, PartCategory.Wheel, 1);
        player.Expect(Find.Active("Wheel1") is not null && Find.Active("Wheel0") is null, "the lorry to try on new wheels");
        player.WaitFrames(2);
        // The tick marks what is fitted for good, not what is seen: wheels 1 are on the lorry, yet
        // the tick must stay with wheels 0.
        player.ExpectEqual((true, false, true), (Ticked("Wheel 0"), Ticked("Wheel 1"), Player.CanClick("Undo Parts")),
            "the tick to stay on the fitted wheels, and an undo for those tried on");
        player.Expect(Row("Wheel 1")?.Child("Owned")?.Get<Label>()?.Text == Texts.Shop.TriedOn, "the wheels to read as tried on");
        Look(player, "lorry-try-on");
        player.Click("Undo Parts");
        player.WaitFrames(2);
        player.Expect(Find.Active("Wheel1") is null && Find.Active("Wheel0") is not null, "the lorry's own wheels back on");
        PickPart(player, PartCategory.PoliceLight, 2);
        // Fitted and not bought: no payment is expected for this beacon, and Budget has no entry
        // for it.
        player.Click("Fit Part");
        player.WaitFrames(2);
        player.Expect(Ticked("PoliceLight 2") && !Player.CanClick("Undo Parts"), "the beacon ticked, and nothing left to undo");
        Look(player, "lorry-parts");
        player.Click("Paint Tab");
        player.Expect(Find.Active("PoliceLight2") is not null, "the lorry to keep its beacon");

        BuyCar(player, OffRoader);
        PickPart(player, PartCategory.Wheel, 2);
        player.WaitFrames(2);
        player.Expect(Player.CanClick("Undo Parts"), "an undo for the wheels the off-roader tries on");
        Pay(player, "Buy Part", Prices.Part(PartCategory.Wheel, 2));
        player.WaitFrames(2);
        player.Expect(!Player.CanClick("Undo Parts"), "no undo once the wheels are bought");
        // Left unpaid, unlike wheels 2, so it must be gone once the paint tab is open.
        PickPart(player, PartCategory.FrontBumper, 3);
        Look(player, "off-roader-parts");
        player.Click("Paint Tab");
        player.Expect(Find.Active("Wheel2") is not null && Find.Active("FrontBumper3") is null, "only what was paid for to stay on");
    }

    /// <summary>
    /// Buys index 1 in each category, the parts that ExpectTheBodywork looks for. The spoiler tried
    /// on at the end is not paid for, so Spoiler1 must still be the one seen in the city.
    /// </summary>
    static void BuyParts(Player player)
    {
        foreach (var category in Enum.GetValues<PartCategory>())
        {
            PickPart(player, category, 1);
            Pay(player, "Buy Part", Prices.Part(category, 1));
        }

        player.WaitFrames(2);
        player.Expect(!Player.CanClick("Undo Parts"), "no undo while the car wears only what it owns");

        PickPart(player, PartCategory.Spoiler, 3);
        player.WaitFrames(2);
        player.Expect(Player.CanClick("Undo Parts"), "an undo for the spoiler tried on");
        Look(player, "parts");
    }

    static void TurnTheCar(Player player)
    {
        var turntable = Find.Active("Turntable")!.Transform;
        float before = turntable.Angles.Y;
        player.Drag(Display.Size * new Vector2(0.4f, 0.5f), Display.Size * new Vector2(0.2f, 0.5f));
        // The turn is taken as a difference of angles because a plain subtraction would fail where
        // the angle wraps: from 350 to 40 degrees is a turn of 50, not -310.
        player.WaitUntil("a drag to turn the car", () => Maths.DeltaAngle(before, turntable.Angles.Y) > 45, withinSeconds: 2);
    }

    /// <summary>
    /// The save button names what it would save: colour and pattern, the pattern alone, or the
    /// colour alone. Each try-on has to start from the saved state, so without the 'Undo Paint' in
    /// between the last caption would name both.
    /// </summary>
    static void Respray(Player player)
    {
        Choose(player, "Paint", $"Body Colour {Paint}", "Pattern Section", $"Pattern {Pattern}");
        player.ExpectEqual(Texts.Shop.SavePaintAndPattern, SaveCaption, "the save button after a new colour and pattern");
        player.Click("Save Paint");
        player.WaitFrames();
        player.Expect(Player.Reads(Texts.Shop.PaintAndPatternSaved), "to be told that the paint was saved");
        player.Click($"Pattern {Pattern + 1}");
        player.ExpectEqual(Texts.Shop.SavePattern, SaveCaption, "the save button after a new pattern alone");
        Look(player, "pattern-try-on");
        player.Click("Undo Paint");
        player.Click("Colour Section");
        player.Click($"Body Colour {Paint + 1}");
        player.ExpectEqual(CarPaints.Palette[Paint + 1].Pack(), BodyPaint.Pack(), "the colour tried on");
        player.ExpectEqual(Texts.Shop.SavePaint, SaveCaption, "the save button after a new colour alone");
        Look(player, "paint-try-on");
        player.Click("Undo Paint");
        player.WaitFrames();
        // The undo must bring back the saved colour and leave nothing to save, hence a button that
        // cannot be clicked.
        player.ExpectEqual((CarPaints.Palette[Paint].Pack(), false), (BodyPaint.Pack(), Player.CanClick("Save Paint")), "the saved colour");
        Choose(player, "Paint", "Rims Section", $"Rims {Rims}");
    }

    static Colour BodyPaint => Find.First<CarFinish>()!.Paint.Colour;

    /// <summary>
    /// Null when there is no active save button, so a missing one fails the comparison and not the
    /// lookup.
    /// </summary>
    static string? SaveCaption => Find.Active("Save Paint")?.Get<Button>()?.Caption().Text;

    /// <summary>
    /// Buys each upgrade to its last price, strips the three that can come off and buys them again.
    /// The nitro returns first, so that the second question has one name to give where the first
    /// had three.
    /// </summary>
    static void BuyUpgrades(Player player)
    {
        player.Click("Upgrades Tab");
        foreach (var (name, prices) in Upgrades)
            foreach (int price in prices) Pay(player, $"Buy {name}", price);
        player.Expect(!Player.CanClick("Buy Engine") && !Player.CanClick("Buy Nitro"), "nothing more to buy at the top");
        Look(player, "upgrades");

        player.Click("Strip Upgrades");
        // The order of the names is part of the expected text: nitro, turbo, differential.
        player.ExpectEqual(Texts.Shop.StripUpgrades([Texts.Shop.Nitro, Texts.Shop.Turbo, Texts.Shop.Differential]), StripTitle,
            "the question to name all three");
        Look(player, "strip-upgrades");
        player.Click("Confirm Strip Yes");
        player.WaitFrames(2);
        player.Expect(Player.CanClick("Buy Nitro") && Player.CanClick("Buy Turbo") && !Player.CanClick("Buy Engine"),
            "only the nitro, turbo and differential to be off");

        // With the nitro alone back on, the question names it alone.
        Pay(player, "Buy Nitro", Upgrades.First(upgrade => upgrade.Name == "Nitro").Prices[0]);
        player.Click("Strip Upgrades");
        player.ExpectEqual(Texts.Shop.StripUpgrades([Texts.Shop.Nitro]), StripTitle, "the question to name the nitro alone");
        player.Expect(Player.Reads(Texts.Shop.StripUpgradesQuestion([Texts.Shop.Nitro])), "to be asked of the nitro alone");
        Look(player, "strip-nitro");
        // After a no the nitro must stay on, which is why the loop below leaves it out; a third
        // payment for it would not fit Budget.
        player.Click("Confirm Strip No");
        foreach (var (name, prices) in Upgrades.Where(upgrade => Strippable.Contains(upgrade.Name) && upgrade.Name != "Nitro"))
            foreach (int price in prices) Pay(player, $"Buy {name}", price);
        player.Expect(!Player.CanClick("Buy Nitro"), "the nitro kept");
    }

    /// <summary>
    /// Null when the dialog is not open, which then differs from the expected title.
    /// </summary>
    static string? StripTitle => Find.Active("Confirm Strip")?.Get<Dialog>()?.Title.Text;

    /// <summary>
    /// The kit is paid for first, then the sliders are moved, and the fee falls due at 'Save
    /// Height'. The city checks both slider values on each wheel.
    /// </summary>
    static void LowerTheCar(Player player)
    {
        player.Click("Suspension Tab");
        Pay(player, "Buy Suspension", Prices.SuspensionKit);
        player.Slide("Ride Height", RideHeight);
        player.Slide("Spring Travel", Travel);
        Look(player, "suspension");
        Pay(player, "Save Height", SuspensionController.SavePrice);
    }

    static void BuyClothes(Player player)
    {
        player.Click("Clothes Tab");
        // One garment of index 1 per kind, paid in gems; these are the four that GemsLeft takes
        // off.
        foreach (var kind in Enum.GetValues<Clothing>())
        {
            player.Click($"{kind} Section");
            player.Click($"{kind} 1");
            Pay(player, "Buy Clothes", gems: Prices.Garment(1));
        }

        // Trying on what is not owned takes off the outfit, which the undo puts back.
        var look = Find.First<Workshop>()!.Room.Look;
        player.Click("Outfits Section");
        player.Click("Outfit 1");
        player.Click("Shoes Section");
        player.Click("Shoes 2");
        // Shoes 2 must cost more gems than are left at this point, so a gem pack bought earlier
        // could let the purchase through.
        BeRefused(player, "Buy Clothes");
        player.ExpectEqual(0, look.Outfits.currentIndex, "the outfit taken off to try on the shoes");
        Look(player, "clothes-try-on");
        // The undo has two things to restore: outfit 1, which the shoes displaced, and shoes 1,
        // which were bought.
        player.Click("Undo Clothes");
        player.WaitFrames();
        var shoes = SaveClothes.instance!.Shelf(Clothing.Shoes);
        player.ExpectEqual((1, 1), (look.Outfits.currentIndex, shoes.Current), "the outfit and the shoes put back");

        // What is tried on does not go along to another rail, where its buy and undo are not.
        player.Click("Shirts Section");
        player.Click("Shirts 2");
        // Leaving the shirts must work like an undo: outfit 1 and shirt 1 return, and nothing is
        // left to buy.
        player.Click("Head Section");
        player.WaitFrames(2);
        var shirts = SaveClothes.instance!.Shelf(Clothing.Shirts);
        player.ExpectEqual((1, 1, false), (look.Outfits.currentIndex, shirts.Current, Player.CanClick("Buy Clothes")),
            "the shirt tried on taken off as its rail was left");
        Look(player, "clothes-other-rail");
        player.Click("Outfits Section");
        // Takes the outfit off, so that the hero goes to the city in the four garments bought
        // above.
        player.Click("Outfit 0");

        Choose(player, "Clothes", "Scarves Section", $"Scarf {Scarf}", "Scarf Colour 3", "Scarf Pattern 1");
        // Puts the scarf back to colour 0 and pattern 0, as the check shows. Both are therefore
        // picked again afterwards, since the city expects pattern 1.
        player.Click("Factory Cloth");
        var cloth = look.ScarfPattern.targetMaterial!;
        player.ExpectEqual((Scarves.Colours[0].Pack(), Scarves.Patterns[0]), (cloth.Colour.Pack(), cloth.Texture), "the plain cloth");
        player.Click("Scarf Colour 3");
        player.Click("Scarf Pattern 1");
    }

    /// <summary>
    /// Once bought, the first pack must make way for the second. Its price is counted in Budget and
    /// its gems in GemsLeft.
    /// </summary>
    static void BuyOffer(Player player)
    {
        Choose(player, "Offers");
        Pay(player, "Buy Pack", Prices.GemPacks[0].Price, -Prices.GemPacks[0].Gems);
        player.Expect(Player.Reads(Prices.GemPacks[1].Title), "the next pack to be on offer");
    }

    /// <summary>
    /// The shotgun is the last payment of the run and must leave exactly OneCoinShort; if it does
    /// not, Budget and the purchases no longer agree. The rifle is then refused at the very edge of
    /// its price.
    /// </summary>
    static void BuyGuns(Player player)
    {
        Choose(player, "Guns", $"Gun {OwnedGuns.Shotgun}");
        Pay(player, "Buy Gun", Prices.Guns[OwnedGuns.Shotgun]);
        player.Click($"Gun {OwnedGuns.Rifle}");
        player.ExpectEqual(OneCoinShort, Money, "the money left for the rifle");
        BeRefused(player, "Buy Gun");
        Look(player, "one-coin-short");
    }
}
