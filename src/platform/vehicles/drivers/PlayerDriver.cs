namespace Tavrin.Platform;

/// <summary>Drives the car on its object from the keys and the on-screen controls, and makes it the active player vehicle.</summary>
public sealed class PlayerDriver : Component
{
    /// <summary>Shares of full steering a second. A key is all or nothing, so at speed a tap has to be a small correction.</summary>
    const float SlowSteerRate = 6, FastSteerRate = 2.8f, CentringRate = 8;

    /// <summary>In kilometres an hour.</summary>
    const float FastSpeed = 130;

    Vehicle car = null!;
    float steer;

    protected override void OnEnable() => Vehicles.Register(car = Owner.Require<Vehicle>());

    protected override void OnPhysicsStep()
    {
        if (!car.CanControl)
        {
            steer = 0;
            return;
        }

        float wanted = Controls.Axis(Axes.Horizontal), pedals = Controls.Axis(Axes.Vertical);
        bool centring = (wanted - steer) * steer < 0;
        float rate = centring ? CentringRate : Maths.Lerp(SlowSteerRate, FastSteerRate, car.Speed / FastSpeed);
        steer = Maths.MoveTowards(steer, wanted, rate * Clock.Delta);
        car.Controls = new VehicleControls(
            Throttle: MathF.Max(0, pedals),
            Brake: MathF.Max(0, -pedals),
            Steer: steer,
            HandBrake: Controls.Axis(Axes.HandBrake) > 0,
            Nitro: Controls.IsHeld(Buttons.Nitro));
    }

    protected override void OnFrame()
    {
        if (car is { CanControl: true, IsRunning: true } && Clock.Delta > 0 && Controls.WasPressed(Buttons.Lights))
            car.Lights.ToggleHeadLights();
    }

    protected override void OnDisable() => car.Controls = default;
}
