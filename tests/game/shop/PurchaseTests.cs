/*
 * Checks what happens to money and stored state when something is bought: car upgrades, suspension
 * settings, one-off items, counters and timed offers. A typical test sets the wallet, starts a
 * panel, presses its buttons and compares SavedMoney, the amount on disk, with what was granted.
 * Restarts, some of them simulating a crash, then show whether the purchase was stored together
 * with its price. Bad stored values are written before the component starts, since that is when it
 * reads them.
 */
namespace Tavrin.Tests;

/// <summary>Upgrades, suspension, counters and offers.</summary>
public sealed class PurchaseTests : ShopTest
{
    [Fact]
    public void AnUpgradeIsOnDiskWithItsPriceAtOnceAndStopsAtTheTopOrWhenMoneyIsShort()
    {
        var panel = Started(new UpgradePanel { buySpeed = NewButton(), SpeedLevel2 = Spawn(new Label()) });
        panel.SpeedBought.Wire(car => car.UpgradeEngine());
        // There is no car to upgrade yet, so the press must not take any money.
        panel.BuySpeedUpgrades();
        Assert.Equal((SaveFiles.StartingMoney, false, "2"), (Wallet.money, panel.buySpeed!.Interactable, panel.SpeedLevel2!.Text));

        Scenes.Spawn(ShowCar.Template(CarDesigns.Hatchback));
        // Enough for five engine steps and the nitro kit, 8200 together, with 2599 left over,
        // which is too little for the turbo.
        Wallet.money = 7500 + 700 + 2599;
        Host.RunFrames();
        // One press more than the engine has levels, and five more than nitro can use; the surplus
        // presses must cost nothing.
        for (int press = 0; press < 6; press++)
        {
            panel.BuySpeedUpgrades();
            panel.BuyNitroUpgrades();
        }

        panel.BuyTurboUpgrades();
        Assert.Equal((2599, false), (SavedMoney, panel.buySpeed.Owner.IsActive));

        RestartGame();
        var car = Scenes.Spawn(ShowCar.Template(CarDesigns.Hatchback)).Require<ShowCar>().Vehicle;
        // Upgrades belong to one car design, so the saloon must show none of those bought for the
        // hatchback.
        var other = Scenes.Spawn(ShowCar.Template(CarDesigns.Saloon)).Require<ShowCar>().Vehicle;
        Host.RunFrames();
        Assert.Equal((5, true, false), (car.Levels.Engine, car.Nitro.IsFitted, car.Turbo.IsFitted));
        Assert.Equal((0, false), (other.Levels.Engine, other.Nitro.IsFitted));
    }

    [Fact]
    public void ALevelThatIsPaidForSurvivesACrash()
    {
        Scenes.Spawn(ShowCar.Template(CarDesigns.Hatchback));
        var panel = Started(new UpgradePanel());
        // The panel only takes the money and raises the event; this listener is what raises the
        // car's level.
        panel.BrakeBought.Wire(car => car.UpgradeBrake());
        panel.BuyBrakeUpgrades();

        // No frame runs between the purchase and the crash, so both the price and the level must
        // already be on disk.
        RestartGame(afterCrash: true);
        var car = Scenes.Spawn(ShowCar.Template(CarDesigns.Hatchback)).Require<ShowCar>().Vehicle;
        Assert.Equal((SaveFiles.StartingMoney - panel.BrakeValue, 1), (Wallet.money, car.Levels.Brake));
    }

    [Fact]
    public void StoredLevelsAreKeptWithinTheirLimitsAndAResetForgetsThem()
    {
        // Out of range in both directions: 9 is lowered to 5 and 3 to 1, while -2 is raised to 0.
        Preferences.SetInt("Car01_Dif", 9);
        Preferences.SetInt("Car01_Nitro", 3);
        Preferences.SetInt("Car01_Turbo", -2);
        var upgrades = Started(new UpgradeNItroNTurbo());
        Assert.Equal((5, 1, 0), (upgrades.DifLevel, upgrades.NitroLevel, upgrades.TurboLevel));

        upgrades.ResetDifNitroTurbo();
        Assert.Equal((0, false), (upgrades.NitroLevel, Preferences.Has("Car01_Dif")));
    }

