namespace Tavrin.Platform;

/// <summary>
/// A material's settings by name, for code that is handed any material. Lit and unlit ones name their picture and colour differently,
/// and only lit ones have a normal map. Setting what a material lacks does nothing.
/// </summary>
public static class MaterialProperties
{
    public const string LitTexture = "_BaseMap", LitColour = "_BaseColor", NormalMap = "_BumpMap";
    public const string UnlitTexture = "_MainTex", UnlitColour = "_Color";

    /// <summary>The keyword that puts the normal map to use.</summary>
    public const string NormalMapping = "_NORMALMAP";

    public static bool Has(this Material material, string property) =>
        material.Unlit ? property is UnlitTexture or UnlitColour : property is LitTexture or LitColour or NormalMap;

    /// <summary>False if the material has no such texture.</summary>
    public static bool TrySet(this Material material, string property, Texture? texture)
    {
        if (!material.Has(property) || property is LitColour or UnlitColour) return false;
        if (property == NormalMap) material.NormalMap = texture;
        else material.Texture = texture;
        return true;
    }

    public static void SetKeyword(this Material material, string keyword, bool on)
    {
        if (keyword == NormalMapping) material.UsesNormalMap = on;
    }
}
