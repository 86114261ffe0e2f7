namespace Tavrin.Platform;

/// <summary>Destroys its object some time after it comes to life, so that whoever spawns an effect can forget it.</summary>
public sealed class ShortLived(float seconds) : Component
{
    protected override void OnCreate() => Owner.DestroyAfter(seconds);
}
