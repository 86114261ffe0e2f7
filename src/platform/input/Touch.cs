namespace Tavrin.Platform;

/// <summary>A finger on the screen, or the free mouse with its left button down.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, bool Began, bool Ended)
{
    public const int MouseId = 100;
}
