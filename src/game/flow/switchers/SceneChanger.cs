namespace Tavrin.Game.Flow;

/// <summary>Leads to the next scene in build order.</summary>
public class SceneChanger : Component
{
    public void LoadNextScene() => Scenes.Load(Scenes.ActiveIndex + 1);
}
