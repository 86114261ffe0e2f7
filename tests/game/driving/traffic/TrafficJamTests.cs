/*
 * Tests how traffic gets out of trouble: cars thrown off their lanes, on their roofs or walled in,
 * and a lorry blocking a crossroads. Fling supplies the crashed car for the first three tests,
 * which then wait for it either to rejoin a lane or to burn out. The lorry test runs the whole
 * system and fails if one car stays slow for too long.
 */
namespace Tavrin.Tests;

public sealed class TrafficJamTests : TrafficTest
{
    static readonly Vector3 Crossroads = new(-144, 0, -144);

    [Theory]
    [InlineData(2.5f, -30, 90, 0.02f)]
    [InlineData(4, -30, 180, 0.04f)]
    [InlineData(0, 0, 45, 0.02f)]
    [InlineData(-5, 4, 250, 0.04f)]
    public void ACarThatIsLeftAskewFindsItsWayBackIntoALane(float x, float z, float heading, float step)
    {
        Clock.Step = step;
        var car = Fling(Crossroads + new Vector3(x, 0.1f, z), Rotations.Yaw(heading));
        // A parked car right in front rules out simply driving straight on from where it lies.
        Park(car.Transform.Position + car.Transform.Forward * 5.5f);
        Assert.True(Host.RunUntil(() => car is { Lane: not null, Speed: > 5 }, 35));
    }

    [Fact]
    public void AnOverturnedCarBurnsOutAndComesBackFromThePoolWhole()
    {
        var car = Fling(MidStreet + Vector3.UnitY * 2, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI));
        // Counted before the fire, so that whatever the wreck loses or gains must be undone by the
        // time the car is back in the pool.
        int parts = car.Owner.Children.Count;
        Assert.True(Host.RunUntil(() => !car.Owner.IsActive, 25));
        Assert.True(car.Get<WreckFire>()!.HasBlownUp);
        Host.RunFrames();
        Assert.Equal(parts, car.Owner.Children.Count);
    }

    [Fact]
    public void ACarThatIsWalledInOnItsWayBackBurnsOutToo()
    {
        var car = Fling(MidStreet + Vector3.UnitY * 0.1f - Vector3.UnitX * 2, Rotations.Yaw(90));
        Assert.True(Host.RunUntil(() => car.status == TrafficStatus.bloked, 10));
        // The blocks are 4 wide, so their near faces are 1.6 from the car's centre to the north
        // and south and 3.2 to the east and west. The car was set down heading 90, which puts its
        // length along the wider gap.
        foreach (float side in (float[])[0, 90, 180, 270])
            Block(car.Transform.Position + Vectors.FromHeading(side) * (side % 180 == 0 ? 3.6f : 5.2f), new Vector3(4));
        Assert.True(Host.RunUntil(() => car.Get<WreckFire>()!.HasBlownUp, 35));
    }

    [Theory]
    [InlineData(4, -12, 0)]
    [InlineData(2.5f, 9, 20)]
    [InlineData(0, 0, 45)]
    [InlineData(4, 4, 135)]
    [InlineData(0, -25, 90)]
    public void ALorryLeftAtACrossroadsHoldsNobodyUpForLong(float x, float z, float heading)
    {
        var lorry = Park(Crossroads + new Vector3(x, 0, z));
        (lorry.Size, lorry.Transform.Rotation) = (new Vector3(2.4f, 1.2f, 7.5f), Rotations.Yaw(heading));
        // Each centre is 36 out along both axes, and half the width is 27.5, so the pavements
        // begin 8.5 from the middle of the crossroads. They are centred on the ground at twice the
        // kerb height, which leaves just one kerb height standing above it.
        foreach (float corner in (float[])[45, 135, 225, 315])
            Block(Crossroads + Vectors.FromHeading(corner) * 36 * MathF.Sqrt(2), new Vector3(55, 2 * CityPlan.KerbHeight, 55), "Pavement");
        (Host.FrameSeconds, Anchor.Position) = (0.04f, Crossroads);
        (System.minVehiclesWithPlayer, System.maxSpawnDistance, System.recycleDistance) = (24, 100, 120);

        Dictionary<TrafficCar, float> lastMoved = [];
        while (Clock.Time < 180)
        {
            Host.RunSeconds(0.5f);
            foreach (var car in System.ActiveCars)
            {
                // As in plain sight, where no stuck car may be taken away.
                car.timeStoped = Clock.Time;
                // A car not seen before starts its clock now. Without that, the lookup below would
                // fail for a car that first appears at a standstill.
                if (car.Speed > 2 || !lastMoved.ContainsKey(car)) lastMoved[car] = Clock.Time;
                string where = $"at {car.Transform.Position - Crossroads}, {car.status}, {Clock.Time} s";
                Assert.True(Clock.Time - lastMoved[car] < 90, $"A gridlock {where}.");
            }

            // Cars come back from the pool as the same objects. A time left over from an earlier
            // outing would count the stay in the pool as gridlock.
            foreach (var gone in lastMoved.Keys.Except(System.ActiveCars).ToList()) lastMoved.Remove(gone);
        }
    }

    /// <summary>
    /// Starts a car normally on the street and then teleports it to the wanted pose. It returns
    /// only once the car has become crashed, so callers begin with the recovery still ahead. The
    /// anchor goes to the target first, so the player is already near when the car lands there.
    /// </summary>
    TrafficCar Fling(Vector3 to, Quaternion rotation)
    {
        Anchor.Position = to;
        StartByHand();
        var car = Put(MidStreet);
        Host.RunSeconds(0.2f);
        car.Get<RigidBody>()!.Teleport(to, rotation);
        Assert.True(Host.RunUntil(() => car.status == TrafficStatus.crashed, 1));
        return car;
    }
}
