namespace Tavrin.Game.Core;

/// <summary>Marks the object that holds the minimap. It has no behaviour.</summary>
public sealed class minimap_animator : Component;
