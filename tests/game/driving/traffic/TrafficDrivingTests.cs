/*
 * Tests how traffic cars drive: in crowds, past obstacles, after a blow and at different frame
 * rates. The crowd test lets the system fill the streets by itself and inspects every active car
 * each frame. The others call StartByHand, place single cars and obstacles on one street relative
 * to MidStreet, and wait for an outcome within a time limit. Positions, speed and status are what
 * they judge by.
 */
namespace Tavrin.Tests;

public sealed class TrafficDrivingTests : TrafficTest
{
    [Theory]
    [InlineData(0, 0, 0.02f)]
    [InlineData(0, -144, 0.04f)]
    [InlineData(180, 180, 0.02f)]
    public void CrowdedStreetsFlowWithoutCrashesOrRunningRedLights(float x, float z, float step)
    {
        (Clock.Step, Host.FrameSeconds, Anchor.Position) = (step, 0.04f, new Vector3(x, 0, z));
        (System.minVehiclesWithPlayer, System.maxSpawnDistance, System.recycleDistance) = (45, 120, 140);
        // The streets stay empty for the first eight seconds, so the watch begins after that. It
        // then covers 3000 frames of 0.04 s, which is two minutes.
        Host.RunSeconds(9);

        Dictionary<TrafficCar, (Lane? Lane, float Moved)> seen = [];
        var found = new Collider[1];
        for (int frame = 0; frame < 3000; frame++)
        {
            Host.RunFrames();
            foreach (var car in System.ActiveCars)
            {
                // A car seen for the first time has no earlier lane and counts as having just
                // moved, so its gridlock clock starts now.
                var last = seen.GetValueOrDefault(car, (null, Clock.Time));
                var (box, where) = (car.Get<BoxCollider>()!, $"at {car.Transform.Position}, {car.status}, {Clock.Time} s");
                // The car's own collider is left out, otherwise each car would be found touching
                // itself. One slot in the result array is enough, since a single hit already fails
                // the test.
                var others = new QueryFilter(Layers.Mask(Layers.Traffic), car.Owner);
                int touching = Physics.OverlapBox(box.Bounds.Centre, box.Size, car.Transform.Rotation, found, others);
                Assert.True(touching == 0 && car.status != TrafficStatus.crashed, $"A crash {where}.");
                Assert.True(Clock.Time - last.Moved < 60, $"A gridlock {where}.");

                // The middle of the car crosses the line a moment after its nose, so look at the cross traffic's light.
                if (last.Lane is { Kind: LaneKind.Street, Junction.HasLights: true } street && car.Lane!.Kind != LaneKind.Street)
                {
                    // Streets run along the axes, so crossing directions have a dot product of
                    // exactly 0, and the lane ahead or opposite gives 1 or -1.
                    var cross = street.Junction.Arriving.First(lane => Vector3.Dot(lane.DirectionAt(0), street.DirectionAt(0)) == 0);
                    Assert.True(Roads.AspectOf(cross) == SignalAspect.Red, $"A red light run {where}.");
                }

                // The time is renewed only above a speed of 1; a slower car keeps its old one, so
                // creeping does not hide a gridlock. The lane is kept to notice in the next frame
                // that the car has left the street.
                seen[car] = (car.Lane, car.Speed > 1 ? Clock.Time : last.Moved);
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.2f)]
    [InlineData(-1)]
    public void ACarHonksAtOneParkedInItsLaneAndThenGoesRound(float aside)
    {
        StartByHand();
        var parked = Park(MidStreet + new Vector3(aside, 0, 14));
        var car = Put(MidStreet);
        bool honked = false;
        Audio.Started += clip => honked |= clip == Sounds.Toot;

        // Allows 200 steps of 0.1 s, or 20 s, to get 6 units past the parked car. The sideways
        // limits are checked at each step, so a wide swerve fails even if the car returns.
        for (int i = 0; i < 200 && car.Transform.Position.Z < parked.Transform.Position.Z + 6; i++)
        {
            Host.RunSeconds(0.1f);
            Assert.NotEqual(TrafficStatus.crashed, car.status);
            Assert.InRange(car.Transform.Position.X - MidStreet.X, -2.6f, 3.5f);
        }

        Assert.True(honked);
        Assert.True(car.Transform.Position.Z >= parked.Transform.Position.Z + 6);
    }

    [Fact]
    public void ACarBacksAwayFromWhatIsTooCloseToSteerRound()
    {
        StartByHand();
        // The wide obstacle only serves to bring the car to a stop. It is then exchanged for a
        // narrow one 5.2 units from the car's centre, so that passing it takes some room gained in
        // reverse first.
        var wall = Park(MidStreet + Vector3.UnitZ * 10, width: 14);
        var car = Put(MidStreet);
        Host.RunSeconds(2.5f);
        wall.Owner.Destroy();
        var parked = Park(car.Transform.Position + Vector3.UnitZ * 5.2f);

        Assert.True(Host.RunUntil(() => car.Transform.Position.Z > parked.Transform.Position.Z + 5, 30));
        Assert.NotEqual(TrafficStatus.crashed, car.status);
    }

    [Fact]
    public void ACarThatCanNeitherGetPastNorTurnWaitsAndIsTakenBackAfterFiftySeconds()
    {
        StartByHand();
        Park(MidStreet + Vector3.UnitZ * 14, width: 14);
        var car = Put(MidStreet);
        // The side walls are 1 wide with centres 2.2 out, which leaves a lane from -1.7 to 1.7:
        // too narrow for going round or turning.
        foreach (float side in (float[])[-2.2f, 2.2f]) Block(MidStreet + new Vector3(side, 1, 0), new Vector3(1, 2, 120));
        // The two looks, at 49 s and 54 s, bracket the limit of fifty seconds.
        Host.RunSeconds(49);
        Assert.Equal((TrafficStatus.bloked, true), (car.status, car.Get<TrafficSignals>()!.BrakeLamps!.IsActive));
        Host.RunSeconds(5);
        Assert.Empty(System.ActiveCars);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(16)]
    public void ABlowKnocksACarAwayAndItDrivesOn(float speed)
    {
        StartByHand();
        // The wall keeps the car from driving off, so the ram can be placed right beside it.
        var wall = Park(MidStreet + Vector3.UnitZ * 10, width: 14);
        var car = Put(MidStreet);
        Host.RunSeconds(3);
        var before = car.Transform.Position;

        var ram = Body(before + new Vector3(2.2f, 0.7f, 0));
        (ram.Mass, ram.UsesGravity, ram.Velocity) = (3000, false, -Vector3.UnitX * speed);
        Host.RunSeconds(0.4f);
        Assert.Equal(TrafficStatus.crashed, car.status);
        // A car that gave way leaves the heavy ram moving: at 16 it must still do more than 4 in
        // the same direction.
        Assert.True(ram.Velocity.X < -speed / 4, "It stood like a wall.");

        // Ram and wall both go, so that whatever still keeps the car from driving on is its own
        // doing.
        ram.Owner.Destroy();
        wall.Owner.Destroy();
        Assert.True(Host.RunUntil(() => car is { Lane: not null, Speed: > 5 }, 35));
    }

    [Theory]
    [InlineData(20, false, false)]
    [InlineData(20, true, false)]
    [InlineData(144, true, false)]
    [InlineData(60, true, true)]
    public void ACarIsDrivenOnceAStepWhicheverComponentsItCarries(int fps, bool awake, bool frozen)
    {
        (Host.FrameSeconds, Anchor.Position) = (1f / fps, MidStreet + Vector3.UnitX * (awake ? 20 : 100));
        StartByHand();
        var car = Put(MidStreet);
        if (frozen) car.Owner.Add(new TrafficCarLOD { lod0Distance = 1 });
        Host.RunSeconds(0.5f);

        float start = car.Transform.Position.Z, driven = 0;
        // The loop covers one second. Adding speed / fps for each frame gives the distance the car
        // claims to have driven. A car at speed 10 that was driven twice in each step would claim
        // 10 but cover about 20, far beyond the tolerance of 0.4.
        for (int i = 0; i < fps; i++)
        {
            Host.RunFrames();
            driven += car.Speed / fps;
        }

        // With the level-of-detail component the car is disabled at this distance, yet it must
        // cover its ground like the others.
        Assert.Equal(!frozen, car.Enabled);
        Assert.InRange(driven, 5, 13);
        Assert.Equal(driven, car.Transform.Position.Z - start, 0.4f);
    }
}
