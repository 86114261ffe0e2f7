namespace Tavrin.Content;

/// <summary>Keeps one thing in step with another, late in each frame. Anything with rules of its own deserves a component.</summary>
public sealed class EachFrame(Action refresh) : Component
{
    protected override void OnLateFrame() => refresh();
}
