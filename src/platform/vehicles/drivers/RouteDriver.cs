namespace Tavrin.Platform;

/// <summary>Drives the car on its object as a <see cref="RoutePilot"/> decides. Without a pilot, or disabled, it parks the car.</summary>
public sealed class RouteDriver : Component
{
    public RoutePilot? Pilot;

    Vehicle car = null!;

    /// <summary>Raised when the car reaches the end of an open route.</summary>
    public Signal Arrived { get; } = new();

    protected override void OnEnable() => car = Owner.Require<Vehicle>();

    protected override void OnPhysicsStep()
    {
        bool underWay = Pilot is { HasArrived: false };
        car.Controls = Pilot?.Decide(car, Clock.Delta) ?? VehicleControls.Parked;
        if (underWay && Pilot!.HasArrived) Arrived.Raise();
    }

    protected override void OnDisable() => car.Controls = VehicleControls.Parked;
}
