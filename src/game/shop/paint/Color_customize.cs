namespace Tavrin.Game.Shop;

/// <summary>Marks materials for a <see cref="ColorCustomizeFinder"/>, which knows it by its object's name.</summary>
public sealed class Color_customize : Component
{
    /// <summary>The prefix of the keys under which their colours are stored.</summary>
    public string SavedmaterialcolorIndex = "SavedmaterialcolorIndex";
    public Material?[] materials = [];
}
