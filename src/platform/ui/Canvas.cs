namespace Tavrin.Platform;

/// <summary>
/// The root of a screen; it covers the window, also when it hangs under another canvas. Whatever the window's size and shape,
/// a canvas is at least 1280 by 720 units, and exactly that in one direction.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher is in front. Among equals, the one switched on last is.</summary>
    public int SortOrder { get; init; }

    /// <summary>How the controls on it that cannot be used are drawn.</summary>
    public Dimming Disabled { get; init; } = Dimming.Greyed;

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float Scale => MathF.Max(MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y), 0.01f);

    protected override void OnEnable() => Interface.Add(this);

    protected override void OnDisable() => Interface.Remove(this);
}
