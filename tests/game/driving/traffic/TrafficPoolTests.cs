/*
 * Tests where traffic cars come from and where they go: filling the streets, recycling,
 * visibility, spawn points, error reports and switching by distance. Some tests let the system run
 * on its own clock, while others use StartByHand or call a single step such as LoadCars or DoJobs.
 * The player is stood in for by Anchor, whose position decides what is near, and by the camera
 * from Watch, which decides what is in sight.
 */
namespace Tavrin.Tests;

public sealed class TrafficPoolTests : TrafficTest
{
    [Fact]
    public void TheStreetsFillAfterEightSecondsAndFollowThePlayer()
    {
        System.poolSize = 10;
        // The two runs end at 7.9 s and 8.05 s, either side of the eight-second start.
        Host.RunSeconds(7.9f);
        Assert.Empty(System.ActiveCars);
        Host.RunSeconds(0.15f);
        Assert.Equal(40, System.ActiveCars.Count + System.PooledCount);
        Assert.All(System.ActiveCars, car => Assert.InRange(Vector3.Distance(car.Transform.Position, MidStreet), 19, 81));

        // The player jumps to the opposite side of the city, so cars left behind have to be
        // recycled and new ones placed near the new position.
        Anchor.Position = -MidStreet;
        Host.RunSeconds(20);
        Assert.InRange(System.ActiveCars.Count, 25, 30);
        Assert.All(System.ActiveCars, car => Assert.True(Vector3.Distance(car.Transform.Position, Anchor.Position) < 125));
    }

    [Fact]
    public void AClearLineIsSeenAndOnlyATrafficCarIsNoCover()
    {
        StartByHand();
        var (eye, beyond) = (MidStreet + new Vector3(0, 1, -30), MidStreet + Vector3.UnitZ * 30);
        Watch(eye, beyond);
        Assert.True(System.IsVisibleToPlayer(beyond));
        // This point lies behind the eye, where an unobstructed line alone must not make it
        // visible.
        Assert.False(System.IsVisibleToPlayer(eye - Vector3.UnitZ * 30));

        Put(MidStreet);
        Assert.True(System.IsVisibleToPlayer(beyond));
        // A thin post close to the eye hides the exact point. From 5 units away its half width of
        // 0.15 covers little: a line to a spot 3 units beside the target, 60 away, passes it at
        // 0.25. With a margin of 3 the target must therefore count as visible again.
        Block(eye + Vector3.UnitZ * 5, new Vector3(0.3f, 5, 0.3f));
        Assert.False(System.IsVisibleToPlayer(beyond));
        System.SightMargin = 3;
        Assert.True(System.IsVisibleToPlayer(beyond));
    }

    [Fact]
    public void CarsNeitherAppearNorVanishInSight()
    {
        var camera = Watch(MidStreet + Vector3.UnitY * 3, MidStreet + Vector3.UnitZ * 100);
        Dictionary<TrafficCar, Vector3> before = [];
        for (int frame = 0; frame < 2400; frame++)
        {
            Host.RunFrames();
            var now = System.ActiveCars.ToDictionary(car => car, car => car.Transform.Position);
            // The first order finds cars that have appeared, the second those that have vanished.
            // A move of more than 5 in one frame counts as both, because a car can be recycled and
            // placed elsewhere between two looks.
            foreach (var (here, there) in new[] { (now, before), (before, now) })
                foreach (var (car, place) in here)
                    if (!there.TryGetValue(car, out var other) || Vector3.Distance(place, other) > 5)
                        Assert.False(camera.WorldToViewport(place) is { X: > 0.02f and < 0.98f, Z: > 0 }, $"A pop at {place}.");
            before = now;
        }

        // Guards against an empty success: a car kept beyond the recycling distance shows that
        // being in sight really did hold back its removal.
        Assert.Contains(before.Values, place => Vector3.Distance(place, MidStreet) > System.recycleDistance + 10);
    }

    [Fact]
    public void RecyclingFreesTheLaneAndQueuesACarOnce()
    {
        StartByHand();
        var car = Put(MidStreet);
        var spot = CityPlan.Roads.NearestLane(MidStreet);
        Assert.False(Roads.CanJoinAt(spot));
        System.RecycleCar(car);
        // The repeated call is the point: queued twice, the same car could later be handed out as
        // two, and the count would be 51.
        System.RecycleCar(car);
        Assert.Equal((50, true, TrafficStatus.Undefined), (System.PooledCount, Roads.CanJoinAt(spot), car.status));
    }

    [Fact]
    public void ClosedLanesHaveNoSpawnPoints()
    {
        var ways = Roads.Owner.GetAllInChildren<Roadway>();
        (ways[0].Blocked, ways[1].OneWay, ways[2].OneWay, ways[2].DoubleLine) = (true, true, true, true);
        System.LoadCars(TrafficLights.RightHand);
        // A blocked way gets no points, a one-way street one, and a two-way street two. The third
        // way shows that a double line cancels the one-way limit, and the fourth is left unchanged
        // for comparison.
        Assert.Equal([0, 1, 2, 2], ways.Take(4).Select(way => System.SpawnPoints.Count(point => point.wayScript == way)));
    }

    [Fact]
    public void MissingPiecesAreLogged()
    {
        (System.player, System.searchRoot) = (null, Roads.Transform);
        // Runs past the eight-second start, where the lack of a player first becomes an error.
        Host.RunSeconds(8.1f);
        AssertLogged(LogLevel.Warning, "PlayerPositionManager not found in root.");
        ExpectError("PlayerPositionManager not found.");

        (System.player, System.IaCars) = (Anchor, [() => new SceneObject("Cart")]);
        // Called directly, with the player restored, so that the only thing left to report is the
        // template without a TrafficCar.
        System.DoJobs();
        ExpectError("'Cart' has no TrafficCar");
        Assert.Equal(0, System.PooledCount);

        var car = Scenes.Spawn(TrafficCars.Random).Require<TrafficCar>();
        (car.atualWay, car.currentNode) = (Roads.Owner.Children[0].Transform, 7);
        car.Init();
        ExpectError(" Init Error: currentNode out of range. currentNode: 7, waypointsCount: 2, Way: Way 0");
    }

    [Fact]
    public void DistanceWakesFreezesAndHidesACar()
    {
        var car = Scenes.Spawn(TrafficCars.Random);
        var activator = car.Require<CTG_AICarActivator>();
        (activator.activeDistance, activator.deactivateBuffer) = (100, 20);
        // The car wakes below 100 and sleeps only beyond 100 + 20. At 110 it therefore keeps its
        // state: asleep on the first visit, awake on the third.
        foreach (var (distance, awake) in new[] { (110, false), (99, true), (110, true), (121, false) })
        {
            Anchor.Position = Vector3.UnitX * distance;
            Host.RunFrames(2);
            Assert.Equal(awake, !car.Require<RigidBody>().Kinematic);
        }

        // Both components switch the rigid body, so the first has to go before the second can be
        // judged alone.
        activator.Remove();
        car.Add(new TrafficCarLOD());
        // Driving stops at 50 while the car stays drawn, and at 90 the drawing has stopped too.
        // The last row checks that one step closer brings back both.
        foreach (var (distance, drives, shown) in new[] { (49, true, true), (50, false, true), (90, false, false), (10, true, true) })
        {
            Anchor.Position = Vector3.UnitX * distance;
            Host.RunSeconds(0.35f);
            var state = (car.Require<TrafficCar>().Enabled, !car.Require<RigidBody>().Kinematic, car.Require<MeshRenderer>().Enabled);
            Assert.Equal((drives, drives, shown), state);
        }
    }
}
