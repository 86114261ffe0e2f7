namespace Tavrin.Content;

/// <summary>What its health does to the player's car: smoke that thickens, and in the end a blast.</summary>
public sealed class CarDamage(Health health, ParticleEmitter smoke) : Component
{
    /// <summary>The share of its health below which a car smokes.</summary>
    public const float SmokingBelow = 0.4f;

    const float ThinnestSmoke = 0.25f;

    public void ShowSmoke()
    {
        smoke.Rate = smoke.Style.Rate * Maths.Lerp(1, ThinnestSmoke, health.Fraction / SmokingBelow);
        if (health.Fraction >= SmokingBelow) smoke.Stop();
        else if (!smoke.IsEmitting) smoke.Play();
    }

    /// <summary>Throws the driver clear and removes the car, which makes its <see cref="CarMount"/> send for another.</summary>
    public void WriteOff()
    {
        if (Find.First<PlayerPositionManager>() is { CarButton: true } manager) manager.ExitCar();
        Scenes.Spawn(Effects.Explosion, Transform.Position, Quaternion.Identity);
        Owner.Destroy();
    }
}
