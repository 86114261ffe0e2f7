/*
 * Connects the paint code to the material carried by a ColorCustomizePrefabMaterial below
 * prefabSearchRoot. OnStart searches once, OnFrame repeats the search at intervals while the
 * target is missing, and CheckReady searches at once when a command needs it. A newly found
 * material passes through SetPrefabMaterial and InitializeTarget, which read its own colour and
 * then apply the saved look. isTargetReady records the outcome of the last attempt and is what
 * CheckReady answers with.
 */
namespace Tavrin.Game.Shop;

// Finding the material to work on, and finding it again when the model is replaced.
public sealed partial class Color_customize_Tuxure
{
    public Transform? prefabSearchRoot;
    public bool includeInactive = true;
    public bool autoReconnectIfMissing = true;
    public float reconnectCheckInterval = 1;

    ColorCustomizePrefabMaterial? targetPrefabMaterial;
    Material? material;
    string currentSaveID = ColorCustomizePrefabMaterial.DefaultID;
    bool isTargetReady;
    float reconnectTimer;

    bool IsTargetMissing => !targetPrefabMaterial.Exists() || material is null;

    /// <summary>For code that swaps models and knows the new material.</summary>
    public void SetPrefabMaterial(Material? newMaterial, string saveID = "")
    {
        (material, currentSaveID) = (newMaterial, OrDefault(saveID));
        InitializeTarget();
    }

    protected override void OnStart()
    {
        SetupButtons();
        FindPrefabMaterialFromRoot();
    }

    protected override void OnFrame()
    {
        if (!autoReconnectIfMissing) return;
        // With an interval of 1 and frames of 0.4, the sum goes 0.4, 0.8, 1.2: the third frame
        // checks, and the extra 0.2 is dropped.
        reconnectTimer += Clock.Delta;
        if (reconnectTimer < reconnectCheckInterval) return;
        reconnectTimer = 0;
        if (IsTargetMissing) FindPrefabMaterialFromRoot();
    }

    static string OrDefault(string saveID) => string.IsNullOrEmpty(saveID) ? ColorCustomizePrefabMaterial.DefaultID : saveID;

    void FindPrefabMaterialFromRoot()
    {
        if (!prefabSearchRoot.Exists())
        {
            Log.Warning("Prefab Search Root تنظیم نشده است.");
            isTargetReady = false;
            return;
        }

        targetPrefabMaterial = prefabSearchRoot.Owner.GetInChildren<ColorCustomizePrefabMaterial>(includeInactive);
        if (targetPrefabMaterial is not { material: { } found } marker)
        {
            (material, isTargetReady) = (null, false);
            Log.Warning(targetPrefabMaterial is null
                ? "هیچ ColorCustomizePrefabMaterial داخل Root پیدا نشد."
                : "Material داخل ColorCustomizePrefabMaterial تنظیم نشده است.");
            return;
        }

        // Finding the same material and save ID again stops here, because SetPrefabMaterial would
        // reload the saved look over an unsaved preview.
        if (isTargetReady && found == material && OrDefault(marker.saveID) == currentSaveID) return;
        SetPrefabMaterial(found, marker.saveID);
        Log.Info($"Prefab Material از Root پیدا و وصل شد. Save ID: {currentSaveID}");
    }

    void InitializeTarget()
    {
        isTargetReady = Check(material is not null, "Material تنظیم نشده است.");
        if (!isTargetReady) return;
        // Must come before LoadSavedData, which falls back on this colour when none is stored and
        // then writes over the material's own.
        defaultColor = GetMaterialColor();
        LoadSavedData();
        Log.Info($"Material آماده شد. Save ID: {currentSaveID}");
    }

    Colour GetMaterialColor() => material?.Colour ?? Colour.White;

    bool CheckReady()
    {
        if (IsTargetMissing && autoReconnectIfMissing) FindPrefabMaterialFromRoot();
        return Check(isTargetReady, "Material هنوز آماده نیست. احتمالاً Prefab هنوز پیدا نشده یا از بین رفته است.");
    }
}
