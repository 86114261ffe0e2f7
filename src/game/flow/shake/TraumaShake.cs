namespace Tavrin.Game.Flow;

/// <summary>Shaking by trauma: a blow raises it, time wears it off, and its square scales a smooth wobble about a rest pose.</summary>
public abstract class TraumaShake : Component
{
    const float SeedRange = 100;

    /// <summary>From 0 to 1.</summary>
    public float trauma;

    /// <summary>Trauma lost per second.</summary>
    public float traumaDecay = 1;

    public float maxTranslation = 0.5f;

    /// <summary>The widest roll, in degrees.</summary>
    public float maxRotation;

    /// <summary>Noise samples per second.</summary>
    public float frequency = 20;

    public float traumaExponent = 2;

    protected static float NewSeed() => Chance.Fraction() * SeedRange;

    protected void Decay() => trauma = MathF.Max(0, trauma - traumaDecay * Clock.Delta);

    protected void Wobble(Transform target, Vector3 restPosition, Quaternion restRotation, float seedX, float seedY, float seedR)
    {
        float shake = MathF.Pow(trauma, traumaExponent), time = Clock.Time * frequency;
        float Swing(float seed) => (Perlin.Noise(seed, time) - 0.5f) * 2 * shake;

        target.LocalPosition = restPosition + new Vector3(Swing(seedX), Swing(seedY), 0) * maxTranslation;
        target.LocalRotation = restRotation * Rotations.About(Vector3.UnitZ, Swing(seedR) * maxRotation);
    }
}
