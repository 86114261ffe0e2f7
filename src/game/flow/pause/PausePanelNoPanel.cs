namespace Tavrin.Game.Flow;

/// <summary>Marks the object that holds a pause menu. It has no behaviour.</summary>
public sealed class PausePanelNoPanel : Component;
