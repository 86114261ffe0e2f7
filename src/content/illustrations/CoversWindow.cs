namespace Tavrin.Content;

/// <summary>Keeps an element of fixed proportions just large enough to cover the window, whatever the window's shape.</summary>
public sealed class CoversWindow(Element element, Vector2 proportions) : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    void Fit()
    {
        var needed = Display.Size / Canvas.Scale / proportions;
        element.Size = proportions * MathF.Max(needed.X, needed.Y);
    }
}
