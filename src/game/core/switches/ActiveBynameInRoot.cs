namespace Tavrin.Game.Core;

/// <summary>Switches an object that appears under a root in the scene's first seconds.</summary>
public sealed class ActiveBynameInRoot : Component
{
    const float SearchDelay = 3;

    public Transform? root;
    public string targetName = "";

    SceneObject? targetObject;

    public void ActivateObjects() => targetObject?.Activate();

    public void DeactivateObjects() => targetObject?.Deactivate();

    protected override void OnStart() => CallAfter(SearchDelay, FindTarget);

    void FindTarget()
    {
        if (root.Exists()) targetObject = root.Owner.FindInTree(targetName);
    }
}
