/*
 * Plays through a kit car's fuel, nitro and upgrades: burning, buying, trading and storing them.
 * Every test calls Begin first, then acts through keys, button flags or direct calls, lets game
 * time pass and reads the car or the wallet. Expected amounts depend on those run times. After a
 * Restart, Begin has to run again before the car is read.
 */
namespace Tavrin.Tests;

public sealed class KitFuelTests : KitTest
{
    [Fact]
    public void AnEmptyCarCoastsAndMeetsTheStranger()
    {
        Begin(fuel: 2);
        Hold(Key.W);
        Assert.True(Host.RunUntil(() => Controller.fuelValue < 1, withinSeconds: 20));
        float speed = Controller.KPH;
        Host.RunSeconds(3);

        // W is still held here, so the zero shows that the dry car overrides the driver's
        // throttle.
        Assert.Equal((0, false), (Car.Input.vertical, Car.Input.useFuel));
        Assert.True(Controller.KPH < speed * 0.8f);
        Assert.True(Car.Input.BuyFuelFromStranger!.IsActive && Car.Input.LastFuelAlart!.IsActive);
    }

    /// <summary>
    /// The rows fit a price of 1 at the pump and 3 from the stranger: the same 31 purchases leave
    /// 100 - 31 = 69 or 100 - 93 = 7. With 5, one purchase at 3 leaves 2, too little for another.
    /// The last coin is not spent.
    /// </summary>
    [Theory]
    [InlineData(100, true, false, 69)]
    [InlineData(100, false, true, 7)]
    [InlineData(5, false, true, 2)]
    [InlineData(2, true, true, 1)]
    [InlineData(1, true, true, 1)]
    public void PouringStopsAtAFullTankOrAnEmptyWalletAndIsSaved(int money, bool pump, bool stranger, int left)
    {
        Begin(fuel: 50);
        Wallet.money = money;
        // The last row buys nothing, so without this the Load below could bring back an older
        // amount.
        Wallet.Save();
        (Car.Input.RefuelButton!.isPressed, Car.Input.RefuelBlackButton!.isPressed) = (pump, stranger);
        Host.RunSeconds(0.8f);

        Assert.Equal(left, Wallet.money);
        Wallet.Load();
        Assert.Equal(left, Wallet.money);
    }

    [Fact]
    public void QuittingInMidPourKeepsBothTheFuelAndItsCost()
    {
        Begin(fuel: 10);
        Car.Input.RefuelButton!.isPressed = true;
        Host.RunSeconds(1);
        var (fuel, money) = (Controller.fuelValue, Wallet.money);

        Restart();
        Begin(fuel: 10);
        // Proves that fuel was really poured and paid for; otherwise equal values after the
        // restart would mean little.
        Assert.True(fuel > 20 && money < SaveFiles.StartingMoney);
        Assert.Equal((fuel, money), (Controller.fuelValue, Wallet.money));
    }

    [Fact]
    public void ADriverWithNothingIsGivenFuel()
    {
        Begin(fuel: 0);
        Wallet.money = 2;
        Host.RunFrames(2);
        Press(Key.G, 0.1f);
        Assert.Equal((controller.FullTank, 2), (Controller.fuelValue, Wallet.money));
    }

    /// <summary>
    /// Both halves fit two nitro for one fuel: 1 burned gives 2, and 0.25 gives 0.5. The 4.1 / 4.5
    /// on top is the same in both, whatever fuel was burned.
    /// </summary>
    [Fact]
    public void TheCutOffTradesFuelForNitroUntilTheTankIsEmpty()
    {
        Begin(fuel: 20);
        Controller.nitrusValue = 0;
        Press(Key.C, 4);
        Assert.Equal(19, Controller.fuelValue, 0.05f);
        Assert.Equal(2 + 4.1f / 4.5f, Controller.nitrusValue, 0.05f);

        (Controller.fuelValue, Controller.nitrusValue) = (0.25f, 0);
        Press(Key.C, 4);
        Assert.Equal(0, Controller.fuelValue, 0.01f);
        Assert.Equal(0.5f + 4.1f / 4.5f, Controller.nitrusValue, 0.05f);
    }

    [Fact]
    public void UpgradesAndBoughtButtonsOutlastTheGame()
    {
        void AddButtons(KitHud hud) =>
            (Controller.BuyedfuelrwillDestroy, Controller.BuyedNitrorwillDestroy, Car.Input.BuyedItemwillDestroy) =
                ([hud.Screen.AddChild("Fuel")], [hud.Screen.AddChild("Nitro")], [hud.Screen.AddChild("Engine")]);

        Begin(furnish: AddButtons);
        Assert.False(Controller.NitroBuyPanel!.ActiveSelf);
        Car.Input.UpgradeEngine(8);
        Controller.UpgradeNitro(0.5f);
        Controller.UpgardeFuelCapacity(1);
        Controller.DestroyButtonFuel(0);
        // The list holds one button, so index 5 matches none, and the nitro button is expected to
        // survive the restart.
        Controller.DestroyButtonNitro(5);
        Car.Input.DestroyButton(0);
        var upgraded = (Car.Input.MaxSpeed, Controller.NitroCapacity, Controller.fuelcapacity);

        Restart();
        Begin(furnish: AddButtons);
        Assert.Equal(upgraded, (Car.Input.MaxSpeed, Controller.NitroCapacity, Controller.fuelcapacity));
        Assert.True(Controller.NitroBuyPanel!.ActiveSelf);
        Assert.Equal((false, true, false),
            (Controller.BuyedfuelrwillDestroy[0].Exists(), Controller.BuyedNitrorwillDestroy[0].Exists(),
                Car.Input.BuyedItemwillDestroy[0].Exists()));
    }

    [Fact]
    public void AnUpgradeIsOnDiskBeforeTheNextFrame()
    {
        Begin();
        Car.Input.UpgradeEngine(8);
        var (key, speed) = (Car.Input.MyUpgradeSpeedText, Car.Input.MaxSpeed);
        // No frame runs after the upgrade, and the crash keeps only what the files already hold,
        // so the upgrade itself must have flushed.
        RestartAfterCrash();
        Assert.Equal(speed, Preferences.GetFloat(key));
    }
}
