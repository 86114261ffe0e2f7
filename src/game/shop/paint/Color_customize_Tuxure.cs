/*
 * The Change commands check the target and their index, then hand over to ApplyTexture,
 * ApplyNormal or ApplyColor, which record the current value and set it on the material. The
 * current fields follow the preview, while the saved fields hold what ResetTexture returns to.
 * SaveTexture copies current to saved and writes three preferences under keys built from
 * currentSaveID. Connecting a material runs LoadSavedData, which reads those preferences back and
 * applies them in place of any preview.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Dresses a model's material in a texture, its normal map and a colour. Changes are previews until they are saved.</summary>
public sealed partial class Color_customize_Tuxure : Component
{
    const string NoTextures = "Textures خالی است.", NoNormals = "NormalTuxure خالی است.";
    const string BadTexture = "Texture Index اشتباه است: ", BadNormal = "Normal Index اشتباه است: ";

    public Colour[] headColors = [];
    public Texture[] textures = [];

    /// <summary>Entry i is the normal map of texture i.</summary>
    public Texture[] NormalTuxure = [];
    public Button?[] changeTextureButtons = [], changeNormalButtons = [], saveButtons = [], resetButtons = [];

    public int currentTextureIndex, savedTextureIndex, currentNormalIndex, savedNormalIndex;
    public Colour currentColor, savedColor;

    /// <summary>The material's colour when it was connected.</summary>
    public Colour defaultColor;

    /// <summary>
    /// The ID comes first, so each saved look has its own keys: an ID of A gives
    /// A_SavedTextureIndex.
    /// </summary>
    public static string TextureKey(string saveID) => saveID + "_SavedTextureIndex";

    public static string NormalKey(string saveID) => saveID + "_SavedNormalMapIndex";

    public static string ColorKey(string saveID) => saveID + "_SavedMaterialColor";

    public void ChangeTextureAndNormal(int index)
    {
        // Both lists are checked before either is applied, so a refused index leaves the pair as
        // it was. With three textures and two normal maps, index 2 passes the first test and fails
        // the second, and nothing changes.
        if (!CheckReady() || !HasAny(textures, NoTextures) || !HasAny(NormalTuxure, NoNormals)) return;
        if (!Holds(textures, index, BadTexture) || !Holds(NormalTuxure, index, BadNormal)) return;
        ApplyTexture(index);
        ApplyNormal(index);
    }

    public void ChangeTexture(int index)
    {
        if (CheckReady() && HasAny(textures, NoTextures) && Holds(textures, index, BadTexture)) ApplyTexture(index);
    }

    public void ChangeNormal(int index)
    {
        if (CheckReady() && HasAny(NormalTuxure, NoNormals) && Holds(NormalTuxure, index, BadNormal)) ApplyNormal(index);
    }

    public void ChangeHeadColor(int colorIndex)
    {
        if (CheckReady() && HasAny(headColors, "Head Colors خالی است.") && Holds(headColors, colorIndex, "Color Index اشتباه است: "))
            ApplyColor(headColors[colorIndex]);
    }

    public void SaveTexture()
    {
        if (!CheckReady()) return;
        (savedTextureIndex, savedNormalIndex, savedColor) = (currentTextureIndex, currentNormalIndex, currentColor);
        Preferences.SetInt(TextureKey(currentSaveID), savedTextureIndex);
        Preferences.SetInt(NormalKey(currentSaveID), savedNormalIndex);
        StoredColours.Write(ColorKey(currentSaveID), savedColor);
        Preferences.Flush();
        Log.Info($"ذخیره انجام شد برای Save ID: {currentSaveID}");
    }

    public void ResetTexture()
    {
        if (!CheckReady()) return;
        ApplySaved();
        Log.Info($"Reset انجام شد برای Save ID: {currentSaveID}");
    }

    /// <summary>
    /// Needs no ready target: the keys depend only on currentSaveID, and the Apply methods tolerate
    /// a missing material. The saved fields are reset as well, or a later ResetTexture would bring
    /// the deleted look back.
    /// </summary>
    public void ClearSavedData()
    {
        Preferences.Delete(TextureKey(currentSaveID));
        Preferences.Delete(NormalKey(currentSaveID));
        Preferences.Delete(ColorKey(currentSaveID));
        Preferences.Flush();
        (savedTextureIndex, savedNormalIndex, savedColor) = (0, 0, defaultColor);
        ApplySaved();
        Log.Info($"ذخیرهها کامل پاک شدند برای Save ID: {currentSaveID}");
    }

    static bool HasAny<T>(T[] list, string warning) => Check(list.Length > 0, warning);

    static bool Holds<T>(T[] list, int index, string warning) => Check(list.Has(index), warning + index);

    /// <summary>
    /// Warns only on failure and returns the condition, so that checks can be chained with
    /// &amp;&amp; and stop at the first warning.
    /// </summary>
    static bool Check(bool holds, string warning)
    {
        if (!holds) Log.Warning(warning);
        return holds;
    }

    void SetupButtons()
    {
        // The position in the list is the texture index, so an empty slot still counts: with the
        // middle of three missing, the last button picks 2.
        foreach (var (index, button) in changeTextureButtons.Index()) button?.Clicked.Replace(() => ChangeTextureAndNormal(index));
        foreach (var button in saveButtons) button?.Clicked.Replace(SaveTexture);
        foreach (var button in resetButtons) button?.Clicked.Replace(ResetTexture);
    }

    void LoadSavedData()
    {
        LoadSavedTexture();
        LoadSavedNormal();
        LoadSavedColor();
    }

    void LoadSavedTexture()
    {
        if (HasAny(textures, NoTextures))
            ApplyTexture(savedTextureIndex = textures.IndexOrFirst(Preferences.GetInt(TextureKey(currentSaveID))));
    }

    void LoadSavedNormal()
    {
        if (HasAny(NormalTuxure, NoNormals))
            ApplyNormal(savedNormalIndex = NormalTuxure.IndexOrFirst(Preferences.GetInt(NormalKey(currentSaveID))));
    }

    /// <summary>
    /// Read gives null for a missing or unreadable colour, and then the colour taken on connection
    /// is used.
    /// </summary>
    void LoadSavedColor() => ApplyColor(savedColor = StoredColours.Read(ColorKey(currentSaveID)) ?? defaultColor);

    void ApplySaved()
    {
        ApplyTexture(savedTextureIndex = textures.IndexOrFirst(savedTextureIndex));
        ApplyNormal(savedNormalIndex = NormalTuxure.IndexOrFirst(savedNormalIndex));
        ApplyColor(savedColor);
    }

    void ApplyTexture(int index)
    {
        // Recorded before the checks, so the index is kept even with no material or an empty list.
        currentTextureIndex = index;
        if (material is null || !textures.Has(index)) return;
        var texture = textures[index];
        // The unlit property is tried only when the lit one is refused, and the warning needs both
        // to fail.
        if (!material.TrySet(MaterialProperties.LitTexture, texture) && !material.TrySet(MaterialProperties.UnlitTexture, texture))
            Log.Warning("این Material پراپرتی _BaseMap یا _MainTex ندارد.");
    }

    void ApplyNormal(int index)
    {
        currentNormalIndex = index;
        if (material is null || !NormalTuxure.Has(index)) return;
        // The keyword is switched on only once the material has accepted the map.
        if (Check(material.TrySet(MaterialProperties.NormalMap, NormalTuxure[index]), "این Material پراپرتی _BumpMap ندارد."))
            material.SetKeyword(MaterialProperties.NormalMapping, on: true);
    }

    void ApplyColor(Colour colour)
    {
        currentColor = colour;
        material?.Colour = colour;
    }
}
