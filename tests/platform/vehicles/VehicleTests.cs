/*
 * Drives whole cars through the simulation and checks the outcome after some seconds: the player's
 * keys, fuel, route pilots, the chase camera and memory use. Cars go along Z, and the helpers
 * inherited from DrivingTest set up the scene and apply controls. Most limits are ranges, since
 * the results come out of physics and not out of a formula.
 */
namespace Tavrin.Tests;

public sealed class VehicleTests : DrivingTest
{
    [Fact]
    public void KeysDriveThePlayersCarOnlyWhileItIsUnderControl()
    {
        var built = new DrivableCar(CarDesigns.Hatchback).ForPlayer();
        var car = Launch(built);
        Assert.Same(car, Vehicles.ActivePlayerVehicle);
        foreach (var key in (Key[])[Key.W, Key.D, Key.L]) Hold(key);
        Host.RunSeconds(1.5f);
        Assert.True(car.Speed > 15 && Heading(car) > 20);
        // Turning the X axis shows the steering without the wheel's spin, which leaves the axle
        // where it is. -0.2 is a turn of about 11.5 degrees.
        Assert.True(built.Bodywork.Wheels[0].LocalRotation.Turn(Vector3.UnitX).Z < -0.2f, "The front wheel is not steered.");
        Assert.NotEqual(0, built.Bodywork.Finish.HeadLamps.Emission.R);

        // No key has been released, so the car can come to rest only if it stops listening to
        // them.
        car.SetControl(false);
        Assert.True(Host.RunUntil(() => car.Body.IsAsleep, 5));
        car.Owner.Deactivate();
        Assert.Null(Vehicles.ActivePlayerVehicle);
    }

    [Fact]
    public void ADryTankStopsTheEngineUntilItIsFilledAndRestarted()
    {
        // Stored before the car is made, so that the car starts with an almost empty tank.
        Preferences.SetFloat("Myfuel", 0.02f);
        var car = Car();
        car.Fuel.InUse = true;
        Drive(car, new VehicleControls(Throttle: 1), 8);
        Assert.Equal((0, false), (car.Fuel.Level, car.EngineRunning));

        // The zone is laid around the place where the car ran dry. Two seconds at 5 a second give
        // the 10 expected in the preferences.
        var pump = Block(car.Body.Position, new Vector3(10));
        pump.IsTrigger = true;
        pump.Owner.Add(new FuelStationZone { RefillSpeed = 5 });
        Host.RunSeconds(2);
        Assert.Equal(10, Preferences.GetFloat("Myfuel"), 0.3f);
        Assert.True(car.Speed < 1);

        // No new controls are given: the throttle still applies, and it was the stopped engine
        // that held the car while the tank filled.
        car.SetEngine(true);
        Host.RunSeconds(2);
        Assert.True(car.Speed > 20);
    }

    [Theory, InlineData(null), InlineData("full")]
    public void AStoredFuelThatIsNoNumberGivesAFullTankThatBurns(string? stored)
    {
        // The engine is shut down before its stored rows are changed, so the odd value is met on
        // loading. The restarted world needs its ground again.
        Host.Engine.Dispose();
        StoredRows.Write(Host.Engine.Home, ("Myfuel", stored));
        Restart();
        Ground();
        var car = Car();
        car.Fuel.InUse = true;
        Drive(car, new VehicleControls(Throttle: 1), 3);
        Assert.InRange(car.Fuel.Level, 61, 61.99f);
        Assert.Equal((false, car.Fuel.Level), (car.Fuel.IsFull, Preferences.GetFloat("Myfuel")));
    }

    [Fact]
    public void ARacerKeepsToItsCircuitAndPassesAParkedCar()
    {
        // The legs add up to 150 + 80 + 200 + 80 + 50 = 560, so two laps in 60 seconds need about
        // 19 a second on average.
        var route = new DrivingRoute([new(0, 0, 0), new(0, 0, 150), new(80, 0, 150), new(80, 0, -50), new(0, 0, -50)], closed: true);
        var pilot = new RoutePilot(route) { CruiseSpeed = 130, Daring = 0.8f, Overtakes = true };
        var parked = Car(position: new Vector3(0, 0, 70));
        var racer = Launch(new DrivableCar(CarDesigns.Coupe).DrivenBy(pilot));

        // The lower limit of 2 shows that the racer really left its line to pass, the upper one
        // that it did not stray.
        Assert.InRange(Drive(racer, default, 60, car => route.PointAt(pilot.Progress).FlatDistanceTo(car.Body.Position)), 2, 5);
        Assert.True(pilot.Progress > 2 * route.Length);
        AssertNear(new Vector3(0, 0, 70), parked.Body.Position, 0.02f);
    }

    [Fact]
    public void ADriverBacksAwayFromAWallWaitsBehindABlockageAndStopsAtTheEnd()
    {
        Block(new Vector3(0, 2, -3), new Vector3(30, 4, 1));
        var blockage = Body(new Vector3(0, 1, 60), new BoxCollider { Size = new Vector3(20, 2, 2) }, kinematic: true);
        blockage.Owner.Layer = Layers.Traffic;
        var pilot = new RoutePilot(new DrivingRoute([Vector3.Zero, new Vector3(0, 0, 120)]));
        // Facing the wall, whose near side is at z -2.5, the car has to reverse before it can
        // follow the route towards positive Z.
        var car = Launch(new DrivableCar(CarDesigns.Saloon).At(Vector3.Zero, yaw: 180).DrivenBy(pilot));
        Host.RunSeconds(25);
        // The blockage begins at z 59, so the car waits 3 to 9 short of it.
        Assert.InRange(car.Body.Position.Z, 50, 56);

        blockage.Owner.Deactivate();
        Assert.True(Host.RunUntil(() => pilot.HasArrived && car.Speed < 0.1f, 15));
        AssertNear(new Vector3(0, 0, 120), car.Body.Position, 2.5f);
    }

    [Fact]
    public void TheChaseCameraIsSmoothAndStaysOutOfWalls()
    {
        (Clock.Step, Host.FrameSeconds) = (0.04f, 1f / 144);
        // The wall's near side is at z -3.5, and the camera must stay at least 0.4 in front of it.
        Block(new Vector3(0, 5, -4), new Vector3(30, 10, 1));
        var car = Car();
        var camera = Spawn(new ChaseCamera { Target = car }).Transform;
        Host.RunFrames();
        Assert.InRange(camera.Position.Z, -3.1f, -2);

        Drive(car, new VehicleControls(Throttle: 1), 4);
        Drive(car, new VehicleControls(Throttle: 1, Steer: 0.4f), 1);
        var path = new List<Vector3>();
        for (int i = 0; i < 100; i++)
        {
            Host.RunFrames();
            path.Add(camera.Position);
        }

        // Physics steps 25 times a second under 144 frames, so a camera that moved only on steps
        // would jerk. Each position must lie almost midway between its neighbours.
        Assert.All(path.Zip(path.Skip(1), path.Skip(2)), frames => AssertNear((frames.First + frames.Third) / 2, frames.Second, 0.003f));
    }

    [Fact]
    public void DrivingAllocatesNothing()
    {
        var route = new DrivingRoute([new(0, 0, 0), new(0, 0, 60), new(60, 0, 60), new(60, 0, 0)], closed: true);
        Launch(new DrivableCar(CarDesigns.Hatchback).DrivenBy(new RoutePilot(route)));
        // A warm-up, so that what is allocated once while starting is not counted.
        Host.RunSeconds(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunSeconds(10);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2000);
    }
}
