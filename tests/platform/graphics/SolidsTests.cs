/*
 * Builds solids with MeshBuilder and checks that their normals and triangles face away from the
 * origin. This works because the shapes are convex and centred there, so a position also serves as
 * the outward direction. Shapes with a hollow or an offset would need another test.
 */
namespace Tavrin.Tests;

public sealed class SolidsTests
{
    static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["box"] = mesh => mesh.Box(Vector3.Zero, new Vector3(1, 2, 3)),
        ["ball"] = mesh => mesh.Ball(Vector3.Zero, new Vector3(1, 2, 3)),
        ["rod"] = mesh => mesh.Rod(new Vector3(-1, -1, 0), new Vector3(1, 1, 0), 0.5f),
        ["rod pointing down"] = mesh => mesh.Rod(Vector3.UnitY, -Vector3.UnitY, 0.5f),
        ["mirrored"] = mesh => mesh.BothSides(() => mesh.Box(Vector3.Zero, Vector3.One)),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory, MemberData(nameof(Names))]
    public void EveryFaceAndNormalPointsOutward(string shape)
    {
        var builder = new MeshBuilder(new Material("Test"));
        Shapes[shape](builder);
        var mesh = builder.Build(shape).Mesh;

        Assert.NotEmpty(mesh.Indices);
        Assert.All(mesh.Vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
        // Three indices make a triangle, and the cross product of two edges gives the side it
        // faces. A swapped pair of corners turns the sign negative.
        foreach (var corners in mesh.Indices.Select(i => mesh.Vertices[i].Position).Chunk(3))
            Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) > 0);
    }
}
