namespace Tavrin.Content;

/// <summary>
/// The object that the player's car is a child of. It notices when the car is exchanged, by whatever means, and when there has been
/// none for a while it has a new one delivered, so that the player is never left without.
/// </summary>
public sealed class CarMount : Component
{
    const float DeliverySeconds = 3;

    /// <summary>A car this near is within an easy walk.</summary>
    const float WalkingDistance = 60;

    /// <summary>The room that a delivered car needs, and how high above the road it is looked for.</summary>
    static readonly Vector3 Berth = new(2.6f, 1, 7), BerthCentre = Vector3.UnitY;

    /// <summary>Builds the first car, unless one has been put here already, and each that is delivered.</summary>
    public Template Car = PlayerCar.Chosen;

    public IReadOnlyList<Place> Roadsides = [];

    Vehicle? known;
    float secondsWithout;

    public Vehicle? Current => known.Exists() && known.Owner.IsActive ? known : null;

    /// <summary>Where the car is, or was when there last was one.</summary>
    public Vector3 LastSeen { get; private set; }

    /// <summary>Raised for the first car and for every one after it.</summary>
    public Signal<Vehicle> Arrived { get; } = new();

    /// <summary>Raised when a car is gone, before any other arrives.</summary>
    public Signal Left { get; } = new();

    public Signal Delivered { get; } = new();

    /// <summary>Exchanges the car for another. A player who is driving goes on in the new one.</summary>
    public void Replace(Template car, Place place)
    {
        // Switched off at once, so that the two never touch.
        foreach (var old in Owner.Children) old.Deactivate();
        Owner.DestroyChildren();
        Scenes.Spawn(car, place.Position, place.Rotation, Owner);
    }

    /// <summary>Sees to it that there is a car within an easy walk of a point: this one, moved if need be, or a new one.</summary>
    public void BringNear(Vector3 point)
    {
        if (Current is null) LookForCar();
        if (Current is not { } car) Deliver(point);
        else if (car.Transform.Position.FlatDistanceTo(point) > WalkingDistance && FreeRoadsideNear(point) is { } place)
            car.Body.Teleport(place.Position, place.Rotation);
    }

    protected override void OnCreate()
    {
        LastSeen = Transform.Position;
        if (Owner.Children.Count == 0) Owner.AddChild(Car());
    }

    protected override void OnStart() => LookForCar();

    protected override void OnFrame()
    {
        if (Current is null) LookForCar();
        if (Current is { } car) (LastSeen, secondsWithout) = (car.Transform.Position, 0);
        else if ((secondsWithout += Clock.Delta) >= DeliverySeconds) Deliver(LastSeen);
    }

    static bool IsFree(Place place) => Physics.OverlapBox(place.Position + BerthCentre, Berth, place.Rotation, new Collider[1]) == 0;

    void LookForCar()
    {
        if (known is not null) Left.Raise();
        known = Owner.GetInChildren<Vehicle>();
        if (known is not null) Arrived.Raise(known);
    }

    Place? FreeRoadsideNear(Vector3 point) =>
        Roadsides.OrderBy(place => place.Position.FlatDistanceTo(point)).Where(IsFree).Cast<Place?>().FirstOrDefault();

    void Deliver(Vector3 near)
    {
        secondsWithout = 0;
        if (FreeRoadsideNear(near) is not { } place) return;
        Replace(Car, place);
        Delivered.Raise();
    }
}
