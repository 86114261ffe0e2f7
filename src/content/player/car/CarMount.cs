namespace Tavrin.Content;

/// <summary>
/// The object that the player's car is a child of. It notices when the car is exchanged, by whatever means, and when there has been
/// none for a while it has a new one delivered, so that the player is never left without.
/// </summary>
public sealed class CarMount : Component
{
    const float DeliverySeconds = 3;

    /// <summary>The room that a delivered car needs, and how high above the road it is looked for.</summary>
    static readonly Vector3 Berth = new(2.6f, 1, 7), BerthCentre = Vector3.UnitY;

    /// <summary>Builds the first car, unless one has been put here already, and each that is delivered.</summary>
    public Template Car = PlayerCar.Chosen;

    public IReadOnlyList<Place> Roadsides = [];

    Vehicle? known;
    Vector3 lastSeen;
    float secondsWithout;

    public Vehicle? Current => known.Exists() && known.Owner.IsActive ? known : null;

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

    protected override void OnCreate()
    {
        lastSeen = Transform.Position;
        if (Owner.Children.Count == 0) Owner.AddChild(Car());
    }

    protected override void OnStart() => LookForCar();

    protected override void OnFrame()
    {
        if (Current is null) LookForCar();
        if (Current is { } car) (lastSeen, secondsWithout) = (car.Transform.Position, 0);
        else if ((secondsWithout += Clock.Delta) >= DeliverySeconds) Deliver();
    }

    static bool IsFree(Place place) => Physics.OverlapBox(place.Position + BerthCentre, Berth, place.Rotation, new Collider[1]) == 0;

    void LookForCar()
    {
        if (known is not null) Left.Raise();
        known = Owner.GetInChildren<Vehicle>();
        if (known is not null) Arrived.Raise(known);
    }

    void Deliver()
    {
        secondsWithout = 0;
        foreach (var place in Roadsides.OrderBy(place => place.Position.FlatDistanceTo(lastSeen)).Where(IsFree).Take(1))
        {
            Replace(Car, place);
            Delivered.Raise();
        }
    }
}
