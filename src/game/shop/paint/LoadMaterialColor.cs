namespace Tavrin.Game.Shop;

/// <summary>Gives a material the colour that a palette stored for it.</summary>
public sealed class LoadMaterialColor : Component
{
    public Material? material;

    /// <summary>The whole key, with the material's number.</summary>
    public string SavedmaterialcolorIndex = "SavedmaterialcolorIndex";

    protected override void OnStart() => material?.Colour = StoredColours.Read(SavedmaterialcolorIndex) ?? material.Colour;
}
