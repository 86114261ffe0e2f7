namespace Tavrin.Content;

/// <summary>
/// The black market pours its speed times the frame time. This sets the speed so that a tick buys the same at any frame rate.
/// </summary>
public sealed class DealerMeasure(RefuelPanel panel, float litresPerTick) : Component
{
    protected override void OnFrame()
    {
        if (Clock.Delta > 0) panel.refillSpeed = litresPerTick / Clock.Delta;
    }
}
