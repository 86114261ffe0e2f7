namespace Tavrin.Platform;

/// <summary>Puts the player's ears on this object while it is running. Without one they are at the main camera.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Audio.Listeners.Add(this);

    protected override void OnDisable() => Audio.Listeners.Remove(this);
}
