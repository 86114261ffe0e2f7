namespace Tavrin.Game.Core;

/// <summary>Hides and shows a set of interface groups and objects, found by name under a root.</summary>
public sealed class CanvasGroupController : Component
{
    /// <summary>A second search after this long picks up what appears in the scene's first seconds.</summary>
    const float SecondSearchDelay = 10;

    public Transform? root;

    /// <summary>The objects whose canvas group is hidden and shown.</summary>
    public string[] targetObjectNames = [];

    /// <summary>The objects that are deactivated and activated.</summary>
    public string[] switchedObjectNames = [];

    public readonly List<CanvasGroup> canvasGroups = [];
    public readonly List<SceneObject> gameObjects = [];

    public void FindTargets()
    {
        canvasGroups.Clear();
        gameObjects.Clear();
        foreach (string name in targetObjectNames)
        {
            if (LookUp(name) is not { } found) continue;
            if (found.Get<CanvasGroup>() is { } group) canvasGroups.Add(group);
            else Log.Warning($"No CanvasGroup on {name}");
        }

        foreach (string name in switchedObjectNames)
            if (LookUp(name) is { } found) gameObjects.Add(found);
    }

    public void HideObjects() => SetShown(false);

    public void ShowObjects() => SetShown(true);

    protected override void OnEnable()
    {
        FindTargets();
        CallAfter(SecondSearchDelay, FindTargets);
    }

    SceneObject? LookUp(string name)
    {
        if (!root.Exists())
        {
            Log.Warning("Root is not assigned!");
            return null;
        }

        var found = root.Owner.FindInTree(name);
        if (found is null) Log.Warning($"Object '{name}' not found in root!");
        return found;
    }

    void SetShown(bool shown)
    {
        foreach (var group in canvasGroups) group.OrNull()?.SetShown(shown);

        // By index: activating an object may enable this controller again, which rebuilds the list.
        for (int i = 0; i < gameObjects.Count; i++) gameObjects[i].SetActive(shown);
    }
}
