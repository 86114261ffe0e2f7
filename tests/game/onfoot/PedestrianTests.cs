/*
 * Covers waypoint routes, the pedestrians who walk them, the spawner that keeps a crowd near the
 * player, and how a walker takes an approaching car. The constructor sets up the street layers and
 * the ground before each test. Route lays out points ten metres apart along z, and MeetCar starts
 * a car seven metres behind someone walking such a route. Cruise holds that car's speed, so the
 * outcome depends on the speed, the sideways offset and the time step.
 */
using static Tavrin.Game.OnFoot.WaypointManagers;

namespace Tavrin.Tests;

public sealed class PedestrianTests : PhysicsTest
{
    public PedestrianTests()
    {
        StreetLayers.SetUp();
        Ground();
    }

    [Theory]
    [InlineData(MoveMode.Sequential, "1111", new[] { 1, 2, 3, 3, 3 })]
    [InlineData(MoveMode.Loop, "1011", new[] { 2, 3, 0, 2 })]
    [InlineData(MoveMode.PingPong, "1111", new[] { 1, 2, 3, 2, 1, 0, 1 })]
    [InlineData(MoveMode.Random, "11", new[] { 1, 0, 1, 0, 1, 0 })]
    [InlineData(MoveMode.Loop, "000", new[] { 0, 0 })]
    public void ARouteIsWalkedInItsOwnOrder(MoveMode mode, string valid, int[] expected)
    {
        var route = Route(valid.Length);
        route.moveMode = mode;
        // Each digit tells whether the waypoint at that index is valid. With "1011" a loop goes
        // from 0 to 2, 3, 0 and 2, skipping 1.
        for (int i = 0; i < valid.Length; i++) route.waypoints[i].isValid = valid[i] == '1';

        int index = 0;
        foreach (int next in expected)
        {
            // The index is passed back in each time, so every call goes on from the last. A
            // sequential route stays at its end, ping-pong turns there without repeating it, and a
            // random route of two alternates because the present point is not picked again. With
            // no valid waypoint the index stays put and the point is null.
            var point = route.GetNextWaypoint(ref index);
            Assert.Equal((next, valid[next] == '1' ? route.waypoints[next].point : null), (index, point));
        }
    }

    [Fact]
    public void SomeoneWalksToAWaypointsSpotsInTurnInPlaceOfThePointItself()
    {
        var route = Route(2);
        Transform left = Spawn("Left", new Vector3(-3, 0, 10)).Transform, right = Spawn("Right", new Vector3(3, 0, 10)).Transform;
        route.waypoints[1].subPoints = [left, right];
        var person = Scenes.Spawn(Pedestrians.Build(Looks.Clerk)).Require<NPCReaction>();
        person.SetWaypointManager(route, 0);
        // The walk starts from waypoint 0, so waypoint 1 is visited, then 0, then 1 again, which
        // takes the left spot the first time and the right one the second. Both lie 3 metres from
        // the point itself, so walking to that would miss the 0.8 limit.
        foreach (var spot in (Transform[])[left, route.waypoints[0].point!, right])
            Assert.True(Host.RunUntil(() => person.Transform.Position.FlatDistanceTo(spot.Position) < 0.8f, withinSeconds: 12));
    }

    [Fact]
    public void TheCrowdFollowsThePlayerFromAPoolThatNeverGrows()
    {
        var anchor = Spawn(PlayerPositionManager.AnchorName);
        Spawn(new NPCSpawner { waypointManagers = [Route(60)], npcPrefabs = [() => new SceneObject("Extra")], maxTotalNPC = 20 });
        Host.RunSeconds(7.9f);
        Assert.Null(Find.Anywhere("Extra"));

        // The jumps of up to 300 metres leave the old crowd far out of reach, and the last one
        // goes back, so people have to be taken away and placed again each time.
        foreach (float z in (float[])[0, 200, 400, 100])
        {
            anchor.Transform.Position = Vector3.UnitZ * z;
            Host.RunSeconds(1);
            var crowd = Find.Objects().Where(found => found.Name == "Extra").Select(extra => extra.Transform.Position).ToList();
            Assert.Equal(7, crowd.Count);
            Assert.All(crowd, spot => Assert.InRange(Vector3.Distance(spot, anchor.Transform.Position), 0, 50));
            // Each spot finds itself at distance 0, so Single holds only if nobody else stands
            // within 3 metres.
            Assert.All(crowd, spot => Assert.Single(crowd, other => Vector3.Distance(spot, other) < 3));
        }
        // Counting the inactive ones too shows the whole pool, which must still be at maxTotalNPC
        // after four moves.
        Assert.Equal(20, Find.Objects(includeInactive: true).Count(found => found.Name == "Extra"));
    }

