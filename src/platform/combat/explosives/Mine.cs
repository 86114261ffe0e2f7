namespace Tavrin.Platform;

/// <summary>Goes off a moment after a person or a car enters its trigger, and at once when its <see cref="Health"/> is gone.</summary>
public sealed class Mine(Explosive charge, Health casing) : Component
{
    static readonly int Treaders = Layers.Mask(Layers.Player, Layers.Vehicles, Layers.Enemies);

    /// <summary>Long enough for someone who hears it and runs to get off lightly.</summary>
    public float FuseSeconds = 0.7f;

    public bool IsTripped { get; private set; }

    public Signal Tripped { get; } = new();

    protected override void OnCreate() => casing.Died.Wire(_ => charge.Light(fuseSeconds: 0));

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsTripped || other.IsTrigger || !Layers.Includes(Treaders, other.Owner.Layer)) return;
        IsTripped = true;
        Tripped.Raise();
        charge.Light(FuseSeconds);
    }
}
