using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Puts one texture of a list on a material and stores the choice at once. All of these share one stored choice.</summary>
public sealed class MaterialChaage : Component
{
    public const string Key = "SelectedTextureIndex";

    public Material? targetMaterial;
    public List<Texture> textures = [];
    public int currentTextureIndex;

    /// <summary>What was shown at the start, which a reset returns to.</summary>
    public int originalTextureIndex;

    public void ChangeTexture(int index)
    {
        if (!textures.Has(index)) return;
        currentTextureIndex = index;
        Apply();
    }

    public void SaveTexture()
    {
        Store();
        Log.Info($"Texture saved: {currentTextureIndex}");
    }

    public void ResetTexture()
    {
        currentTextureIndex = originalTextureIndex;
        Apply();
        Log.Info($"Texture reset to original: {currentTextureIndex}");
    }

    protected override void OnStart()
    {
        currentTextureIndex = Preferences.GetInt(Key, currentTextureIndex);
        Apply();
        originalTextureIndex = currentTextureIndex;
    }

    void Apply()
    {
        if (targetMaterial is null || !textures.Has(currentTextureIndex)) return;
        targetMaterial.TrySet(MaterialProperties.LitTexture, textures[currentTextureIndex]);
        Store();
    }

    void Store()
    {
        Preferences.SetInt(Key, currentTextureIndex);
        Preferences.Flush();
    }
}
