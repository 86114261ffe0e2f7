/*
 * Plays the circuit twice: a race lost for want of fuel, then one won after a full tank and an
 * upgrade. The base class opens the level, calls Win and checks the result and the wallet
 * afterwards, so spending done here by hand has to be noted in the accounts. The first race also
 * tries the pit stop and the stranger's fuel. Driving is left to player.Race on the track and to a
 * KitDriver in the pit lane.
 */
namespace Tavrin.Playtest;

public sealed class CircuitPlaytest() : LevelPlaytest(Levels.Circuit)
{
    public override string Summary => "Takes too little at a pit stop, runs dry and loses; then refuels, buys an upgrade and wins.";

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
        // The base class checks the wallet against these accounts after the level, and would find
        // it short without this entry.
        Accounts.Of(player).Note(-Prices.PitTank[0], "the pits' shop");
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
        MakeAPitStop(player);
        player.Race(until: () => Car.fuelValue < inputManager.LeastFuel);
        player.Reach("Stranger Refuel");
        player.Inspect("dry");
        player.Press(FuelService.RefuelKey, seconds: 0.5f);
        player.Expect(Car.fuelValue > inputManager.LeastFuel, "fuel from the stranger");

        // After the stranger's fuel the car is left standing, so the rivals finish first.
        player.WaitUntil("the race to be lost", () => Mission.IsFailed, withinSeconds: 120);
        player.Say($"The last kit driver took {Clock.Time - began:0.0} s.");
        player.Expect(Find.All<AIcontroller>().TrueForAll(rival => rival.Get<PlayerProgress>()!.raceFinished),
            "every kit driver to finish");
    }

    static void MakeAPitStop(Player player)
    {
        const float Approach = 60, Splash = 2;

        var progress = Car.Get<PlayerProgress>()!;
        // The way left to the pits' entry near the end of the lap. Suppose a line of 1000 and a
        // PitsFrom of -40: at 910 there are 50 to go and the race is broken off, while at 970 the
        // result is -10, as the entry is already behind.
        float ToPits() => Circuit.Line.Length + Circuit.PitsFrom - Circuit.DistanceOf(Car.rigidbody.Position);
        player.Race(until: () => ToPits() is > 0 and < Approach);
        var pump = Circuit.FuelStop;
        // Lines up 25 before the pump, and ends as soon as the pump can be used, wherever on the
        // route that is.
        DriveThrough(player, () => Player.CanClick("Pump Refuel"), Circuit.At(Circuit.PitsFrom), pump.Offset(0, -25), pump);
        KitDriver.Stop(player, Car);

        var (money, fuel) = (Money, Car.fuelValue);
        player.Hold(FuelService.RefuelKey);
        // Waits for a gain of more than 2, then lets go: enough to prove the pump works, too
        // little to finish the race.
        player.WaitUntil("a splash of fuel", () => Car.fuelValue > fuel + Splash);
        player.ReleaseAll();
        player.Inspect("pit-stop");
        player.Expect(Money < money, "the fuel to be paid for");

        // Out along the pit lane, where the lap must count as it does on the track.
        DriveThrough(player, () => progress.currentLap == 1, pump.Offset(0, 60), Circuit.At(Circuit.PitsTo + Circuit.PitTaper));
        player.Expect(!Player.CanClick("Pump Refuel"), "the pump to be left behind");
    }

    static void DriveThrough(Player player, Func<bool> until, params Vector3[] points)
    {
        // Starts the route at the car itself, so the driver joins the given points from wherever
        // the last step left it.
        var driver = new KitDriver(player, Car, new DrivingRoute([Car.rigidbody.Position, .. points]));
        player.WaitUntil("to get through the pit lane", until, withinSeconds: 20, driver.Drive);
    }

    static void RaceToWin(Player player)
    {
        const float ShotEvery = 130;
        float began = Clock.Time, nextShot = ShotEvery / 2;
        player.Race(meanwhile: driver =>
        {
            // Takes pictures on the first lap only, at 65, 195, 325 and so on. The upper bound
            // covers a start just behind the line: at 990 of 1000 the difference is 925, so no
            // picture is due yet.
            if (Car.Get<PlayerProgress>()!.currentLap > 0 || Maths.Wrap(driver.Along, Circuit.Line.Length) - nextShot is < 0 or > ShotEvery)
                return;
            player.Shot("race");
            nextShot += ShotEvery;
        });
        player.Say($"Three laps took {Clock.Time - began:0.0} s and left {Car.fuelValue:0.0} of fuel.");
    }
}
