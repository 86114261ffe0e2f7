namespace Tavrin.Platform;

/// <summary>Smooth noise that is the same in every run.</summary>
public static class Perlin
{
    /// <summary>From 0 to 1, with about one hill or hollow to the unit; exactly one half wherever both coordinates are whole.</summary>
    public static float Noise(float x, float y)
    {
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(y);
        float across = x - column, up = y - row;
        float low = float.Lerp(Slope(column, row, across, up), Slope(column + 1, row, across - 1, up), Fade(across));
        float high = float.Lerp(Slope(column, row + 1, across, up - 1), Slope(column + 1, row + 1, across - 1, up - 1), Fade(across));

        // Unit gradients reach at most the square root of one half.
        return Maths.Clamp01(0.5f + float.Lerp(low, high, Fade(up)) * MathF.Sqrt(0.5f));
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int column, int row, float x, float y)
    {
        uint hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / (1 << 16)));
        return x * cos + y * sin;
    }
}
