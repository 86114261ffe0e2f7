/*
 * Copies the colour of targetMaterial to one fixed preference key and back, so components of this
 * type share a single stored colour.
 */
namespace Tavrin.Game.Shop;

/// <summary>Stores one material's colour, and brings it back, when asked.</summary>
public sealed class MaterialColorSaver : Component
{
    const string Key = "SavedMaterialColor";

    public required Material targetMaterial;
    public Colour savedColor;

    public void SaveMaterialColor()
    {
        savedColor = targetMaterial.Colour;
        StoredColours.Write(Key, savedColor);
        Log.Info($"Material color saved: {HtmlColour.Write(savedColor)}");
    }

    public void LoadMaterialColor()
    {
        // With nothing readable stored, the material keeps its present colour.
        if (StoredColours.Read(Key) is not { } colour) return;
        targetMaterial.Colour = colour;
        Log.Info($"Material color loaded: RGBA({colour.R:F3}, {colour.G:F3}, {colour.B:F3}, {colour.A:F3})");
    }
}
