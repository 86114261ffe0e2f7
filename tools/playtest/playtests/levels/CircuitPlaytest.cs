namespace Tavrin.Playtest;

public sealed class CircuitPlaytest() : LevelPlaytest(Levels.Circuit)
{
    public override string Summary => "Runs dry and loses; then refuels, buys an upgrade and wins.";

    static controller Car => CircuitRacing.Car;

    protected override void Win(Player player)
    {
        player.Wait(1);
        player.Inspect("pits");
        RunDryAndLose(player);
        Retry(player);

        int before = Money;
        player.FillKitTank();
        player.Expect(Money < before, "the fuel to be paid for");
        before = Money;
        player.Click("Buy Tank 1");
        player.Reach("Buy Tank 2");
        player.ExpectEqual(before - Prices.PitTank[0], Money, "the money after an upgrade");
        player.Wait(TitleCard.Seconds);
        player.Inspect("shop");

        player.StartRace();
        RaceToWin(player);
        player.ExpectEqual(Prices.TokensForAWin, Preferences.GetInt(CarUpgrades.CurrencyKey), "the showroom's tokens");
    }

    static void RunDryAndLose(Player player)
    {
        player.StartRace();
        float began = Clock.Time;
        player.Race(until: () => Car.fuelValue < inputManager.LeastFuel);
        player.Reach("Stranger Refuel");
        player.Inspect("dry");
        player.Press(FuelService.RefuelKey, seconds: 0.5f);
        player.Expect(Car.fuelValue > inputManager.LeastFuel, "fuel from the stranger");

        player.WaitUntil("the race to be lost", () => Mission.IsFailed, withinSeconds: 120);
        player.Say($"The last kit driver took {Clock.Time - began:0.0} s.");
        player.Expect(Find.All<AIcontroller>().TrueForAll(rival => rival.Get<PlayerProgress>()!.raceFinished),
            "every kit driver to finish");
    }

    static void RaceToWin(Player player)
    {
        const float ShotEvery = 130;
        float began = Clock.Time, nextShot = ShotEvery / 2;
        player.Race(meanwhile: driver =>
        {
            if (Car.Get<PlayerProgress>()!.currentLap > 0 || Maths.Wrap(driver.Along, Circuit.Line.Length) - nextShot is < 0 or > ShotEvery)
                return;
            player.Shot("race");
            nextShot += ShotEvery;
        });
        player.Say($"Three laps took {Clock.Time - began:0.0} s and left {Car.fuelValue:0.0} of fuel.");
    }
}
