/*
 * Paints a fixed set of materials from a palette, under one key prefix. OnStart notes the colours
 * they start with and then restores the stored ones; ChangeHeadColor paints a choice, and
 * ResetColor goes back to the noted colours.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>A palette for materials that it is given outright. Each choice is stored at once.</summary>
public sealed class Color_customize_Old : Component
{
    public Colour[] headColors = [];
    public Material?[] materials = [];
    public string SavedmaterialcolorIndex = "SavedmaterialcolorIndex";

    Colour[] startColors = [];

    public void ChangeHeadColor(int colorIndex)
    {
        // An index outside the palette does nothing.
        if (headColors.Has(colorIndex)) StoredColours.Paint(materials, SavedmaterialcolorIndex, headColors[colorIndex]);
    }

    public void ResetColor() => StoredColours.Forget(materials, SavedmaterialcolorIndex, startColors);

    public string GetMaterialKey(Material material) => $"MAT_COLOR_{Owner.Name}_{material.Name}";

    protected override void OnStart()
    {
        // Read before the restore, or ResetColor would return to the last stored choice.
        startColors = StoredColours.ColoursOf(materials);
        StoredColours.Restore(materials, SavedmaterialcolorIndex);
    }
}
