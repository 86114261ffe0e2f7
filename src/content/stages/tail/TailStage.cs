namespace Tavrin.Content;

/// <summary>Following a courier's van across town, near enough to keep him in sight and far enough not to be noticed.</summary>
public static class TailStage
{
    /// <summary>The gaps, in metres, below which he grows suspicious, above which he is slipping away, and at which he is gone.</summary>
    public const float TooNear = 11, TooFar = 42, Gone = 75;

    const float SecondsOfGrace = 6, PullOutSeconds = 2.5f, WaitingRadius = 6, TrafficShare = 0.35f;

    /// <summary>The courier does not wait at the pumps, so a tank that holds less than this is brought up to it.</summary>
    const float FuelForTheTail = 22;

    /// <summary>Up the street from the courier, so that the player comes upon him from behind.</summary>
    public static readonly Place CarStart = CityPlayer.RoadsideNear(CourierRoute.Parked.Offset(0, -4 * CityPlan.Pitch));

    public static readonly Place WaitingSpot = CourierRoute.Parked.Offset(-CityPlan.LaneOffset, -22);

    public static void Build(Mission mission)
    {
        var van = new DrivableCar(CarDesigns.Van).At(CourierRoute.Parked, CourierRoute.Parked.Yaw);
        var pilot = new RoutePilot(CourierRoute.Route) { Daring = 0.4f };
        var driver = van.Root.Add(new RouteDriver());
        var courier = van.Root.Add(new Courier(van.Vehicle, pilot) { Enabled = false });
        var chase = van.Root.Add(new EnemyChaseDistance
        {
            player = PlayerRig.InScene.Anchor.Transform,
            dangerZoneDistance = TooNear,
            normalZoneDistance = (TooNear + TooFar) / 2,
            farZoneDistance = TooFar,
            loseImmediateDistance = Gone,
            stayTimeToLose = SecondsOfGrace,
            Enabled = false,
        });
        chase.onPlayerLose.Wire(() =>
            mission.Fail(chase.currentZone == EnemyChaseDistance.Danger ? Texts.CourierSawYou : Texts.CourierGotAway));
        mission.Owner.AddChild(van.Root);
        KeepTrafficOffTheRoute(mission);

        mission.Step(Texts.GetBehindTheCourier).Reach(WaitingSpot, Travel.ByCar, Icons.Eye, WaitingRadius).OnEnd(TopUpTheTank);

        var pullOut = mission.Step(Texts.CourierIsLeaving).PointAt(van.Root, Icons.Truck).Hint(Texts.HintKeepBack);
        pullOut.OnBegin(() => (driver.Pilot, courier.Enabled) = (pilot, true), () => mission.CallAfter(PullOutSeconds, pullOut.Finish));

        mission.Step(Texts.FollowTheCourier).PointAt(van.Root, Icons.Truck).NeedsCar().Until(() => courier.HasArrived)
            .FailWhen(() => courier.IsStranded, Texts.CourierStranded)
            .OnBegin(() => chase.Enabled = true).OnEnd(() => chase.Enabled = false)
            .Readouts.AddTailMeter(chase, () => courier.Share);
    }

    static void TopUpTheTank()
    {
        if (PlayerRig.InScene.Vehicle?.Fuel is { } tank) tank.Level = MathF.Max(tank.Level, FuelForTheTail);
    }

    // A queue at a red light between the two would lose the tail through no fault of the player's. Cross traffic is left to dodge.
    static void KeepTrafficOffTheRoute(Mission mission)
    {
        var traffic = CityTraffic.InScene;
        traffic.Thin(mission.Owner, TrafficShare);
        foreach (var lane in CourierRoute.Lanes.Where(lane => lane.Kind == LaneKind.Street)) traffic.Roads.WayOf(lane)?.Blocked = true;
    }
}
