namespace Tavrin.Platform;

/// <summary>Fills the tank of a car that stands in this object's trigger, for as long as the component is enabled.</summary>
public sealed class FuelStationZone : Component
{
    /// <summary>Fuel a second.</summary>
    public float RefillSpeed = 5;

    readonly List<Vehicle> served = [];

    protected override void OnPhysicsStep() => served.Clear();

    protected override void OnTriggerStay(Collider other)
    {
        // A car has several colliders, and is filled once a step.
        if (other.IsTrigger || other.Owner.GetInParents<Vehicle>() is not { } car || served.Contains(car)) return;
        served.Add(car);
        car.Fuel.Add(RefillSpeed * Clock.Delta);
    }
}
