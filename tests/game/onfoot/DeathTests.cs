/*
 * Kills the player in different ways and checks the respawn that follows: the delay, the place,
 * the health and who has control. Each test sets up the combat field, and the player, the vehicle
 * and the respawn controller are reached through the shared rig. Checkpoints have to be set before
 * the death or request that uses them. Later tests call the respawn components directly and show
 * how they differ in choosing a point and in restoring health.
 */
namespace Tavrin.Tests;

public sealed class DeathTests : CombatTest
{
    /// <summary>
    /// Level with the player and 1.8 to the right, which is close enough to get in without walking.
    /// </summary>
    static readonly Place BesideThePlayer = Ahead(0, yaw: 0, right: 1.8f);

    [Fact]
    public void ADeathReloadsOnceAtTheLastCheckpointWithAMomentsGrace()
    {
        Begin();
        Field.AddCheckpoint(Ahead(6), width: 3);
        Hold(Key.W);
        Host.RunSeconds(4);
        Release(Key.W);
        var controller = Combat.Respawn.Controller;
        int reloads = 0;
        controller.onReload.Add(() => reloads++);
        // These two indexes lie just outside the array at either end, and neither may displace the
        // checkpoint walked through above.
        controller.SetActiveSpawnPoint(-1);
        controller.SetActiveSpawnPoint(controller.spawnPoints.Length);
        Scenes.Loaded.Raise("Another");

        Spawn(new KillPlayerCaller()).CallKillPlayer();
        Host.RunSeconds(2.9f);
        Assert.Equal((0, true, true), (reloads, Rig.Health.IsDead, Combat.Respawn.Cutaway.IsShowing));
        Host.RunSeconds(1);
        // This damage falls in the grace period and must leave health full. The same 10 points
        // three seconds later do count and leave 90.
        Rig.Health.TakeDamage(new Damage(10));
        Assert.Equal((1, 1, Rig.Character.Camera.Camera), (reloads, Rig.Health.Fraction, Camera.Main));
        Assert.True(Interface.CanReach(Rig.OnFoot.Joystick.Owner));
        AssertNear(Ahead(6), Rig.Position, 0.05f);

        Host.RunSeconds(3);
        Rig.Health.TakeDamage(new Damage(10));
        Assert.Equal((1, 90), (reloads, Rig.Health.Current));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarBlowsUpIntoOneWreckAndKillsOnlyItsDriver(bool driving)
    {
        Begin(BesideThePlayer);
        if (driving) Tap(Key.E);
        var car = Rig.Vehicle!.Owner;
        car.Require<Kcx_Health>().TakeDamage(new Damage(PlayerCar.MaxHealth));
        // The explosion has already swapped the car, so this extra call must not add a second
        // wreck.
        car.Require<DestroyCarPrefab>().SwapTheObjects();
        Host.RunSeconds(1);
        Assert.Equal((driving, false, true), (Rig.Health.IsDead, Rig.IsDriving, Combat.Respawn.Cutaway.IsShowing));
        Assert.Single(Scenes.Roots, root => root.Name == "Wreck");

        // With one parking spot, and the wreck on it, the new car has to wait.
        Host.RunSeconds(20);
        Assert.Equal((1, false, true), (Rig.Health.Fraction, Combat.Respawn.Cutaway.IsShowing, Rig.Vehicle is not null));
    }

    [Fact]
    public void APlayerKilledAtTheWheelComesBackOnFootAndCanDriveAgain()
    {
        Begin(BesideThePlayer);
        Tap(Key.E);
        PlayerKilled.Instance!.KillPlayer();
        Host.RunSeconds(4);
        Assert.Equal((false, true), (Rig.IsDriving, Rig.Character.Input.HasControl));
        Tap(Key.E);
        Assert.True(Rig.IsDriving);
    }

    [Fact]
    public void ARespawnOnRequestComesAtOnceAndOnlyWarnsWhereThereIsNoController()
    {
        var caller = Spawn(new RespawnCaller());
        caller.RespawnPlayer();
        AssertLogged(LogLevel.Warning, "GameSpawnController instance not found!");

        Begin();
        Action[] requests = [caller.RespawnPlayer, Spawn(new GameSpawnControllerSpawnLastPoint()).RespawnPlayer];
        foreach (var (index, request) in requests.Index())
        {
            // The checkpoints lie 20 and 40 ahead, so the second request can't pass merely because
            // the player still stands where the first one left him.
            var checkpoint = Ahead(20 * (index + 1));
            Combat.Respawn.SetCheckpoint(checkpoint);
            Rig.Health.Change(-40);
            request();
            Host.RunFrames(2);
            AssertNear(checkpoint, Rig.Position, 0.05f);
            Assert.Equal(1, Rig.Health.Fraction);
        }
    }

    [Fact]
    public void AControllerWithOnePointUsesItAndCanTellOfItOnTheScreen()
    {
        Begin();
        var status = Find.Active("Fading Text")!.Require<Label>();
        var point = Spawn("Gate", Ahead(30)).Transform;
        var controller = Field.AddChild("Second Controller").Add(new GameSpawnController { spawnPoint = point });
        Host.RunFrames();
        // A controller added later must not take over the shared instance, so it has to be called
        // directly below.
        Assert.Equal(("Initialized Scene", Combat.Respawn.Controller), (status.Text, GameSpawnController.instance));

        controller.SpawnAtLastSpawnPoint();
        Host.RunFrames(2);
        AssertNear(point.Position, Rig.Position, 0.05f);
        Assert.Equal("Player reloaded at last checkpoint", status.Text);
    }

    [Fact]
    public void TheNearestPointThatExistsIsTakenAndTheFirstOfEquals()
    {
        Begin();
        Rig.Health.Change(-40);
        // The destroyed point is nearest at distance 1 and has to be skipped. The other two are
        // both 9 away, and the earlier in the array wins.
        SceneObject gone = Spawn("Gone", Vector3.UnitX), first = Spawn("First", Vector3.UnitX * 9);
        var second = Spawn("Second", -Vector3.UnitX * 9);
        gone.Destroy();
        Host.RunFrames();
        Transform?[] points = [null, gone.Transform, first.Transform, second.Transform];
        Spawn(new DeadSpawnPlayer { searchRoot = Field.Transform, nearestSpawn = points }).RespawnPlayer();
        Host.RunSeconds(0.2f);
        AssertNear(first.Transform.Position, Rig.Position, 0.05f);
        // This component moves the player without healing: 100 less 40 stays 60.
        Assert.Equal(60, Rig.Health.Current);
    }
}
