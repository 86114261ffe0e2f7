using System.Runtime.CompilerServices;

namespace Tavrin.Platform;

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshSection(int FirstIndex, int IndexCount);

/// <summary>Triangles. The front of triangle a, b, c is the side that (b - a) × (c - a) points to, from which it runs clockwise.</summary>
public sealed class Mesh
{
    public Mesh(string name, Vertex[] vertices, int[] indices, MeshSection[]? sections = null)
    {
        (Name, Vertices, Indices, Sections) = (name, vertices, indices, sections ?? [new(0, indices.Length)]);
        MarkChanged();
    }

    public string Name { get; set; }

    /// <summary>May be edited in place; call <see cref="MarkChanged"/> afterwards.</summary>
    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public MeshSection[] Sections { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with each change, so that the host knows when to upload the vertices again.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>A mesh whose vertices can be edited without touching this one's.</summary>
    public Mesh Copy() => new(Name, [.. Vertices], Indices, Sections);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MarkChanged()
    {
        var bounds = Vertices.Length == 0 ? default : Bounds.Empty;
        foreach (var vertex in Vertices) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        Version++;
    }

    /// <summary>Gives each vertex the mean normal of the triangles that share it, weighted by their area.</summary>
    public void RecalculateNormals()
    {
        foreach (ref var vertex in Vertices.AsSpan()) vertex.Normal = Vector3.Zero;
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var a = Vertices[Indices[i]].Position;
            var normal = Vector3.Cross(Vertices[Indices[i + 1]].Position - a, Vertices[Indices[i + 2]].Position - a);
            for (int corner = 0; corner < 3; corner++) Vertices[Indices[i + corner]].Normal += normal;
        }

        foreach (ref var vertex in Vertices.AsSpan()) vertex.Normal = vertex.Normal.Normalized();
        MarkChanged();
    }
}
