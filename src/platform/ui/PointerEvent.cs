namespace Tavrin.Platform;

/// <summary>A finger or the mouse on an interface element. Positions are in screen pixels, y up.</summary>
public sealed record PointerEvent(int PointerId, Vector2 Position, Vector2 Delta);