    [Fact]
    public void EachHeightSaveIsPaidForAndNoneWithoutTheMoney()
    {
        var wheel = Spawn(new WheelCollider { Enabled = false });
        var height = Started(
            new SuspensionController { suspensionSlider = Spawn(new Slider()), wheelCollider = wheel, savebutton = NewButton() });
        Wallet.money = 250;
        // The slider has not been moved yet, so this save costs nothing.
        height.savebutton.Clicked.Raise();
        Assert.Equal(250, Wallet.money);

        // Moving the slider is free however often it happens. Only the save is paid for: 250 - 100
        // = 150.
        foreach (float value in (float[])[0.2f, 0.4f, 0.6f]) height.suspensionSlider.Value = value;
        height.savebutton.Clicked.Raise();
        Assert.Equal((150, 0.6f, 0.6f), (SavedMoney, Preferences.GetFloat("SuspensionHeight"), wheel.Spring.TargetPosition));

        // The same height is paid for again, 150 - 100 = 50, and the next save is refused because
        // 50 does not cover it.
        height.savebutton.Clicked.Raise();
        height.savebutton.Clicked.Raise();
        Assert.Equal(50, SavedMoney);
    }

    [Fact]
    public void TheTravelIsKeptFreeOfChargeAndWithinItsLimits()
    {
        // Above the limit, so the wheel gets the largest travel allowed, 0.5.
        Preferences.SetFloat("SuspensionDisztance1", 9);
        var travel = Travel();
        Assert.Equal(0.5f, travel.wheel.SuspensionDistance);
        travel.slider.Value = 0.2f;
        Host.RunFrames();

        RestartGame();
        Assert.Equal((0.2f, SaveFiles.StartingMoney), (Travel().wheel.SuspensionDistance, Wallet.money));

        SuspensionController1 Travel() =>
            Started(new SuspensionController1 { wheel = Spawn(new WheelCollider { Enabled = false }), slider = Spawn(new Slider()) });
    }

    [Theory, InlineData(null), InlineData("low")]
    public void AStoredHeightOrTravelThatIsNoNumberLeavesTheWheelAsAMissingOneDoes(string? stored)
    {
        // The engine is shut down first, so that the rows are written while nothing is using the
        // store. They hold text where a number belongs, which SetFloat could not write.
        Host.Engine.Dispose();
        StoredRows.Write(Host.Engine.Home, ("SuspensionHeight", stored), ("SuspensionDisztance1", stored));
        RestartGame();
        var wheel = Spawn(new WheelCollider { Enabled = false });
        Started(new SuspensionController { suspensionSlider = Spawn(new Slider()), wheelCollider = wheel, savebutton = NewButton() });
        Started(new SuspensionController1 { wheel = wheel, slider = Spawn(new Slider()) });
        Host.RunFrames();
        Assert.Equal((0.5f, 2 * WheelCollider.Headroom), (wheel.Spring.TargetPosition, wheel.SuspensionDistance));
    }

