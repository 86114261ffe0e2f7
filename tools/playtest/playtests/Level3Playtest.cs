/*
 * Plays the circuit twice: first held to a top speed of 70, which must end in a loss after a stop
 * for fuel, then again with a filled tank and an upgrade, which must end in a win. Win sets the
 * order and compares the money around each purchase. Both races pass Race a callback that does the
 * extra work along the way.
 */
namespace Tavrin.Playtest;

public sealed class Level3Playtest() : LevelPlaytest(Levels.Circuit)
{
    public override string Summary => "Loses a race at a stroll, running dry on the way; then refuels, buys an upgrade and wins.";

    static controller Car => CircuitRacing.Car;

    static int Money => SaveManager.instance!.money;

    protected override void Win(Player player)
    {
        player.Wait(1);
        player.Inspect("pits");
        LoseAtAStroll(player);
        Retry(player);

        int before = Money;
        player.FillKitTank();
        player.Expect(Money < before, "the fuel to be paid for");
        // Taken again after the fuel, so that only the upgrade's price is in the next comparison.
        before = Money;
        player.Click("Buy Tank 1");
        // Waiting for the next tank's button lets the purchase go through before the money is
        // read.
        player.Reach("Buy Tank 2");
        player.ExpectEqual(before - Prices.PitTank[0], Money, "the money after an upgrade");
        player.Wait(TitleCard.Seconds);
        player.Inspect("shop");

        player.StartRace();
        RaceToWin(player);
        player.ExpectEqual(Prices.TokensForAWin, Preferences.GetInt(CarUpgrades.CurrencyKey), "the showroom's tokens");
    }

    static void LoseAtAStroll(Player player)
    {
        player.StartRace();
        bool boughtFuel = false;
        player.Race(topSpeed: 70, _ =>
        {
            if (Car.fuelValue >= inputManager.LeastFuel || Mission.IsOver) return;
            KitDriver.Stop(player, Car);
            // The race can end while the car is still braking, and then there is nothing left to
            // buy.
            if (Mission.IsOver) return;
            player.Inspect("dry");
            player.Press(FuelService.RefuelKey, seconds: 1);
            // Set afresh at each stop, so the last one decides.
            boughtFuel = Car.fuelValue > inputManager.LeastFuel;
        });

        player.Expect(boughtFuel, "to run dry and buy from the stranger");
        player.Expect(Mission.IsFailed, "a slow driver to lose");
        player.Expect(Find.All<AIcontroller>().TrueForAll(rival => rival.Get<PlayerProgress>()!.raceFinished), "every kit driver to finish");
    }

    static void RaceToWin(Player player)
    {
        const float ShotEvery = 130;
        float began = Clock.Time, nextShot = ShotEvery / 2;
        player.Race(meanwhile: driver =>
        {
            // Shots are taken on the first lap only, the first from 65 along the line and the next
            // from 195. The upper bound skips a car just behind the start, whose position wraps to
            // nearly the whole length.
            if (Car.Get<PlayerProgress>()!.currentLap > 0 || Maths.Wrap(driver.Along, Circuit.Line.Length) - nextShot is < 0 or > ShotEvery) return;
            player.Shot("race");
            nextShot += ShotEvery;
        });
        player.Say($"Three laps took {Clock.Time - began:0.0} s and left {Car.fuelValue:0.0} of fuel.");
    }
}
