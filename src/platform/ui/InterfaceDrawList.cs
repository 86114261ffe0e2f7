using System.Runtime.InteropServices;

namespace Tavrin.Platform;

/// <param name="Position">In window pixels, y up.</param>
/// <param name="Colour">With straight alpha, as <see cref="Platform.Colour.Pack"/> gives it.</param>
/// <param name="FromCentre">From the centre of the rounded rectangle that <paramref name="Outline"/> describes, in its own pixels.</param>
/// <param name="Outline">
/// The rounded rectangle that the pixel's opacity is measured against: half its width and height and its corners' radius, in pixels,
/// then which band of it is drawn: <see cref="FillBand"/> for all within, a width for a border that far inside its edge, or minus a
/// width for a shadow fading out that far beyond it. All nought draws the whole triangle, as for pictures and glyphs.
/// </param>
public record struct InterfaceVertex(Vector2 Position, Vector2 Uv, uint Colour, Vector2 FromCentre = default, Vector4 Outline = default)
{
    public const float FillBand = 0;

    public static Vector4 NoOutline => Vector4.Zero;
}

/// <summary>A run of triangles that share a texture (null for plain colour) and a clip rectangle, in window pixels, y up.</summary>
public record struct InterfaceBatch(Texture? Texture, Vector2 ClipMin, Vector2 ClipMax, int FirstVertex, int VertexCount);

/// <summary>The interface of one frame as triangles, three vertices each, back to front. The host draws it over the world.</summary>
public sealed class InterfaceDrawList
{
    readonly List<InterfaceVertex> vertices = [];
    readonly List<InterfaceBatch> batches = [];

    public ReadOnlySpan<InterfaceVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<InterfaceBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    public void Add(Texture? texture, Vector2 clipMin, Vector2 clipMax, params ReadOnlySpan<InterfaceVertex> triangles)
    {
        if (batches is [.., var last] && last.Texture == texture && last.ClipMin == clipMin && last.ClipMax == clipMax)
            batches[^1] = last with { VertexCount = last.VertexCount + triangles.Length };
        else
            batches.Add(new InterfaceBatch(texture, clipMin, clipMax, vertices.Count, triangles.Length));
        vertices.AddRange(triangles);
    }
}
