/*
 * Paints the cloud texture by summing octaves of gradient noise into one array of thickness, then
 * turning each value into a pixel. Every grid and offset wraps at the edges, so the picture tiles
 * without a seam. The random seeds are fixed by octave, so each run paints the same clouds.
 */
using System.Runtime.CompilerServices;

namespace Tavrin.Desktop;

/// <summary>The tiling picture from which the sky cuts its clouds: thickness in red, light on the rims in green.</summary>
static class CloudNoise
{
    const int Size = 512, CoarsestCells = 6, Octaves = 5;
    const float Persistence = 0.47f, Contrast = 1.05f, Relief = 3.2f;
    const int LightStep = 4;

    public static Texture Paint()
    {
        var thickness = new float[Size * Size];
        for (int octave = 0; octave < Octaves; octave++) AddOctave(thickness, octave);

        var pixels = new byte[4 * thickness.Length];
        for (int i = 0; i < thickness.Length; i++)
        {
            // The pixel four down and four right, wrapped. For i = 511, row 0 and column 511
            // become row 4 and column 3, which is 2051.
            int sunward = (i / Size + LightStep) % Size * Size + (i + LightStep) % Size;
            pixels[4 * i] = ToByte(thickness[i] * Contrast);
            // Thicker than its sunward neighbour gives more than the middle value, thinner gives
            // less.
            pixels[4 * i + 1] = ToByte((thickness[i] - thickness[sunward]) * Relief);
        }

        return new Texture("Clouds", Size, Size, pixels) { HasMipmaps = false };
    }

    /// <summary>
    /// Zero lands in the middle, at 127; anything beyond half a unit either way is clamped.
    /// </summary>
    static byte ToByte(float signed) => (byte)(Maths.Clamp01(0.5f + signed) * 255);

    // Gradient noise on a grid that wraps round.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddOctave(float[] thickness, int octave)
    {
        // Doubles each time: 6, 12, 24, 48, 96 cells a side, with weights falling from 0.6 to
        // 0.282 and on.
        int cells = CoarsestCells << octave;
        float weight = 0.6f * MathF.Pow(Persistence, octave);
        var chance = new Random(octave + 1);
        var slopes = new Vector2[cells * cells];
        foreach (ref var slope in slopes.AsSpan()) (slope.Y, slope.X) = MathF.SinCos(chance.NextSingle() * MathF.Tau);

        for (int i = 0; i < thickness.Length; i++)
        {
            var point = new Vector2(i % Size, i / Size) * cells / Size;
            // The last cell takes its far corners from the first. With 6 cells, column 511 lies at
            // 5.99, so left is 5 and right is 0.
            int left = (int)point.X, top = (int)point.Y, right = left + 1 == cells ? 0 : left + 1, bottom = top + 1 == cells ? 0 : top + 1;
            var within = point - new Vector2(left, top);
            // Flattens the blend at the cell's borders so that no grid lines show: 0.25 becomes
            // 0.156, and 0.5 stays.
            var ease = within * within * (new Vector2(3) - 2 * within);
            float upper = float.Lerp(
                Vector2.Dot(slopes[top * cells + left], within), Vector2.Dot(slopes[top * cells + right], within - Vector2.UnitX), ease.X);
            float lower = float.Lerp(
                Vector2.Dot(slopes[bottom * cells + left], within - Vector2.UnitY),
                Vector2.Dot(slopes[bottom * cells + right], within - Vector2.One), ease.X);
            thickness[i] += weight * float.Lerp(upper, lower, ease.Y);
        }
    }
}
