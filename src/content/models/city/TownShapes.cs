namespace Tavrin.Content;

/// <summary>Shapes for things that stand on the ground, with no triangles spent on their undersides.</summary>
public static class TownShapes
{
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, Vector3 size) =>
        mesh.Box(foot + Vector3.UnitY * size.Y / 2, size, bottom: false);

    /// <summary>A level rectangle that faces up.</summary>
    public static MeshBuilder Mat(this MeshBuilder mesh, Vector3 centre, float width, float depth)
    {
        var corners = Walls.Footprint(centre, width, depth);
        return mesh.Face(corners[3], corners[2], corners[1], corners[0]);
    }

    /// <summary>An upright rectangle between two feet, given left then right as seen from its front.</summary>
    public static MeshBuilder Upright(this MeshBuilder mesh, Vector3 left, Vector3 right, float height) =>
        mesh.Face(left + Vector3.UnitY * height, right + Vector3.UnitY * height, right, left);

    /// <summary>A face that shows from both sides, such as cloth.</summary>
    public static MeshBuilder Sheet(this MeshBuilder mesh, params Vector3[] corners) =>
        mesh.Face(corners).Face([.. Enumerable.Reverse(corners)]);

    /// <summary>A thin open-ended pole.</summary>
    public static MeshBuilder Pole(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, int sides = 4) =>
        mesh.Rod(from, to, radius, sides, capped: false);

    /// <summary>A level band between two outlines of equal length, both clockwise from above.</summary>
    public static MeshBuilder Border(this MeshBuilder mesh, Vector3[] outer, Vector3[] inner) => mesh.Loft([outer, inner], false, false);

    /// <summary>A line painted round a rectangle of the ground, inside its edge.</summary>
    public static MeshBuilder Frame(this MeshBuilder mesh, Vector3 centre, float width, float depth, float line) =>
        mesh.Border(Walls.Footprint(centre, width - 2 * line, depth - 2 * line), Walls.Footprint(centre, width, depth));

    /// <summary>The corners of a regular polygon, clockwise from above, with a flat side towards each axis.</summary>
    public static Vector3[] Polygon(Vector3 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => centre + Vectors.FromHeading(360f * (i + 0.5f) / sides) * radius)];

    public static Vector3[] Raised(this Vector3[] outline, float height) =>
        Array.ConvertAll(outline, corner => corner + Vector3.UnitY * height);
}
