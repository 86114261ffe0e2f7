namespace Tavrin.Platform;

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below one half.</summary>
    Cutout,

    Transparent,
    Additive,
}

/// <summary>How a surface looks: texture times colour times vertex colour, lit, plus emission. Changes show at once.</summary>
public sealed class Material(string name)
{
    public string Name { get; } = name;

    public Colour Colour { get; set; } = Colour.White;

    public Texture? Texture { get; set; }

    public Texture? NormalMap { get; set; }

    public bool UsesNormalMap { get; set; } = true;

    /// <summary>Light that the surface gives off, multiplied by <see cref="EmissionTexture"/> if there is one.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    public Texture? EmissionTexture { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    /// <summary>From 0 (matt, cheapest) to 1: the sun's highlight and the sky's reflection, for paint, glass and chrome.</summary>
    public float Gloss { get; set; }

    public Blending Blending { get; set; }

    public bool Unlit { get; set; }

    public bool TwoSided { get; set; }

    /// <summary>For marks that lie on another surface: wins against it at any distance, and goes under other see-through things.</summary>
    public bool IsDecal { get; set; }

    /// <summary>Off for far scenery that carries its own haze.</summary>
    public bool Fogged { get; set; } = true;

    /// <summary>Whether what lies behind it shows through, so that it is drawn after all solid things and casts no shadow.</summary>
    public bool IsBlended => Blending is Blending.Transparent or Blending.Additive;

    /// <summary>The most that fog may hide of it. Below 1 it stays in view beyond the fog's end, as hills do.</summary>
    public float FogLimit { get; set; } = 1;

    public Material Copy() => (Material)MemberwiseClone();
}
