namespace Tavrin.Platform;

/// <summary>The shapes that models are made of.</summary>
public static class Solids
{
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, bool bottom = true) =>
        mesh.Taper(centre - Vector3.UnitY * size.Y / 2, new Vector2(size.X, size.Z), new Vector2(size.X, size.Z), size.Y, bottom);

    /// <summary>A box standing on <paramref name="foot"/> whose top may be smaller or larger than its base.</summary>
    public static MeshBuilder Taper(
        this MeshBuilder mesh, Vector3 foot, Vector2 baseSize, Vector2 topSize, float height, bool bottom = true)
    {
        return mesh.Loft([Ring(foot, baseSize / 2), Ring(foot + Vector3.UnitY * height, topSize / 2)], capFirst: bottom);

        static Vector3[] Ring(Vector3 centre, Vector2 half) =>
        [
            centre + new Vector3(-half.X, 0, -half.Y), centre + new Vector3(-half.X, 0, half.Y),
            centre + new Vector3(half.X, 0, half.Y), centre + new Vector3(half.X, 0, -half.Y),
        ];
    }

    /// <summary>Raises a convex outline, given clockwise as seen from the side that <paramref name="depth"/> points to.</summary>
    public static MeshBuilder Extrude(this MeshBuilder mesh, Vector3[] outline, Vector3 depth) =>
        mesh.Loft([outline, Array.ConvertAll(outline, corner => corner + depth)]);

    /// <summary>Joins rings of equal length with flat faces. Each ring runs clockwise as seen from beyond the last one.</summary>
    public static MeshBuilder Loft(this MeshBuilder mesh, IReadOnlyList<Vector3[]> rings, bool capFirst = true, bool capLast = true)
    {
        for (int r = 1; r < rings.Count; r++)
        {
            Vector3[] from = rings[r - 1], to = rings[r];
            for (int i = 0; i < from.Length; i++)
            {
                int next = (i + 1) % from.Length;
                mesh.Face(from[i], from[next], to[next], to[i]);
            }
        }

        if (capFirst) mesh.Face([.. Enumerable.Reverse(rings[0])]);
        if (capLast) mesh.Face(rings[^1]);
        return mesh;
    }

    /// <summary>
    /// Spins a profile of (radius, height) points, listed from the bottom up, about the vertical through <paramref name="foot"/>.
    /// The surface is smooth all round; along the profile it is creased at every point unless <paramref name="smooth"/> is set.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = 12, bool smooth = false)
    {
        for (int p = 1; p < profile.Length; p++)
        {
            Vector2 low = profile[p - 1], high = profile[p];
            var lowSlope = smooth && p > 1 ? high - profile[p - 2] : high - low;
            var highSlope = smooth && p + 1 < profile.Length ? profile[p + 1] - low : high - low;
            int below = Ring(low, lowSlope, 1 - (p - 1f) / (profile.Length - 1));
            int above = Ring(high, highSlope, 1 - p / (profile.Length - 1f));
            for (int i = 0; i < sides; i++)
            {
                if (low.X > 0) mesh.AddTriangle(below + i, below + i + 1, above + i + 1);
                if (high.X > 0) mesh.AddTriangle(below + i, above + i + 1, above + i);
            }
        }

        return mesh;

        int Ring(Vector2 point, Vector2 slope, float v)
        {
            int last = 0;
            for (int i = 0; i <= sides; i++)
            {
                var outward = Vectors.FromHeading(360f * i / sides);
                var position = foot + outward * point.X + Vector3.UnitY * point.Y;
                last = mesh.AddVertex(position, outward * slope.Y - Vector3.UnitY * slope.X, new Vector2(1 - (float)i / sides, v));
            }

            return last - sides;
        }
    }

    /// <summary>A cylinder, or with <paramref name="endRadius"/> a cone, between two points.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null, bool capped = true)
    {
        float length = Vector3.Distance(from, to);
        ReadOnlySpan<Vector2> profile = [Vector2.Zero, new(radius, 0), new(endRadius ?? radius, length), new(0, length)];
        using (mesh.At(from, Rotations.Between(Vector3.UnitY, to - from)))
            return mesh.Lathe(Vector3.Zero, capped ? profile : profile[1..3], sides);
    }

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 centre, float radius, int sides = 10) =>
        mesh.Ball(centre, new Vector3(radius), sides);

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 10)
    {
        int bands = Math.Max(2, sides * 2 / 3);
        var profile = new Vector2[bands + 1];
        for (int i = 0; i <= bands; i++) profile[i] = new Vector2(float.SinPi((float)i / bands), -float.CosPi((float)i / bands));
        using (mesh.At(centre, Quaternion.Identity, radii)) return mesh.Lathe(Vector3.Zero, profile, sides, smooth: true);
    }
}
