namespace Tavrin.Game.Flow;

/// <summary>A button, by name, and the scene that it leads to.</summary>
public sealed class ButtonScenePair
{
    public string buttonName = "";
    public string sceneName = "";
    public bool listenerAdded;
}