    [Theory, InlineData(399, "refused refused"), InlineData(400, "kit refused"), InlineData(800, "kit gun")]
    public void APlainPurchaseIsPaidForAndGrantedOrElseRefused(int money, string outcomes)
    {
        Wallet.money = money;
        // Puts the starting amount on disk, so that SavedMoney has something to read even when
        // both purchases are refused.
        Wallet.Save();
        List<string> heard = [];
        var flag = Started(new PurchaseController { buyButton = Spawn("Offer"), purchasePanel = Spawn("Settings") });
        var kit = Started(new BuySuspension { suspensionPrice = 400, buyButton = NewButton() });
        // Success has two listeners: the first hands the purchase on to the controller, the second
        // records it for the test.
        kit.onPurchaseSuccess.Wire(flag.Buy, () => heard.Add("kit"));
        kit.onPurchaseFailed.Wire(() => heard.Add("refused"));
        var gun = Started(new BuyGunPanel());
        gun.OnPurchaseSuccess.Wire(() => heard.Add("gun"));
        gun.OnPurchaseFail.Wire(() => heard.Add("refused"));

        kit.BuySuspensionItem();
        gun.DeductCoins(400);
        bool hasKit = money >= 400;
        // Both items cost 400, so the remainder is what is left in all three cases: 399 stays 399,
        // while 400 and 800 come down to 0.
        Assert.Equal((outcomes, money % 400), (string.Join(' ', heard), SavedMoney));
        Assert.Equal((hasKit, hasKit, !hasKit), (flag.IsPurchased(), flag.purchasePanel!.IsActive, flag.buyButton!.IsActive));
    }

    [Fact]
    public void ACounterCompletesOnceAndAgainAtEachStart()
    {
        int completions = 0;
        var ledger = Ledger();
        // Index 5 names no item and is ignored, so the count stands at 2 of 3.
        foreach (int index in (int[])[0, 5, 0]) ledger.AddToItem(index);
        Assert.Equal(0, completions);
        ledger.AddToItem(0);
        // Past the target: the value stays at 3 and the completion is not raised again.
        ledger.AddToItem(0);
        Assert.Equal((1, 3), (completions, ledger.GetCurrentValue(0)));

        RestartGame(afterCrash: true);
        // The tuple is evaluated from left to right, so Ledger has already started and raised the
        // stored completion again when completions is read.
        Assert.Equal((true, 2), (Ledger().IsPurchased("Stamps"), completions));

        PurchaseAndEvent Ledger()
        {
            var item = new PurchaseItem { itemName = "Stamps", targetValue = 3 };
            item.onCompleted.Wire(() => completions++);
            return Started(new PurchaseAndEvent { items = [item] });
        }
    }

    [Fact]
    public void TheOfferTimerCountsWholeHoursAndALongAbsenceMovesOnByOnePack()
    {
        var chain = Chain();
        // 22.5 of the 48 hours are used up, leaving 25.5. The hours are not split into days, hence
        // 25:30:00.
        Host.Calendar.Advance(chain.startTime.AddHours(22.5) - Clock.UtcNow);
        chain.UpdateTimer();
        Assert.Equal("25:30:00", chain.packs[0].timerText!.Text);

        // Thirty days would cover fifteen packs of 48 hours, but the chain moves on by only one.
        Host.Calendar.Advance(TimeSpan.FromDays(30));
        RestartGame();
        chain = Chain();
        Host.RunSeconds(2);
        Assert.Equal(1, chain.currentIndex);
        // Buying the last pack leads back to the first and shows its panel.
        chain.PurchaseCurrentPack();
        Assert.Equal((0, true), (chain.currentIndex, chain.packs[0].panel!.IsActive));
    }

    /// <summary>
    /// Either half can spoil the record: a start that is no number or no possible date, or an index
    /// outside the two packs. The chain then begins again at pack 0 with the present moment as its
    /// start.
    /// </summary>
    [Theory, InlineData(1, "soon"), InlineData(1, "9223372036854775807"), InlineData(1, "-5"), InlineData(2, "0"), InlineData(-1, "0")]
    public void AnUnreadableOfferRestartsTheChain(int index, string start)
    {
        Preferences.SetInt("Pack_Index", index);
        Preferences.SetString("Pack_Start", start);
        var chain = Chain();
        Assert.Equal(0, chain.currentIndex);
        Assert.InRange(Clock.UtcNow - chain.startTime, TimeSpan.Zero, TimeSpan.FromSeconds(1));
    }

    SequentialPackManager Chain() => Started(new SequentialPackManager
    {
        packs = [.. Goods(2).Select(panel => new PackView { durationHours = 48, panel = panel, timerText = Spawn(new Label()) })],
    });
}
