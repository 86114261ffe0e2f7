namespace Tavrin.Content;

/// <summary>A row of the facade atlas. It runs the whole width of the picture, so a wall of any length is one quad.</summary>
/// <param name="Top">Its first line of pixels.</param>
/// <param name="Metres">The height that it is painted for.</param>
public sealed record Strip(int Top, int Pixels, float Metres)
{
    /// <summary>A strip holds this many bays, each as wide as one window with its share of wall.</summary>
    public const int Bays = 16;

    public const float BayWidth = 3.2f, Length = Bays * BayWidth;

    /// <summary>Pixels left out at the top and bottom, so that neighbouring strips do not bleed in.</summary>
    const float Margin = 1.5f;

    public Strip Below(int pixels, float metres) => new(Top + Pixels, pixels, metres);

    /// <summary>The texture coordinate so many bays along, and this fraction of the way down.</summary>
    public Vector2 Uv(float bay, float down) => new(bay / Bays, (Top + Margin + down * (Pixels - 2 * Margin)) / FacadeAtlas.Size);
}
