namespace Tavrin.Game.Core;

/// <summary>A button, by name, and the object that it switches.</summary>
public sealed class ExtraActivation
{
    public string buttonName = "";
    public SceneObject? objectToActivate;
    public bool setActiveState = true;
}
