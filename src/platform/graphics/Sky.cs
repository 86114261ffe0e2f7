namespace Tavrin.Platform;

/// <summary>How the sky looks; a fine day unless told otherwise. The disc stands where the scene's sun light comes from.</summary>
public sealed record Sky
{
    public Colour Zenith { get; init; } = Colour.Hex(0x3B7FD4);

    public Colour Horizon { get; init; } = Colour.Hex(0xCFE2EC);

    /// <summary>The sun or the moon.</summary>
    public Colour Disc { get; init; } = Colour.Hex(0xFFF8E0);

    /// <summary>The disc's width in degrees; 0 hides it.</summary>
    public float DiscSize { get; init; } = 4;

    /// <summary>The light round the disc; its alpha is its strength.</summary>
    public Colour Halo { get; init; } = Colour.Hex(0xFFE9BC, 0.6f);

    /// <summary>From 0 (clear) to 1 (overcast).</summary>
    public float CloudCover { get; init; } = 0.35f;

    public Colour Cloud { get; init; } = Colour.White;

    /// <summary>The colour of a cloud where it is thick.</summary>
    public Colour CloudShade { get; init; } = Colour.Hex(0xCBD6E6);

    /// <summary>The stars' brightness, from 0 to 1.</summary>
    public float Stars { get; init; }
}
