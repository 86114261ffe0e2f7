namespace Tavrin.Platform;

/// <summary>A corner of a triangle, in the canvas units of the object being drawn.</summary>
/// <param name="FromCentre">From the centre of the shape that it outlines, in pixels.</param>
readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Colour, Vector2 FromCentre = default);

/// <summary>The part of a partly filled image that is shown: one or two wedges, each between two straight edges.</summary>
readonly record struct FillCut(FillFrom From, float Amount, Vector2 Size)
{
    public int WedgeCount => From == FillFrom.Clockwise && Amount > 0.5f ? 2 : 1;

    /// <summary>Cuts a triangle down to a wedge, in place, and returns how many corners are left. The span needs room for five.</summary>
    public int Trim(Span<Corner> polygon, int wedge)
    {
        if (From != FillFrom.Clockwise)
        {
            var inwards = From switch
            {
                FillFrom.Right => Vector2.UnitX,
                FillFrom.Left => -Vector2.UnitX,
                FillFrom.Top => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            return Keep(polygon, 3, Size / 2 + inwards * Size * (0.5f - Amount), inwards);
        }

        int count = Keep(polygon, 3, Size / 2, Onwards(wedge / 2f));
        return Keep(polygon, count, Size / 2, -Onwards(MathF.Min(Amount, (wedge + 1) / 2f)));
    }

    /// <summary>The way a clock's hand is moving after this fraction of a turn.</summary>
    static Vector2 Onwards(float turn) => new(float.CosPi(2 * turn), -float.SinPi(2 * turn));

    static int Keep(Span<Corner> polygon, int count, Vector2 point, Vector2 inwards)
    {
        Span<Corner> before = stackalloc Corner[count];
        polygon[..count].CopyTo(before);
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Corner a = before[i], b = before[(i + 1) % count];
            float depthA = Vector2.Dot(a.Position - point, inwards), depthB = Vector2.Dot(b.Position - point, inwards);
            if (depthA >= 0 && kept < polygon.Length) polygon[kept++] = a;
            if (depthA * depthB >= 0 || kept == polygon.Length) continue;
            float t = depthA / (depthA - depthB);
            polygon[kept++] = new Corner(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t),
                Vector4.Lerp(a.Colour, b.Colour, t), Vector2.Lerp(a.FromCentre, b.FromCentre, t));
        }

        return kept;
    }
}
