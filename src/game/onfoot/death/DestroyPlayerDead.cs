namespace Tavrin.Game.OnFoot;

/// <summary>Plays the cut-scene of the player's death.</summary>
public sealed class DestroyPlayerDead : Component
{
    public string timelineObjectName = "";

    public void SwapTheObjects() => NamedTimeline.Play(timelineObjectName, "Timeline object not found: ");
}
