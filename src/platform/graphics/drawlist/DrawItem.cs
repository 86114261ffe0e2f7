namespace Tavrin.Platform;

/// <summary>One section of a mesh with its material: either of a renderer, or a run of <see cref="DrawList.Copies"/>.</summary>
public readonly record struct DrawItem(Mesh Mesh, MeshSection Section, Material Material)
{
    public MeshRenderer? Renderer { get; init; }

    public int FirstCopy { get; init; }

    public int CopyCount { get; init; }

    public bool ReceivesShadows { get; init; }

    /// <summary>A bit for each of the <see cref="NearestLamps"/> that reaches it.</summary>
    public int Lamps { get; init; }

    public int TriangleCount => Section.IndexCount / 3 * Math.Max(1, CopyCount);
}
