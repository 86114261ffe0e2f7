namespace Tavrin.Content;

/// <summary>
/// Plain materials that take their colour from the vertices. Sharing them keeps a model down to a few draws. Never change one.
/// </summary>
public static class Surfaces
{
    public static readonly Material Matt = new("Matt");
    public static readonly Material Glossy = new("Glossy") { Gloss = 0.6f };

    /// <summary>Unlit: shows its full colour by day and by night.</summary>
    public static readonly Material Luminous = new("Luminous") { Unlit = true };

    /// <summary>Unlit and see-through, by vertex alpha.</summary>
    public static readonly Material Veil = new("Veil") { Unlit = true, Blending = Blending.Transparent, TwoSided = true };

    /// <summary>Adds light, by vertex alpha.</summary>
    public static readonly Material Glow = new("Glow") { Unlit = true, Blending = Blending.Additive, TwoSided = true };
}
