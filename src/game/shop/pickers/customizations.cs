namespace Tavrin.Game.Shop;

#pragma warning disable CS8981 // An all lower-case type name.

/// <summary>A button's target that recolours a material.</summary>
public sealed class customizations : Component
{
    public required Material bodyColor;

    public void setColor(Colour c) => bodyColor.Colour = c;
}
