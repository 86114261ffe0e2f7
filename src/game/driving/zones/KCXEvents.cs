namespace Tavrin.Game.Driving;

/// <summary>A zone that tells which car has entered or left it.</summary>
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
