namespace Tavrin.Platform;

/// <summary>The player as his enemies know him: a body to look for and shoot at, on foot or at the wheel, and a maker of noise.</summary>
public sealed class Quarry(CharacterMotor person, Health health) : Component
{
    const float BelowCrown = 0.2f;

    /// <summary>The car that he is driving, if any.</summary>
    public Func<Vehicle?> Ride = () => null;

    public bool IsAlive => !health.IsDead;

    public SceneObject Body => Ride()?.Owner ?? person.Owner;

    public Vector3 Feet => Body.Transform.Position;

    public Vector3 Middle =>
        Ride() is { } car ? car.Transform.PointToWorld(car.Outline.Centre) : Feet + Vector3.UnitY * (person.Capsule.Height / 2);

    /// <summary>The last of him to go out of sight behind cover.</summary>
    public Vector3 Top => Ride() is null ? Feet + Vector3.UnitY * (person.Capsule.Height - BelowCrown) : Middle;

    public float Speed => Ride()?.Body.Speed ?? person.Velocity.Length();

    public bool IsCrouching => Ride() is null && person.IsCrouching;

    /// <summary>Something has given him away to all within so many metres of a place.</summary>
    public Signal<(Vector3 Place, float Reach)> Betrayed { get; } = new();

    public void Betray(Vector3 place, float reach) => Betrayed.Raise((place, reach));
}
