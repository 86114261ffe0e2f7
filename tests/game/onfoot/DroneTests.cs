/*
 * Tests hostile drones from the firing cycle to the reward for bringing one down. Isolated
 * components are checked with counted prefabs and spaced waypoints, and complete drones against
 * the rig's player, whose health shows the hits. The timing checks read the state at moments
 * between phases, so they depend on the order and length of each run.
 */
namespace Tavrin.Tests;

public sealed class DroneTests : CombatTest
{
    int shots;

    [Theory]
    [InlineData(30, false, 10)]
    [InlineData(30.01f, false, 0)]
    [InlineData(20, true, 0)]
    public void ADroneFiresInPhasesAtAPlayerInRangeAndInSight(float distance, bool walled, int expected)
    {
        Begin();
        if (walled) Block(new Vector3(0, 2, 5), new Vector3(4, 4, 1));
        var (drone, glare) = (Spawn("Drone", Rig.Position + Vector3.UnitZ * distance), Spawn("Glare"));
        drone.Add(new DroneShooter
        {
            bulletPrefab = () => new SceneObject($"Bullet {++shots}"),
            firePoint = drone.AddChild("Muzzle", Vector3.UnitY).Transform,
            shootEffect = glare,
            obstacleLayers = Layers.Mask(Layers.World),
        });

        Host.RunSeconds(1.9f);
        Assert.Equal((0, false), (shots, glare.IsActive));
        Host.RunSeconds(5);
        Assert.Equal((expected, distance <= 30), (shots, glare.IsActive));
        Host.RunSeconds(2.9f);
        // The next shot may or may not have fallen due by 9.8 seconds, so one extra is allowed.
        // The sign is 0 when none are expected, which keeps that case exact.
        Assert.InRange(shots, expected, expected + Math.Sign(expected));
        Assert.False(glare.IsActive);
        Host.RunSeconds(0.5f);
        Assert.Equal(distance <= 30, glare.IsActive);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 20)]
    public void APatrolRestsAtEachPointAndLoopsOrEnds(bool loop, float lastX)
    {
        var drone = Spawn(new DroneWaypointMovement
        {
            loop = loop,
            waypoints = [.. ((float[])[0, 10, 20]).Select(x => Spawn("Point", Vector3.UnitX * x).Transform)],
        });
        // The spans add up to 1.9, 4.9, 8.9 and 14.9 seconds. By the last one a looping drone is
        // back at 0, while the other rests at 20.
        foreach (var (seconds, x) in new (float, float)[] { (1.9f, 0), (3, 10), (4, 20), (6, lastX) })
        {
            Host.RunSeconds(seconds);
            Assert.Equal(x, drone.Transform.Position.X, tolerance: 0.6f);
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void BoltsHurtWhoeverStandsStillAndMissWhoeverRuns(int framesASecond)
    {
        Begin();
        Host.FrameSeconds = 1f / framesASecond;
        Field.AddDrone(new Vector3(0, 6, 14));
        Host.RunSeconds(7);
        // Standing still for 7 seconds costs 20 health at both frame rates; running for the next 5
        // costs none.
        Assert.Equal(80, Rig.Health.Current);

        Hold(Key.D);
        Host.RunSeconds(5);
        Assert.Equal(80, Rig.Health.Current);
    }

    [Fact]
    public void ADroneThatIsShotDownPaysOnceAndLeavesNothingBehind()
    {
        Begin();
        int before = Money;
        var drone = Field.AddDrone(new Vector3(0, 6, 14));
        for (int i = 0; i < 4; i++) ShootAt(drone.Transform.Position);
        Host.RunSeconds(3);
        // The earlier balance is subtracted, so a reward paid twice would show as 140.
        Assert.Equal((70, false, null), (Money - before, drone.Exists(), Find.First<DroneFall>()));
    }

    [Fact]
    public void ABulletThatIsGivenATargetHomesInAndEndsThere()
    {
        var target = Spawn("Target", Vector3.UnitX * 10).With(new SphereCollider());
        var bullet = Spawn("Bullet").With(new SphereCollider { IsTrigger = true }).With(new RigidBody { Kinematic = true })
            .With(new DroneBullet { target = target.Transform });
        // The limit of half a second for about 10 units also rules out a bullet that merely
        // expires much later.
        Assert.True(Host.RunUntil(() => !bullet.Exists(), withinSeconds: 0.5f));
        AssertLogged(LogLevel.Info, "Hit Target!");
    }
}
