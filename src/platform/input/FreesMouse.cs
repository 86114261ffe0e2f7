namespace Tavrin.Platform;

/// <summary>While this runs, the mouse is a pointer again. It belongs on any panel that opens during play.</summary>
public sealed class FreesMouse : Component
{
    protected override void OnEnable() => Controls.Mouse.ForPanels++;

    protected override void OnDisable() => Controls.Mouse.ForPanels--;
}
