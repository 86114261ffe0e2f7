namespace Tavrin.Playtest;

/// <summary>Using the car, by its keys.</summary>
public static class Driving
{
    /// <summary>In kilometres an hour.</summary>
    public const float TownSpeed = 60;

    /// <summary>Getting no farther for this long calls for a new route, and this many of those in a row for the rescue button.</summary>
    const float StalledSeconds = 9;
    const int StallsBeforeRescue = 3, MostStalls = 12;

    const float RestingSpeed = 0.3f;

    /// <summary>Walks to the car, waiting for one if it was wrecked, and gets in.</summary>
    public static void GetIn(this Player player)
    {
        var rig = PlayerRig.InScene;
        if (rig.IsDriving) return;

        player.WaitUntil("a car and someone to drive it", () => rig.Vehicle is not null && rig.Character.Input.HasControl, 15);
        var prompt = rig.OnFoot.Screen.FindInTree("Get In")!;
        player.WalkTo(() => rig.Vehicle?.Transform.Position ?? rig.Position, reach: 0, until: () => prompt.IsActive);
        player.WaitUntil("to get in", () => rig.IsDriving, meanwhile: () => player.Press(Key.E));
        player.WaitUntil("the car to answer", () => rig.Vehicle is { CanControl: true });
    }

    /// <summary>Stops the car and gets out.</summary>
    public static void GetOut(this Player player)
    {
        var rig = PlayerRig.InScene;
        if (!rig.IsDriving) return;

        player.StopCar();
        player.WaitUntil("to get out", () => !rig.IsDriving, meanwhile: () => player.Press(Key.E));
    }

    public static void StopCar(this Player player)
    {
        var rig = PlayerRig.InScene;
        var keys = new DrivingKeys(player);
        player.WaitUntil("the car to stop", () => rig.Vehicle is not { Body.Speed: > RestingSpeed }, 15, () => keys.Stop(rig.Vehicle!));
        keys.LetGo();
    }

    /// <summary>
    /// Drives to a point, by the city's roads and then across open ground, and stops there. It ends early, without braking, as soon as
    /// <paramref name="until"/> holds. On the way it gets in, passes traffic, frees a stuck car and buys fuel if the tank runs dry.
    /// </summary>
    public static void DriveTo(this Player player, Vector3 goal, Func<bool>? until = null, float speed = TownSpeed)
    {
        var roads = Scenes.ActiveName == SceneNames.City ? CityPlan.Roads : null;
        player.Drive($"drive to {goal}", until, car =>
            new RoutePilot(new DrivingRoute(CarRoutes.Plan(car, goal, roads))) { CruiseSpeed = speed, Overtakes = true });
    }

    /// <summary>Drives through points and stops at the last. A closed route goes round until <paramref name="until"/> holds.</summary>
    /// <param name="daring">The share of the car's grip to use: 0.55 is brisk, 0.85 is racing.</param>
    public static void DriveAlong(
        this Player player, IEnumerable<Vector3> points, Func<bool>? until = null, float speed = TownSpeed, bool closed = false,
        float daring = 0.55f)
    {
        var pilot = new RoutePilot(new DrivingRoute(points, closed)) { CruiseSpeed = speed, Daring = daring, Overtakes = true };
        player.Drive("drive along a route", until, _ => pilot);
    }

    /// <summary>Drives as a pilot decides; it is asked for anew after a mishap. <paramref name="until"/> may adjust it.</summary>
    public static void Drive(this Player player, string what, Func<bool>? until, Func<Vehicle, RoutePilot> plan)
    {
        var rig = PlayerRig.InScene;
        bool Done() => until?.Invoke() == true || !rig.Exists();

        for (int stalls = 0; !Done(); stalls++)
        {
            player.Expect(stalls < MostStalls, $"to {what}, but got no farther than {rig.Position}");
            player.MakeRoadworthy(rig, rescue: stalls > 0 && stalls % StallsBeforeRescue == 0);
            if (!player.Follow(rig, plan(rig.Vehicle!), Done)) continue;

            if (!Done()) player.StopCar();
            return;
        }
    }

    /// <summary>Drives to the city's fuel station and fills the tank.</summary>
    public static void Refuel(this Player player)
    {
        player.DriveTo(Places.FuelStation);
        player.FillTank();
    }

    /// <summary>Takes whatever fuel is on offer here, until the tank is full or no more comes.</summary>
    public static void FillTank(this Player player)
    {
        const float Patience = 3 * RefuelPanel.TickSeconds;

        var tank = PlayerRig.InScene.Vehicle!.Fuel;
        float before = tank.Level, last;
        player.Hold(FuelService.RefuelKey);
        do last = tank.Level;
        while (player.TryUntil(() => tank.Level > last, Patience));

        player.Release(FuelService.RefuelKey);
        player.WaitFrames(2);
        player.Expect(tank.Level > before || !PlayerRig.InScene.Car!.Fuel.TankHasRoom, "to get some fuel");
    }

    static void MakeRoadworthy(this Player player, PlayerRig rig, bool rescue)
    {
        const float SettlingSeconds = 1.5f, SettingOffSeconds = 3;

        player.GetIn();
        if (rig.Vehicle is { Fuel.IsDry: true }) player.FillTank();
        if (rescue)
        {
            player.Press(Key.Escape);
            player.Click("Rescue Car");
            player.Wait(SettlingSeconds);

            // Beside a queue the pilot would wait for ever for a gap, so set off along the kerb as anybody would.
            player.Press(Key.W, SettingOffSeconds);
        }
        else if (IsOverturned(rig.Vehicle!))
        {
            player.Press(Key.F);
            player.Wait(SettlingSeconds);
        }
    }

    static bool IsOverturned(Vehicle car) => car.Transform.Up.Y < 0.5f && car.Body.Speed < 1;

    /// <summary>False if something went wrong on the way.</summary>
    static bool Follow(this Player player, PlayerRig rig, RoutePilot pilot, Func<bool> done)
    {
        const float Headway = 3;

        var keys = new DrivingKeys(player);
        float farthest = float.MinValue, stalledFor = 0;
        while (!done() && !pilot.HasArrived)
        {
            if (rig is not { IsDriving: true, Vehicle: { Fuel.IsDry: false } car }) break;
            if (IsOverturned(car) || stalledFor > StalledSeconds) break;

            float seconds = 1f / player.Options.Fps;
            keys.Apply(pilot.Decide(car, seconds), car);
            player.WaitFrames();

            // A pilot that has been told to stand is not stuck.
            bool gained = pilot.Progress > farthest + Headway || pilot.CruiseSpeed < Headway;
            (farthest, stalledFor) = gained ? (pilot.Progress, 0) : (farthest, stalledFor + seconds);
        }

        keys.LetGo();
        return done() || pilot.HasArrived;
    }
}
