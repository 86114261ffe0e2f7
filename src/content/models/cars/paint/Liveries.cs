/*
 * Paints the grey patterns that cars wear over their colour. Each entry pairs a painter with a
 * relief, and the painter works in a unit square that Livery has cleared to white and scaled to
 * the picture's size. Painters are built from small tiles repeated by Tiled, or cover the whole
 * square themselves. They are merely stored when the list is built and run when a texture is first
 * asked for, so they may use static fields declared below the list.
 */
using SkiaSharp;

namespace Tavrin.Content;

/// <summary>The patterns that the paint shop offers. Entry 0 is plain, smooth paint.</summary>
public static class Liveries
{
    /// <summary>
    /// Plain paints nothing and leaves the white ground, so a 4-pixel picture is enough for it.
    /// </summary>
    public static readonly IReadOnlyList<Livery> All =
    [
        new(Texts.Patterns.Plain, _ => { }, relief: 0, size: 4),
        new(Texts.Patterns.Stripes, Stripes, relief: 0.6f),
        new(Texts.Patterns.Tilework, Tiled(5, Tilework), relief: 1.2f),
        new(Texts.Patterns.Boteh, Tiled(3, BotehPair), relief: 1),
        new(Texts.Patterns.Kilim, Tiled(4, Kilim), relief: 0.8f),
        new(Texts.Patterns.Camouflage, Camouflage, relief: 0.4f),
        new(Texts.Patterns.Carbon, Tiled(32, Weave), relief: 1.5f),
        new(Texts.Patterns.Chequer, Tiled(5, Chequer), relief: 0.6f),
    ];

    /// <summary>
    /// Tones of grey. Livery reads brightness as height for the normal map, so a lighter tone also
    /// stands out further.
    /// </summary>
    const float Dark = 0.16f, Mid = 0.55f, Light = 1;

    static readonly SKPoint Middle = new(0.5f, 0.5f);

    /// <summary>
    /// The stripes run the full height, and the first starts at x = 0, on the car's centre line.
    /// </summary>
    static void Stripes(SKCanvas canvas)
    {
        foreach (var (from, width) in new[] { (0, 0.1f), (0.12f, 0.014f), (0.6f, 0.05f), (0.665f, 0.014f) })
            canvas.Block(SKRect.Create(from, 0, width, 1), Dark);
    }

    static void Tilework(SKCanvas canvas)
    {
        canvas.Block(SKRect.Create(1, 1), 0.42f);
        // Largest first, because each smaller star is painted over the middle of the one before.
        foreach (var (radius, tone) in new[] { (0.5f, Dark), (0.44f, Light), (0.24f, Mid), (0.11f, Light) })
            canvas.Shape(Star(radius, points: 8, waist: 0.765f), tone);
    }

    static void BotehPair(SKCanvas canvas)
    {
        const string Outline = "M0 .24C-.22 .24-.22-.04-.08-.12C.02-.18 .02-.25-.06-.27C.14-.31 .22 .24 0 .24Z";
        canvas.Block(SKRect.Create(1, 1), 0.36f);
        foreach (var (place, turn) in new[] { (new SKPoint(0.25f, 0.3f), 0), (new SKPoint(0.75f, 0.7f), 180) })
        {
            // Four shrinking copies, painted over one another, make the nested outlines. They
            // shrink towards (0, 0.04), inside the motif, not towards a corner of the tile.
            foreach (var (scale, tone) in new[] { (1.08f, Light), (0.8f, Dark), (0.56f, Light), (0.26f, Mid) })
            {
                // Restores the canvas after each copy; otherwise the moves, turns and scales would
                // pile up.
                using var saved = new SKAutoCanvasRestore(canvas);
                canvas.Translate(place);
                canvas.RotateDegrees(turn);
                canvas.Scale(scale, scale, 0, 0.04f);
                canvas.Shape(Outline, tone);
            }

            using var ink = Ink(Light);
            // Dots fill the gaps half a tile away from each motif: (0.25, 0.8) and (0.75, 0.2).
            canvas.DrawCircle(place.X, (place.Y + 0.5f) % 1, 0.05f, ink);
        }
    }

