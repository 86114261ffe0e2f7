/*
 * Gives driving tests level ground, cars already moving and a few measured manoeuvres. Car and
 * Launch put a vehicle in the scene, and the other helpers set its controls and step the host
 * until a time or speed is reached. Controls stay as a helper left them, so the next manoeuvre
 * begins from there.
 */
namespace Tavrin.Tests;

/// <summary>A real car on endless level ground.</summary>
public abstract class DrivingTest : PhysicsTest
{
    protected DrivingTest() => Ground();

    /// <param name="speed">In kilometres an hour.</param>
    protected static Vehicle Car(CarDesign? design = null, Vector3 position = default, float yaw = 0, float speed = 0) =>
        Launch(new DrivableCar(design ?? CarDesigns.Hatchback).At(position, yaw), speed);

    protected static Vehicle Launch(DrivableCar car, float speed = 0)
    {
        Scenes.Spawn(car.Root);
        // The velocity is set after spawning and along the car's own heading, so a car placed at a
        // yaw starts without sideways slip.
        car.Vehicle.Body.Velocity = car.Root.Transform.Forward * speed / Vehicle.KphPerMetreASecond;
        return car.Vehicle;
    }

    protected static float Heading(Vehicle car) => car.Transform.Forward.Heading();

    protected static float Tilt(Vehicle car) => car.Transform.Up.AngleTo(Vector3.UnitY);

    /// <summary>Drives with fixed controls, and returns the highest reading of a gauge on the way.</summary>
    protected float Drive(Vehicle car, VehicleControls controls, float seconds, Func<Vehicle, float>? gauge = null)
    {
        car.Controls = controls;
        float highest = float.MinValue;
        // The gauge is read after each frame, never before the first. Without a gauge the result
        // is 0.
        for (float end = Clock.Time + seconds; Clock.Time < end; highest = MathF.Max(highest, gauge?.Invoke(car) ?? 0)) Host.RunFrames();
        return highest;
    }

    protected float SecondsToHundred(Vehicle car, bool nitro = false)
    {
        float start = Clock.Time;
        car.Controls = new VehicleControls(Throttle: 1, Nitro: nitro);
        Assert.True(Host.RunUntil(() => car.Speed >= 100, 30));
        return Clock.Time - start;
    }

    /// <summary>
    /// Ends with the brake still held, and leaves height out of the distance.
    /// </summary>
    protected float StoppingDistance(Vehicle car)
    {
        var start = car.Body.Position;
        car.Controls = new VehicleControls(Brake: 1);
        Assert.True(Host.RunUntil(() => car.ForwardSpeed < 0.1f, 10));
        return start.FlatDistanceTo(car.Body.Position);
    }
}
