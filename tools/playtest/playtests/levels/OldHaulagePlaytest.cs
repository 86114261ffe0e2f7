/*
 * Plays the haulage level from its poorest start: fuel from the stranger, three loads and a last
 * visit on foot. Each Haul makes two drives, to the loading bay and to the customer, and checks
 * the fare. DriveTo plans the way along the city's lanes and lets a KitDriver follow it. When the
 * lorry gets no further, GoRound takes over the same driver for a moment and then hands it back
 * with its settings restored.
 */
namespace Tavrin.Playtest;

public sealed class OldHaulagePlaytest() : LevelPlaytest(Levels.OldHaulage)
{
    const float TownDaring = 5, TownSpeed = 70, ForecourtSpeed = 12;

    /// <summary>Longer than a light stays red.</summary>
    const float Patience = 20;

    const int MostStandOffs = 10;

    public override string Summary => "Hauls three loads with fuel from the stranger and the pump, and gets out to see the last customer.";

    static OlderRig Rig => Find.First<OlderRig>()!;

    /// <summary>A dry tank and next to no money: the worst that the level can be left in.</summary>
    public override void PrepareHome()
    {
        // The base marks the earlier levels as won, without which this one could not be picked.
        base.PrepareHome();
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = 20 });
        Preferences.SetFloat($"{KitTuning.Lorry.Design.Name}_KitFuel", 0);
    }

    protected override void Win(Player player)
    {
        player.Wait(1);
        player.Inspect("start");
        player.WalkTo(Rig.Lorry.Body.Position, until: () => Player.CanClick(OlderRig.GetInButton));
        player.Press(Key.E);
        player.Expect(Rig.Switch.IsDriving, "to be at the wheel");

        BuyFromTheStranger(player);
        foreach (var (index, job) in OldHaulageJob.All.Index())
        {
            Haul(player, index, job);
            // Done after the first fare, since the stranger has taken the starting money.
            if (index == 0) FillUpAtThePump(player);
        }

        player.Press(Key.E);
        player.Expect(!Rig.Switch.IsDriving, "to be on foot");
        player.Wait(0.5f);
        player.Inspect("on-foot");
        player.WalkTo(OldHaulageJob.All[^1].CustomerPlace, until: () => Mission.IsOver);
    }

    static void BuyFromTheStranger(Player player)
    {
        var tank = Rig.Lorry.Controller;
        player.Reach("Stranger Refuel");
        player.Hold(FuelService.RefuelKey);
        // Ends when the money left is below the price of one pour, which is also what the free can
        // is tested with.
        player.WaitUntil("the last coins to be spent on fuel", () => Money < inputManager.BlackMarketPourPrice && tank.fuelValue > 0);
        player.ReleaseAll();
        player.Click("Stranger Free Can");
        player.Expect(tank.fuelValue >= controller.FullTank, "a free tank for a driver with no money");
    }

    static void FillUpAtThePump(Player player)
    {
        var (car, before) = (Rig.Lorry.Controller, Money);
        // The lanes do not lead into the forecourt, so the lorry goes by road to the nearest lane
        // and takes a short, slow route of its own from there.
        var kerbside = CityPlan.Roads.NearestLane(Places.FuelStation).Position;
        DriveTo(player, kerbside);
        var forecourt = new DrivingRoute([kerbside, Places.FuelStation]);
        var driver = new KitDriver(player, car, forecourt) { TopSpeed = ForecourtSpeed, Barges = true };
        player.WaitUntil("the pump", () => Player.CanClick("Pump Refuel"), withinSeconds: 30, driver.Drive);
        KitDriver.Stop(player, car);
        player.FillKitTank();
        player.Inspect("pump");
        player.Expect(Money < before, "the fuel to be paid for");
        player.Press(Key.F);
    }

    static void Haul(Player player, int index, OldHaulageJob job)
    {
        DriveTo(player, OldHaulageLevel.LoadingBay);
        player.Reach(OldHaulageLevel.OfferButton(index));
        player.Inspect("office");
        player.Press(Key.Enter);

        // Read before the delivery, so that the fare alone makes the difference.
        int before = Money;
        DriveTo(player, job.Address);
        player.Reach(OldHaulageLevel.UnloadButton);
        player.Inspect("delivery");
        // Noted before the key is pressed; the haggling is over when the mission has moved on from
        // this step.
        var unloading = Mission.CurrentStep;
        player.Press(Key.Enter);
        player.WaitUntil("the haggling to end", () => Mission.CurrentStep != unloading);
        player.ExpectEqual(before + Payouts.OldHaulageFares[index], Money, "the money after a delivery");
        Accounts.Of(player).Note(Payouts.OldHaulageFares[index], "fares");
    }

    static void DriveTo(Player player, Vector3 goal)
    {
        var car = Rig.Lorry.Controller;
        var from = CityPlan.Roads.NearestLane(car.rigidbody.Position, car.Transform.Forward);
        var near = CityPlan.Roads.NearestLane(goal);
        // Plans a way to the nearest lane and another to the nearest lane in the opposite
        // direction, then takes the shorter. Stopping on the far side of the road is fine if it
        // saves a detour.
        var route = new[] { near, CityPlan.Roads.NearestLane(goal, -near.Direction) }
            .Select(end => new DrivingRoute(CityPlan.Roads.Route(from, end))).MinBy(way => way.Length)!;
        var driver = new KitDriver(player, car, route) { Daring = TownDaring, TopSpeed = TownSpeed };
        // Measured along the route and not as a distance to the goal, which may lie off the road.
        bool Arrived() => driver.Along > route.Length - 2;
        for (int standOffs = 0; !Arrived();)
        {
            float before = driver.Along;
            // Each try lasts 20 seconds. Moving from 100 to 103 along the route counts as progress
            // and earns another try, while 100 to 101.5 is a stand-off.
            if (player.TryUntil(Arrived, Patience, driver.Drive) || driver.Along > before + 2) continue;
            // Stand-offs add up over the whole drive and are not reset by progress; the eleventh
            // fails the test.
            player.Expect(++standOffs <= MostStandOffs, $"to get through to {goal}");
            // Tries the one side first, then the other, and so on by turns.
            GoRound(player, driver, Arrived, side: standOffs % 2 == 0 ? -1 : 1);
        }

        KitDriver.Stop(player, car);
        player.Say($"Drove {route.Length:0} m.");
    }

    /// <summary>What is in the way may be a wreck, or may be waiting for the lorry in its turn.</summary>
    static void GoRound(Player player, KitDriver driver, Func<bool> arrived, int side)
    {
        const float LaneWidth = 3.4f, Clear = 14, Seconds = 8;

        // Set before backing up, so the lorry has to get 14 beyond the place where it was stopped,
        // not just regain lost ground.
        float clearAt = driver.Along + Clear;
        // The driver's keys may still be down and would work against the reversing.
        player.ReleaseAll();
        player.Press(Key.S, seconds: 1.3f);
        (driver.Barges, driver.Offset) = (true, side * LaneWidth);
        // Running out of time is no failure here: the settings are put back either way, and
        // DriveTo judges the progress.
        player.TryUntil(() => arrived() || driver.Along > clearAt, Seconds, driver.Drive);
        (driver.Barges, driver.Offset) = (false, 0);
    }
}
