namespace Tavrin.Platform;

/// <summary>A range that each particle draws its own value from. A plain number is a range of one value.</summary>
public readonly record struct Spread(float Low, float High)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Low, float High) range) => new(range.Low, range.High);

    public float Draw(RandomSource random) => random.Between(Low, High);
}
