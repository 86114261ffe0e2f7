/*
 * Checks that fuel and money always change together, at a station, from the black market and on an
 * empty tank. The supply is placed at CarStart, so the car is within reach of it from the
 * beginning. Holding the refuel key buys fuel in whole ticks, and the tests count those ticks
 * through the tank level and the wallet.
 */
namespace Tavrin.Tests;

public sealed class RefuellingTests : RigTest
{
    const Key Refuel = FuelService.RefuelKey;

    static readonly Vector2 Forecourt = new(20, 20);

    [Theory]
    [InlineData(true, 20, 0.04f)]
    [InlineData(true, 144, 0.02f)]
    [InlineData(false, 20, 0.04f)]
    [InlineData(false, 144, 0.02f)]
    public void FuelCostsItsPriceAtAnyFrameRateAndThePaymentIsSaved(bool atStation, int fps, float step)
    {
        (Host.FrameSeconds, Clock.Step) = (1f / fps, step);
        BeginDriving(atStation ? AddStation : scene => Rig.Car!.Fuel.AddBlackMarket(scene, CarStart, Forecourt));
        float level = Car.Fuel.Level;

        Hold(Key.W);
        Hold(Refuel);
        // W is held as well, yet the car must stay in place while it refuels and pull away only
        // once the refuel key is released. The 2.4 seconds have to give exactly four ticks at
        // either frame rate.
        Host.RunSeconds(2.4f);
        AssertNear(CarStart, Car.Transform.Position, 0.1f);
        Release(Refuel);
        Host.RunSeconds(0.6f);
        Assert.True(Car.Speed > 3);

        const int Litres = 4 * FuelService.LitresPerTick;
        Assert.Equal(level + Litres, Car.Fuel.Level, 0.1f);
        // Loading everything again proves that both the fuel and the payment reached the save
        // files.
        Restart();
        Begin();
        Assert.Equal(level + Litres, Car.Fuel.Level, 0.1f);
        Assert.Equal(SaveFiles.StartingMoney - Litres * (atStation ? Prices.StationFuel : Prices.BlackMarketFuel), Wallet.money);
    }

    [Fact]
    public void NothingFlowsThatIsNotPaidFor()
    {
        BeginDriving(AddStation);
        float level = Car.Fuel.Level;
        // Five taps make two seconds in all, but no single one lasts long enough for a tick, and
        // they must not add up. After that a long press meets a wallet of 2, too little to buy
        // any.
        for (int tap = 0; tap < 5; tap++) Press(Refuel, 0.4f);
        Wallet.money = 2;
        Press(Refuel, 3);
        Assert.True(Car.Fuel.Level <= level);
        Assert.Equal(2, Wallet.money);
    }

    [Fact]
    public void AFullTankLooksFullAndIsNotChargedFor()
    {
        BeginDriving(AddStation);
        // There is room for two ticks only, so holding on for five seconds must not cost more than
        // those two.
        Car.Fuel.Level = Car.Fuel.Capacity - 2 * FuelService.LitresPerTick;
        Press(Refuel, 5);
        Assert.Equal(SaveFiles.StartingMoney - 2 * FuelService.LitresPerTick * Prices.StationFuel, Wallet.money);
        Assert.Equal(1, Find.Active("Fuel")!.Require<Gauge>().Fraction, 0.01f);
        Assert.True(Car is { CanControl: true, EngineRunning: true });
    }

    [Theory]
    [InlineData(0, "Free Can")]
    [InlineData(8, "Free Can")]
    [InlineData(100, "Black Market Refuel")]
    public void ACarThatRunsDryAnywhereCanGoOn(int money, string offer)
    {
        BeginDriving();
        (Wallet.money, Car.Fuel.Level) = (money, 0);
        Press(Key.W, 1);
        // With an empty tank the throttle must do nothing; the offer shown depends on whether the
        // money would pay for fuel.
        Assert.InRange(Car.Speed, 0, 0.1f);
        Assert.True(IsShown(offer));
        Assert.Empty(InterfaceAudit.Faults());

        Press(Refuel, 1.7f);
        Press(Key.W, 2);
        Assert.True(Car is { Speed: > 20, Fuel.Level: > 8 });
        Assert.False(IsShown(offer));
    }

    [Fact]
    public void GettingOutAtThePumpLeavesTheCarSwitchedOff()
    {
        BeginDriving(AddStation);
        Hold(Refuel);
        // Too short for a tick, so the wallet must be untouched. Leaving in the middle of
        // refuelling must not start the engine again.
        Host.RunSeconds(0.3f);
        Press(Key.E);
        Press(Key.W, 2);
        Assert.Equal((false, false, SaveFiles.StartingMoney), (Car.CanControl, Car.EngineRunning, Wallet.money));
    }

    [Fact]
    public void WithNoCarNothingIsCharged()
    {
        Begin();
        // The button counts as pressed from the start, but the panel searches under an empty
        // object and so finds no car to fill.
        Spawn(new RefuelPanel { RefuelButton = Spawn(new Mybutton { isPressed = true }), carSearchRoot = Spawn("Empty").Transform });
        Host.RunSeconds(3);
        Assert.Equal(SaveFiles.StartingMoney, Wallet.money);
    }

    void AddStation(SceneObject scene) => Rig.Car!.Fuel.AddStation(scene, CarStart, Forecourt);
}
