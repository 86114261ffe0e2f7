namespace Tavrin.Game.Driving;

/// <summary>
/// A zone that tells which car has entered or left it, once for each part of the car that it can tell from another: the car's own
/// boxes are one part, and a trigger of the car's on an object of its own, its entry zone say, is another. So a car is heard more than
/// once; count it by <see cref="Vehicle"/> where that matters. A zone of several colliders hears each part once for every collider.
/// </summary>
public sealed class KCXEvents : Component
{
    public Signal<Vehicle> OnCarEnter { get; } = new();
    public Signal<Vehicle> OnCarExit { get; } = new();

    protected override void OnTriggerEnter(Collider other) => RaiseFor(other, OnCarEnter);
    protected override void OnTriggerExit(Collider other) => RaiseFor(other, OnCarExit);

    static void RaiseFor(Collider other, Signal<Vehicle> signal)
    {
        if (other.Owner.GetInParents<Vehicle>() is { } car) signal.Raise(car);
    }
}
