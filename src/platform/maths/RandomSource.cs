namespace Tavrin.Platform;

/// <summary>Random numbers that repeat from a seed on every machine and runtime (the SplitMix64 sequence).</summary>
public sealed class RandomSource(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>Uniform in [0, 1), with all the digits of a double.</summary>
    public double PreciseFraction() => (Next() >> 11) / (double)(1UL << 53);

    public float Between(float low, float high) => low + (high - low) * Fraction();

    /// <summary>Uniform in [low, high); <paramref name="low"/> when that is empty.</summary>
    public int Int(int low, int high) => high <= low ? low : (int)(low + (long)(Next() % (ulong)((long)high - low)));

    /// <summary>Uniform in [0, count).</summary>
    public int Index(int count) => Int(0, count);

    public bool Roll(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Index(choices.Count)];

    /// <summary>A uniform point within the unit sphere.</summary>
    public Vector3 InSphere()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
