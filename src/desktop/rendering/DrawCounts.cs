namespace Tavrin.Desktop;

/// <summary>How much of the world a frame drew.</summary>
public readonly record struct DrawCounts(int Draws, int Triangles, int ShadowTriangles)
{
    public static DrawCounts operator +(DrawCounts a, DrawCounts b) =>
        new(a.Draws + b.Draws, a.Triangles + b.Triangles, a.ShadowTriangles + b.ShadowTriangles);
}
