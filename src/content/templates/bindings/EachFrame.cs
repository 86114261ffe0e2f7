namespace Tavrin.Content;

/// <summary>Refreshes something that only shows the state of the game, late in each frame.</summary>
public sealed class EachFrame(Action refresh) : Component
{
    protected override void OnLateFrame() => refresh();
}
