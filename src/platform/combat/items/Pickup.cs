namespace Tavrin.Platform;

/// <summary>Offers something to the player while he stands in its trigger, and lies there for as long as he has no use for it.</summary>
/// <param name="look">What is seen of it, hidden while it is away.</param>
/// <param name="give">Hands it to the player's body. False if he takes none of it.</param>
public sealed class Pickup(SceneObject look, Func<SceneObject, bool> give) : Component
{
    /// <summary>Seconds until another lies in its place. Without any, it is gone for good.</summary>
    public float? ReturnsAfter;

    public bool IsThere => look.ActiveSelf;

    public Signal Taken { get; } = new();

    protected override void OnTriggerStay(Collider other)
    {
        if (!IsThere || other.Get<OnFootInput>() is not { HasControl: true } || !give(other.Owner)) return;
        look.Deactivate();
        Taken.Raise();
        if (ReturnsAfter is { } seconds) CallAfter(seconds, look.Activate);
        else Owner.Destroy();
    }
}
