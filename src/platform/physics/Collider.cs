namespace Tavrin.Platform;

/// <summary>A shape that other shapes touch.</summary>
public abstract class Collider : Component;
