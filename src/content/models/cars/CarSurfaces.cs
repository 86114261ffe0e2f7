namespace Tavrin.Content;

/// <summary>
/// The materials that car meshes are modelled in. Never change one: each car shows its own copies, kept by its
/// <see cref="CarFinish"/>.
/// </summary>
static class CarSurfaces
{
    public static readonly Material Paint = new("CarPaint") { Gloss = 0.7f };
    public static readonly Material Rims = new("CarRims") { Gloss = 0.6f };
    public static readonly Material Glass = new("CarGlass") { Gloss = 0.9f };
    public static readonly Material Trim = new("CarTrim");
    public static readonly Material HeadLamps = new("HeadLamps") { Colour = Colour.Hex(0xE9F1F5), Gloss = 0.8f };
    public static readonly Material BrakeLamps = new("BrakeLamps") { Colour = Colour.Hex(0xC4161C), Gloss = 0.5f };
    public static readonly Material ReverseLamps = new("ReverseLamps") { Colour = Colour.Hex(0xD5D9DC) };
    public static readonly Material LeftIndicators = new("LeftIndicators") { Colour = Colour.Hex(0xE08A1E) };
    public static readonly Material RightIndicators = new("RightIndicators") { Colour = LeftIndicators.Colour };

    /// <summary>Chrome and other bright work.</summary>
    public static Material Metal => Surfaces.Glossy;

    /// <summary>Swaps each of a renderer's materials for the copy of the same name, where there is one.</summary>
    public static void ShowCopies(this MeshRenderer renderer, params Material[] copies) =>
        renderer.Materials = Array.ConvertAll(renderer.Materials, shown => Array.Find(copies, copy => copy.Name == shown.Name) ?? shown);
}
