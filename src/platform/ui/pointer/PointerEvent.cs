namespace Tavrin.Platform;

/// <summary>A finger, the mouse or a button's key on an interface element. Positions are in screen pixels, y up.</summary>
/// <param name="PointerId">The finger's id, <see cref="Touch.MouseId"/> or <see cref="KeyId"/>.</param>
/// <param name="Delta">The movement since the last drag event.</param>
public sealed record PointerEvent(int PointerId, Vector2 Position, Vector2 Delta)
{
    public const int KeyId = 101;
}