    [Fact]
    public void SomeoneRunDownIsNotPutBackInThePoolToBePlacedAgainLyingDead()
    {
        var anchor = Spawn(PlayerPositionManager.AnchorName);
        // Two groups of points lie about 300 metres apart. With a pool of one, moving the anchor
        // to the second group gives the spawner nobody but the victim to place there.
        var streets = Spawn(new WaypointManagers
        {
            waypoints = [.. ((float[])[0, 10, 20, 300, 310, 320]).Select(z => new Waypoint { point = Spawn("Point", Vector3.UnitZ * z).Transform })],
        });
        Spawn(new NPCSpawner { waypointManagers = [streets], npcPrefabs = [() => Pedestrians.Build(Looks.Clerk)], maxTotalNPC = 1, minActiveNPC = 1 });
        Assert.True(Host.RunUntil(() => Find.Active("Pedestrian") is not null, withinSeconds: NPCSpawner.StartDelay + 1));
        var person = Find.Active("Pedestrian")!.Require<NPCReaction>();
        var car = new DrivableCar(CarDesigns.Hatchback).ForPlayer().At(person.Transform.Position + new Vector3(0, 0, -7));
        Scenes.Spawn(car.Root).Add(new Cruise(car.Vehicle, 90));
        Assert.True(Host.RunUntil(() => person.isDead, withinSeconds: 2));
        car.Root.Deactivate();

        anchor.Transform.Position = Vector3.UnitZ * 310;
        Host.RunSeconds(1);
        // A z of 100 lies between the two groups, so staying below it means that the body was not
        // moved to the far one.
        Assert.True(person.Transform.Position.Z < 100, "Someone lying dead was placed again.");
        Host.RunSeconds(person.destroyDelay);
        Assert.False(person.Exists());
    }

    [Theory]
    [InlineData(6, 2.5f, 0.02f, "Walk")]
    [InlineData(30, 2.5f, 0.02f, "Walk Dodge Protest Walk")]
    [InlineData(90, 3.6f, 0.04f, "Walk Dodge Protest Walk")]
    [InlineData(90, 0, 0.02f, "Walk Dodge Death")]
    [InlineData(90, 0, 0.04f, "Walk Dodge Death")]
    public void HowACarIsTakenDependsOnItsSpeedAndAim(float speed, float aside, float step, string expected)
    {
        Clock.Step = step;
        var (person, car) = MeetCar(speed, aside);
        List<string> seen = [];
        // Runs for seven seconds or until the person has been removed, as happens after a death.
        // Each frame's state is noted only when it differs from the last, so a long walk becomes a
        // single word.
        for (float end = Clock.Time + 7; Clock.Time < end && person.Exists(); Host.RunFrames())
        {
            // The side is dropped from the name, so a dodge to either side gives the same word.
            string state = person.anim!.CurrentState().Replace("Left", "").Replace("Right", "");
            if (seen.LastOrDefault() != state) seen.Add(state);
        }

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.Equal(!expected.EndsWith("Death", StringComparison.Ordinal), person.Exists());
        Assert.True(car.Transform.Up.Y > 0.99f);
    }

    [Fact]
    public void SomeonePutAwayInMidDodgeWalksWhenTakenOutAgain()
    {
        var (person, car) = MeetCar(speed: 30, aside: 2.5f);
        // Stops at the first frame of the reaction, so that the person is put away while the dodge
        // is still under way. The limit of 100 frames keeps a walker who never reacts from hanging
        // the test.
        for (int frame = 0; frame < 100 && !person.reacting; frame++) Host.RunFrames();
        Assert.True(person.reacting);

        person.Owner.Deactivate();
        car.Owner.Deactivate();
        person.Transform.Position = Vector3.Zero;
        person.SetWaypointManager(Route(3), 0);
        person.Owner.Activate();
        Host.RunSeconds(12);
        // Twelve seconds at patrolSpeed from the origin, with 0.5 metres to spare, leaves no room
        // for a dodge that goes on. The animator's speed and root motion must be back to their
        // walking values too.
        AssertNear(Vector3.UnitZ * 12 * person.patrolSpeed, person.Transform.Position, 0.5f);
        Assert.Equal((1, false), (person.anim!.Speed, person.anim.RootMotion));
    }

    /// <summary>Northwards from the origin, ten metres apart.</summary>
    static WaypointManagers Route(int count) => Spawn(new WaypointManagers
    {
        waypoints = [.. Enumerable.Range(0, count).Select(i => new Waypoint { point = Spawn("Point", Vector3.UnitZ * 10 * i).Transform })],
    });

    /// <summary>A car rolls up from behind someone who is walking north.</summary>
    (NPCReaction Person, Vehicle Car) MeetCar(float speed, float aside)
    {
        var person = Scenes.Spawn(Pedestrians.Build(Looks.Clerk)).Require<NPCReaction>();
        person.SetWaypointManager(Route(3), 0);
        // The walker is given the length of its reaction cooldown before the car appears, so that
        // the cooldown cannot hide a reaction. The car is placed afterwards, relative to where the
        // walker has got to by then.
        Host.RunSeconds(person.reactionCooldown);

        var car = new DrivableCar(CarDesigns.Hatchback).ForPlayer().At(person.Transform.Position + new Vector3(aside, 0, -7));
        Scenes.Spawn(car.Root).Add(new Cruise(car.Vehicle, speed));
        return (person, car.Vehicle);
    }

    sealed class Cruise(Vehicle car, float speed) : Component
    {
        /// <summary>
        /// Only Z is set, in metres per second, so 90 becomes 25. X and Y stay with the physics,
        /// and whatever the car hits cannot slow it for longer than a step.
        /// </summary>
        protected override void OnPhysicsStep() => car.Body.Velocity = car.Body.Velocity with { Z = speed / 3.6f };
    }
}
