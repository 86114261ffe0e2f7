namespace Tavrin.Content;

/// <summary>Knows which cars are in any of a set of zones.</summary>
sealed class CarBay
{
    /// <summary>A car is listed once for each of its colliders that is inside.</summary>
    readonly List<Vehicle> inside = [];

    public bool Holds(Vehicle? car) => car is not null && inside.Contains(car);

    public void Watch(SceneObject zone)
    {
        var events = zone.Add(new KCXEvents());
        events.OnCarEnter.Wire(inside.Add);
        events.OnCarExit.Wire(car => inside.Remove(car));
    }
}
