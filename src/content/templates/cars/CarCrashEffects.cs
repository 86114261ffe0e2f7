namespace Tavrin.Content;

/// <summary>The bang and sparks of a crash, and the sparks of a scrape along a wall.</summary>
public sealed class CarCrashEffects : Component
{
    /// <summary>In metres a second.</summary>
    const float LightImpact = 1.5f, HeavyImpact = 9, SparkingSpeed = 7;

    /// <summary>One crash is several contacts, and should be one bang.</summary>
    const float SecondsBetweenBangs = 0.25f;

    const float SecondsBetweenSparks = 0.15f;

    float nextBang, nextSparks;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!IsHard(collision.Other)) return;
        ThrowSparks(collision);
        if (collision.ImpactSpeed < LightImpact || Clock.Time < nextBang) return;
        nextBang = Clock.Time + SecondsBetweenBangs;
        Audio.PlayAt(collision.ImpactSpeed >= HeavyImpact ? Sounds.ImpactHeavy : Sounds.ImpactLight, collision.Point);
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (IsHard(collision.Other)) ThrowSparks(collision);
    }

    static bool IsHard(Collider other) => other.Owner.Layer is not (Layers.Player or Layers.Pedestrians or Layers.Enemies);

    void ThrowSparks(Collision collision)
    {
        if (collision.RelativeVelocity.Length() < SparkingSpeed || Clock.Time < nextSparks) return;
        nextSparks = Clock.Time + SecondsBetweenSparks;
        Scenes.Spawn(Effects.Sparks, collision.Point, Rotations.Facing(collision.Normal));
    }
}
