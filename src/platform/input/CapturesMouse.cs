namespace Tavrin.Platform;

/// <summary>While this runs, the mouse is hidden and turns the camera. It belongs on the controls shown during play.</summary>
public sealed class CapturesMouse : Component
{
    protected override void OnEnable() => Controls.Mouse.ForPlay++;

    protected override void OnDisable() => Controls.Mouse.ForPlay--;
}
