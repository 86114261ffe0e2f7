namespace Tavrin.Platform;

/// <summary>The part of its target that a camera fills, in fractions from the bottom left.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static readonly Viewport Whole = new(0, 0, 1, 1);

    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);
}
