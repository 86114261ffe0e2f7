namespace Tavrin.Content;

/// <summary>Faces that show a strip of the facade atlas. They are tinted by the builder's colour and leave its material alone.</summary>
public static class Walls
{
    /// <summary>A wall between two feet, given left then right as seen from outside. It shows a whole number of bays.</summary>
    public static MeshBuilder Wall(
        this MeshBuilder mesh, Strip strip, Vector3 left, Vector3 right, float height, int firstBay = 0, int bays = 0)
    {
        var up = Vector3.UnitY * height;
        if (bays == 0) bays = BaysIn(Vector3.Distance(left, right) * strip.Metres / height);
        return mesh.Quad(strip, left + up, right + up, right, left, firstBay, bays);
    }

    /// <summary>Four walls round a rectangle.</summary>
    public static MeshBuilder WallsRound(this MeshBuilder mesh, Strip strip, Vector3 foot, Vector3 size)
    {
        var corners = Footprint(foot, size.X, size.Z);
        for (int side = 0; side < 4; side++) mesh.Wall(strip, corners[side], corners[(side + 1) % 4], size.Y);
        return mesh;
    }

    /// <summary>A landmark's sign, four times as wide as it is high, read from the -z side.</summary>
    public static MeshBuilder Sign(this MeshBuilder mesh, Signboard sign, Vector3 foot, float width)
    {
        var half = Vector3.UnitX * width / 2;
        mesh.Paint(TownColours.Iron).Box(foot + new Vector3(0, width / 8, 0.12f), new Vector3(width + 0.2f, width / 4 + 0.2f, 0.16f));
        return mesh.Paint(Colour.White)
            .Wall(Strips.Signs, foot - half, foot + half, width / 4, (int)sign * Strips.ShopBays, Strips.ShopBays);
    }

    /// <summary>Spins a profile of (radius, height) points into flat facets, showing the strip once between each two points.</summary>
    public static MeshBuilder Drum(
        this MeshBuilder mesh, Strip strip, Vector3 foot, ReadOnlySpan<Vector2> profile, int sides, float baysPerSide = 1)
    {
        for (int side = 0; side < sides; side++)
        {
            Vector3 left = Vectors.FromHeading(360f * (side + 0.5f) / sides), right = Vectors.FromHeading(360f * (side - 0.5f) / sides);
            for (int p = 1; p < profile.Length; p++)
            {
                Vector2 low = profile[p - 1], high = profile[p];
                mesh.Quad(strip, On(left, high), On(right, high), On(right, low), On(left, low), -side * baysPerSide, baysPerSide);
            }
        }

        return mesh;

        Vector3 On(Vector3 outward, Vector2 point) => foot + outward * point.X + Vector3.UnitY * point.Y;
    }

    /// <summary>A convex face towards -z, cut from a strip that is hung with its top at a height and stretched to another.</summary>
    public static MeshBuilder Cutting(this MeshBuilder mesh, Strip strip, float top, float height, params ReadOnlySpan<Vector3> corners)
    {
        var kept = mesh.Material;
        mesh.Material = TownMaterials.Facades;
        float bayWidth = Strip.BayWidth * height / strip.Metres;
        int last = 0;
        foreach (var corner in corners)
            last = mesh.AddVertex(corner, -Vector3.UnitZ, strip.Uv(corner.X / bayWidth, (top - corner.Y) / height));
        int first = last - corners.Length + 1;
        for (int i = first + 2; i <= last; i++) mesh.AddTriangle(first, i - 1, i);
        mesh.Material = kept;
        return mesh;
    }

    public static int BaysIn(float width) => Math.Max(1, (int)MathF.Round(width / Strip.BayWidth));

    /// <summary>A rectangle's corners, starting with the left and right feet of its -z wall.</summary>
    public static Vector3[] Footprint(Vector3 centre, float width, float depth) =>
    [
        centre + new Vector3(-width, 0, -depth) / 2, centre + new Vector3(width, 0, -depth) / 2,
        centre + new Vector3(width, 0, depth) / 2, centre + new Vector3(-width, 0, depth) / 2,
    ];

    static MeshBuilder Quad(
        this MeshBuilder mesh, Strip strip, Vector3 topLeft, Vector3 topRight, Vector3 right, Vector3 left, float firstBay, float bays)
    {
        var kept = mesh.Material;
        mesh.Material = TownMaterials.Facades;
        mesh.Picture(topLeft, topRight, right, left, strip.Uv(firstBay, 0), strip.Uv(firstBay + bays, 1));
        mesh.Material = kept;
        return mesh;
    }
}
