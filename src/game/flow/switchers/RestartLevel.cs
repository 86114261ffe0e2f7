namespace Tavrin.Game.Flow;

/// <summary>Starts the running scene afresh.</summary>
public sealed class RestartLevel : Component
{
    public void RestartCurrentLevel() => Scenes.Load(Scenes.ActiveName);
}
