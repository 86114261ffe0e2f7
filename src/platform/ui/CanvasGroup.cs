namespace Tavrin.Platform;

/// <summary>Fades or switches off everything on and below its object, while the components there keep running.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;

    /// <summary>When false, what is in the group looks disabled and answers neither pointer nor key.</summary>
    public bool Interactable = true;

    /// <summary>When false, the pointer passes through the group.</summary>
    public bool BlocksPointer = true;

    /// <summary>Sets all three at once.</summary>
    public void SetShown(bool shown) => (Alpha, Interactable, BlocksPointer) = (shown ? 1 : 0, shown, shown);

    /// <summary>What the groups on and above an object come to together.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Over(SceneObject? target)
    {
        var sum = (Alpha: 1f, Interactable: true, BlocksPointer: true);
        for (; target is not null; target = target.Parent)
        {
            if (target.Get<CanvasGroup>() is { } group)
                sum = (sum.Alpha * group.Alpha, sum.Interactable && group.Interactable, sum.BlocksPointer && group.BlocksPointer);
        }

        return sum;
    }
}
