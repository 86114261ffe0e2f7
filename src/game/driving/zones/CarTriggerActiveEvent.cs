namespace Tavrin.Game.Driving;

/// <summary>A zone that tells when a car enters it, stands in it and leaves it.</summary>
public sealed class CarTriggerActiveEvent : Component
{
    int lastStayStep = -1;

    public Signal onCarEnter { get; } = new();

    /// <summary>Raised once in each physics step, however many colliders the car has.</summary>
    public Signal onCarStay { get; } = new();

    public Signal onCarExit { get; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsCar(other)) onCarEnter.Raise();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (lastStayStep == Clock.StepCount || !IsCar(other)) return;

        lastStayStep = Clock.StepCount;
        onCarStay.Raise();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsCar(other)) onCarExit.Raise();
    }

    static bool IsCar(Collider other) => other.Owner.GetInParents<Vehicle>() is not null;
}
