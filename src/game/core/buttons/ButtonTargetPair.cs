namespace Tavrin.Game.Core;

/// <summary>A button and the object that it switches, both by name.</summary>
public sealed class ButtonTargetPair
{
    public string buttonName = "";
    public string targetObjectName = "";
    public bool setActiveState = true;
}
