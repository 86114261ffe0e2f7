using System.Runtime.CompilerServices;

namespace Tavrin.Platform;

/// <summary>
/// Collects faces into a <see cref="Model"/>, with one section for each material used. Faces take the builder's current
/// material, colour, joint and placement. Corners are given clockwise as seen from the front. Solids are in <see cref="Solids"/>.
/// </summary>
public sealed class MeshBuilder(Material material)
{
    /// <summary>A town is built before the runtime gets round to optimising anything, so its busiest methods ask at once.</summary>
    const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    readonly List<Vertex> vertices = [];
    readonly OrderedDictionary<Material, List<int>> sections = [];
    Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;
    bool mirrored;

    public Material Material { get; set; } = material;

    public Colour Colour { get; set; } = Colour.White;

    public int Joint { get; set; }

    /// <summary>Sets the colour, and the material if one is given, for the faces that follow.</summary>
    public MeshBuilder Paint(Colour colour, Material? surface = null)
    {
        (Colour, Material) = (colour, surface ?? Material);
        return this;
    }

    /// <summary>Moves and turns the builder until the result is disposed: <c>using (mesh.At(corner, yaw: 90)) ...</c></summary>
    public Scope At(Vector3 position, float yaw = 0) => At(position, Rotations.Yaw(yaw));

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var scope = new Scope(this, placement);
        Place(Maths.Compose(position, rotation, scale ?? Vector3.One) * placement);
        return scope;
    }

    /// <summary>Builds something twice: as given, and mirrored in x.</summary>
    public MeshBuilder BothSides(Action build)
    {
        build();
        using (At(Vector3.Zero, Quaternion.Identity, new Vector3(-1, 1, 1))) build();
        return this;
    }

    [MethodImpl(Hot)]
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Colour? colour = null)
    {
        var placedNormal = Vector3.TransformNormal(normal, normalPlacement).Normalized();
        vertices.Add(new Vertex(Vector3.Transform(position, placement), placedNormal, uv, (colour ?? Colour).Pack(), Joint));
        return vertices.Count - 1;
    }

    [MethodImpl(Hot)]
    public void AddTriangle(int a, int b, int c)
    {
        if (!sections.TryGetValue(Material, out var indices)) sections[Material] = indices = [];
        indices.AddRange(mirrored ? [a, c, b] : [a, b, c]);
    }

    /// <summary>A flat convex face. Its texture coordinates are metres in its own plane.</summary>
    [MethodImpl(Hot)]
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = NormalOf(corners);
        if (normal == Vector3.Zero) return this;
        var across = MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Normalized();
        var down = Vector3.Cross(normal, across);
        int first = vertices.Count;
        foreach (var corner in corners) AddVertex(corner, normal, new Vector2(Vector3.Dot(corner, across), Vector3.Dot(corner, down)));
        for (int i = 2; i < corners.Length; i++) AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A quad that shows a rectangle of the texture, by default all of it.</summary>
    public MeshBuilder Picture(
        Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Vector2 uvMin = default, Vector2? uvMax = null)
    {
        var normal = NormalOf([topLeft, topRight, bottomRight, bottomLeft]);
        var max = uvMax ?? Vector2.One;
        int first = AddVertex(topLeft, normal, uvMin);
        AddVertex(topRight, normal, new Vector2(max.X, uvMin.Y));
        AddVertex(bottomRight, normal, max);
        AddVertex(bottomLeft, normal, new Vector2(uvMin.X, max.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
        return this;
    }

    /// <summary>Merges a finished model in at the current placement, with its own materials and colours.</summary>
    [MethodImpl(Hot)]
    public MeshBuilder Append(Model model)
    {
        var (mesh, kept, first) = (model.Mesh, Material, vertices.Count);
        vertices.EnsureCapacity(first + mesh.Vertices.Length);
        foreach (var vertex in mesh.Vertices)
        {
            int added = AddVertex(vertex.Position, vertex.Normal, vertex.Uv);
            vertices[added] = vertices[added] with { Colour = vertex.Colour };
        }

        foreach (var (section, surface) in mesh.Sections.Zip(model.Materials))
        {
            Material = surface;
            for (int i = section.FirstIndex; i < section.FirstIndex + section.IndexCount; i += 3)
                AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        Material = kept;
        return this;
    }

    public Model Build(string name)
    {
        List<int> indices = [];
        List<MeshSection> ranges = [];
        foreach (var section in sections.Values)
        {
            ranges.Add(new MeshSection(indices.Count, section.Count));
            indices.AddRange(section);
        }

        return new Model(new Mesh(name, [.. vertices], [.. indices], [.. ranges]), [.. sections.Keys]);
    }

    [MethodImpl(Hot)]
    static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.Normalized();
    }

    void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Place(previous);
    }
}
