/*
 * Keeps one slot in targets for each name in targetNames and fills it by searching the scene. A
 * routine repeats the search at intervals until no slot is empty, and OnFrame starts it again once
 * a target disappears. A newly found target has its start colours noted and its stored colours
 * restored. ChangeHeadColor and ResetColor then act on the target named by currentTargetName.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>A palette for targets that come and go: it finds them by name, restores their colours and paints the current one.</summary>
public sealed class ColorCustomizeFinder : Component
{
    public string[] targetNames = [];
    public string currentTargetName = "";
    public Colour[] headColors = [];
    public float searchInterval = 2;

    /// <summary>Without one, the whole scene is searched.</summary>
    public Transform? searchRoot;

    /// <summary>
    /// Outlives the slots in targets, so a target that is found again still has its first colours
    /// here.
    /// </summary>
    readonly Dictionary<Color_customize, Colour[]> startColorsByTarget = [];
    /// <summary>
    /// Runs parallel to targetNames: the target at position 1 belongs to the name at position 1.
    /// </summary>
    Color_customize?[] targets = [];
    Routine? search;

    public bool isSearching => search is { IsRunning: true };

    /// <summary>
    /// An unknown name has position -1, for which the lookup gives null. Of equal names, the first
    /// one counts.
    /// </summary>
    public Color_customize? GetTargetByName(string targetName) =>
        targets.ElementAtOrDefault(Array.IndexOf(targetNames, targetName)).OrNull();

    /// <summary>
    /// The name is kept even if its target is missing, so painting works as soon as the search
    /// finds it.
    /// </summary>
    public void SetCurrentTarget(string targetName)
    {
        currentTargetName = targetName;
        if (GetTargetByName(targetName) is null) StartSearchingIfNeeded();
    }

    public void ChangeHeadColor(int colorIndex)
    {
        if (CurrentTarget() is not { } target) return;
        if (headColors.Length == 0) Log.Warning("headColors is empty.");
        else if (HasMaterials(target) && headColors.Has(colorIndex))
            StoredColours.Paint(target.materials, target.SavedmaterialcolorIndex, headColors[colorIndex]);
    }

    /// <summary>
    /// The dictionary has an entry for each target that can get here, because FindTargets adds it
    /// right after filling the slot.
    /// </summary>
    public void ResetColor()
    {
        if (CurrentTarget() is { } target && HasMaterials(target))
            StoredColours.Forget(target.materials, target.SavedmaterialcolorIndex, startColorsByTarget[target]);
    }

    protected override void OnStart()
    {
        PrepareTargetList();
        StartSearchingIfNeeded();
    }

    protected override void OnFrame()
    {
        if (HasMissingTargets()) StartSearchingIfNeeded();
    }

    static void LoadSavedColors(Color_customize target) => StoredColours.Restore(target.materials, target.SavedmaterialcolorIndex);

    void PrepareTargetList() => targets = new Color_customize?[targetNames.Length];

    /// <summary>
    /// A changed number of names counts as missing too, so that the slots are rebuilt. With no
    /// names nothing is missing, and the search ends at once.
    /// </summary>
    bool HasMissingTargets() => targets.Length != targetNames.Length || Array.Exists(targets, static target => !target.Exists());

    /// <summary>
    /// The test keeps a second routine from starting, as OnFrame comes here on each frame while a
    /// target is missing.
    /// </summary>
    void StartSearchingIfNeeded()
    {
        if (!isSearching) search = Run(SearchRoutine());
    }

    IEnumerable<Wait> SearchRoutine()
    {
        while (HasMissingTargets())
        {
            FindTargets();
            // Skips the wait after the last target is found, so the routine ends immediately.
            if (HasMissingTargets()) yield return Wait.Seconds(searchInterval);
        }
    }

    void FindTargets()
    {
        // Empties all slots, after which each target is looked up and restored anew.
        if (targets.Length != targetNames.Length) PrepareTargetList();
        var candidates = searchRoot.Exists()
            ? searchRoot.Owner.GetAllInChildren<Color_customize>(includeInactive: true)
            : Find.All<Color_customize>(includeInactive: true);
        foreach (var (i, name) in targetNames.Index())
        {
            // Filled slots are passed over, so colours are restored when a target is found and not
            // on each search.
            if (targets[i].Exists() || candidates.Find(candidate => candidate.Owner.Name == name) is not { } found) continue;
            targets[i] = found;
            // Must come before the restore, or the stored colours would be noted as the start
            // colours.
            RegisterStartColors(found);
            LoadSavedColors(found);
        }
    }

    /// <summary>
    /// TryAdd keeps the first entry: a target that is found again may already be painted, and its
    /// present colours must not replace the start colours.
    /// </summary>
    void RegisterStartColors(Color_customize target) => startColorsByTarget.TryAdd(target, StoredColours.ColoursOf(target.materials));

    Color_customize? CurrentTarget()
    {
        if (GetTargetByName(currentTargetName) is { } target) return target;
        Log.Warning($"Target not found: {currentTargetName}");
        StartSearchingIfNeeded();
        return null;
    }

    bool HasMaterials(Color_customize target)
    {
        if (target.materials.Length == 0) Log.Warning($"Materials is empty on target: {currentTargetName}");
        return target.materials.Length > 0;
    }
}