    static void Kilim(SKCanvas canvas)
    {
        const int Steps = 16;
        float[] rings = [Dark, Light, Light, Dark, Mid, Mid, Light, Light, Dark, Light, Light, Mid, Mid, Dark, Light, Light];
        for (int i = 0; i < Steps * Steps; i++)
        {
            var (row, column) = Math.DivRem(i, Steps);
            // Steps away from the centre, counted along rows plus columns, which gives
            // diamond-shaped rings. Row 7, column 5 is 0.5 + 2.5 - 1 = ring 2; the corners are
            // ring 14. The 7.5 is the middle of 16 steps, so it and the list of rings must change
            // along with Steps.
            int ring = (int)(MathF.Abs(row - 7.5f) + MathF.Abs(column - 7.5f)) - 1;
            canvas.Block(SKRect.Create((float)column / Steps, (float)row / Steps, 1f / Steps, 1f / Steps), rings[ring]);
        }
    }

    static void Camouflage(SKCanvas canvas)
    {
        // The seed is fixed so that the pattern comes out the same each time. Adding or reordering
        // draws changes all that follows.
        var chance = new RandomSource(11);
        foreach (float tone in (float[])[0.68f, 0.42f, 0.2f])
        {
            using var ink = Ink(tone);
            for (int patch = 0; patch < 13; patch++)
            {
                var at = new Vector2(chance.Fraction(), chance.Fraction());
                for (int blot = 0; blot < 7; blot++)
                {
                    // Steps lean towards positive y, so a patch grows longer than it is wide.
                    // Seven of them move it at most 0.28 across and 0.42 along, so copies one tile
                    // away are enough.
                    at += new Vector2(chance.Between(-0.04f, 0.04f), chance.Between(-0.02f, 0.06f));
                    float radius = chance.Between(0.02f, 0.045f);

                    // Each blot is repeated a tile away on every side, so that the pattern has no seam.
                    for (int copy = 0; copy < 9; copy++)
                        canvas.DrawOval(at.X + copy % 3 - 1, at.Y + copy / 3 - 1, radius, radius * 1.4f, ink);
                }
            }
        }
    }

    static void Weave(SKCanvas canvas) => Squares(canvas, 0.42f, 0.2f);

    static void Chequer(SKCanvas canvas) => Squares(canvas, Light, Dark);

    /// <summary>
    /// Fills two diagonally opposite quarters; once tiled, they form a chequerboard with two
    /// squares to a tile each way.
    /// </summary>
    static void Squares(SKCanvas canvas, float ground, float square)
    {
        canvas.Block(SKRect.Create(1, 1), ground);
        canvas.Block(SKRect.Create(0.5f, 0.5f), square);
        canvas.Block(SKRect.Create(Middle, new SKSize(0.5f, 0.5f)), square);
    }

    /// <summary>
    /// Scaling before moving makes the move count in whole tiles. With a count of 5, i = 7 is
    /// column 2, row 1: x from 0.4 to 0.6, y from 0.2 to 0.4. Tiles are not clipped, so a shape
    /// that crosses its edge lands on the neighbour.
    /// </summary>
    static Action<SKCanvas> Tiled(int count, Action<SKCanvas> tile) => canvas =>
    {
        for (int i = 0; i < count * count; i++)
        {
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.Scale(1f / count);
            canvas.Translate(i % count, i / count);
            tile(canvas);
        }
    };

    /// <summary>
    /// SVG path text whose corners alternate between the full radius and radius * waist. Eight
    /// points make 16 corners, 22.5 degrees apart. Formatting is invariant because a decimal comma
    /// would spoil the path.
    /// </summary>
    static string Star(float radius, int points, float waist) => "M" + string.Join(' ', Enumerable.Range(0, points * 2).Select(i =>
    {
        var corner = Vectors.FromHeading(180f * i / points) * radius * (i % 2 == 0 ? 1 : waist);
        return FormattableString.Invariant($"{Middle.X + corner.X:F4} {Middle.Y + corner.Z:F4}");
    })) + "Z";

    static void Shape(this SKCanvas canvas, string outline, float tone)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var ink = Ink(tone);
        canvas.DrawPath(path, ink);
    }

    // Blocks have hard edges, or hairlines would show where they meet.
    static void Block(this SKCanvas canvas, SKRect area, float tone)
    {
        using var ink = Ink(tone, smooth: false);
        canvas.DrawRect(area, ink);
    }

    /// <summary>
    /// The caller owns the paint and must dispose of it.
    /// </summary>
    static SKPaint Ink(float tone, bool smooth = true) => new() { Color = Colour.White.Shaded(tone).ToSkia(), IsAntialias = smooth };
}
