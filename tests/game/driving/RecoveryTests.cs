/*
 * Covers the ways a car is put right again: turning it upright, respawning it at a point, moving a
 * blocked point aside, and replacing or flipping a car on its roof. Each test sets up a bad
 * position, triggers the recovery, and checks both the new pose and the limit on repeating it.
 */
namespace Tavrin.Tests;

public sealed class RecoveryTests : PhysicsTest
{
    [Fact]
    public void AResetLiftsTheCarUprightKeepsItsHeadingAndThenCoolsDown()
    {
        var body = Body(Vector3.Zero);
        // Without gravity the body keeps the height it was lifted to, so the 1.5 below measures
        // the lift alone.
        body.UsesGravity = false;
        body.Rotation = Rotations.FromAngles(0, 90, 90);
        var flipper = body.Owner.Add(new CarRotationFlipper());
        Host.RunFrames();

        flipper.ResetRotation();
        Host.RunSeconds(2);
        // This second call comes 2 s after the first and reports 1.0 s still to wait, which makes
        // the cooldown 3 s. The position check after it shows that the refused call lifts nothing.
        flipper.ResetRotation();
        AssertNear(Vector3.UnitY * 1.5f, body.Position, 0.001f);
        Assert.InRange(body.Rotation.AngleTo(Rotations.Yaw(90)), 0, 0.1f);
        AssertLogged(LogLevel.Info, "شما باید 1.0 ثانیه دیگر صبر کنید!");
    }

    [Fact]
    public void ARespawnGoesToTheFirstOfTheNearestPointsOnceTheCarIsKnown()
    {
        Ground();
        var car = Scenes.Spawn(new DrivableCar(CarDesigns.Hatchback).Root);
        Transform At(float x) => Spawn("Point", new Vector3(x, 0, 0)).Transform;
        var spawn = Spawn(new DeadSpawn { searchRoot = car.Transform, spawnPoints = [At(90), null, At(20), At(20), At(-30)] });
        // Points 2 and 3 share the same place, so only their rotation tells them apart. Facing
        // forward, the car's nose is at z = 1; had the later point won, it would be at z = -1.
        spawn.spawnPoints[3]!.Rotation = Rotations.Yaw(180);

        Host.RunSeconds(4);
        // At 4 s the call must leave the car where it is; the same call at 5.1 s moves it.
        spawn.RespawnCar();
        AssertNear(Vector3.Zero, car.Transform.Position, 0.2f);

        Host.RunSeconds(1.1f);
        spawn.RespawnCar();
        AssertNear(new Vector3(20, 0, 1), car.Transform.Position + car.Transform.Forward, 0.01f);
    }

    [Fact]
    public void APointStepsAsideUntilItIsFreeAndStaysThere()
    {
        var carrier = Body(Vector3.Zero, new SphereCollider { Radius = 0.1f }, kinematic: true);
        var point = carrier.Owner.AddChild("Point", new Vector3(-2, 0, 1)).With(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        point.Add(new PositionFlipper());
        Host.RunSeconds(0.2f);

        Block(new Vector3(-2, 0, 1), Vector3.One);
        Host.RunSeconds(3);
        // The point's x is mirrored from -2 to 2 and the rest is kept. The block still stands on
        // the old side, and a second flip within the 3 s would have brought the point back to it.
        Assert.Equal(new Vector3(2, 0, 1), point.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void ASpawnerReplacesACarOnItsRoofAndAFlipperFlipsOnce(bool byFinger)
    {
        Spawn(new Spawner { CarTemplate = () => new SceneObject("Car") });
        var flipped = Spawn(new CarFlipper()).Transform;
        var upsideDown = Rotations.FromAngles(0, 0, 180);
        Host.RunFrames();

        for (int click = 0; click < 2; click++)
        {
            var car = Find.Active("Car")!;
            car.Transform.Rotation = flipped.Rotation = upsideDown;
            Input.Post(byFinger ? new InputEvent.Touched(0, TouchPhase.Began, default) : new InputEvent.KeyChanged(Key.MouseLeft, true));
            Input.Post(byFinger ? new InputEvent.Touched(0, TouchPhase.Ended, default) : new InputEvent.KeyChanged(Key.MouseLeft, false));
            Host.RunFrames();
            Assert.NotSame(car, Assert.Single(Find.Objects(), found => found.Name == "Car"));
            // The spawner replaces the car on both clicks, but the flipper rights its object only
            // on the first: after the second click it is still upside down.
            Assert.Equal(click == 0, flipped.Up.Y > 0);
        }
    }
}
