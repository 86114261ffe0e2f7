namespace Tavrin.Game.Shop;

/// <summary>Marks the material of a model that a <see cref="Color_customize_Tuxure"/> dresses.</summary>
public sealed class ColorCustomizePrefabMaterial : Component
{
    public const string DefaultID = "DefaultMaterial";

    public Material? material;

    /// <summary>The prefix of the keys under which its look is stored.</summary>
    public string saveID = DefaultID;
}
