namespace Tavrin.Game.OnFoot;

/// <summary>Reaches the scene's <see cref="PlayerKilled"/> from a template, which cannot be wired to it.</summary>
public sealed class KillPlayerCaller : Component
{
    public void CallKillPlayer()
    {
        if (PlayerKilled.Instance is { IsRunning: true } killer) killer.KillPlayer();
    }
}
