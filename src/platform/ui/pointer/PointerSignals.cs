namespace Tavrin.Platform;

/// <summary>Lets a scene wire what happens when its element is pressed and let go, by pointer or by its button's key.</summary>
public sealed class PointerSignals : Component
{
    public Signal Down { get; } = new();

    public Signal Up { get; } = new();

    protected override void OnPointerDown(PointerEvent pointer) => Down.Raise();

    protected override void OnPointerUp(PointerEvent pointer) => Up.Raise();
}
