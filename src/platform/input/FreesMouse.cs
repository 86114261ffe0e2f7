namespace Tavrin.Platform;

/// <summary>While this runs and is not faded out, the mouse is a pointer again. It belongs on any panel that opens during play.</summary>
public sealed class FreesMouse : Component
{
    protected override void OnEnable() => Controls.Mouse.Panels.Add(this);

    protected override void OnDisable() => Controls.Mouse.Panels.Remove(this);
}
