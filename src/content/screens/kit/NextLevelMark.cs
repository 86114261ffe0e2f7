namespace Tavrin.Content;

/// <summary>
/// Outlines the segment of a level meter that the price beside it buys, so that the level named under the price is found on the
/// meter. It hides once the meter is full.
/// </summary>
public sealed class NextLevelMark(Slider meter) : Component
{
    protected override void OnLateFrame()
    {
        var mark = Owner.Require<Element>();
        float step = 1 / MathF.Max(meter.Max - meter.Min, 1);
        float from = meter.Fraction, to = MathF.Min(from + step, 1);
        Owner.Get<Image>()!.Enabled = to > from;
        (mark.AnchorMin.X, mark.AnchorMax.X) = meter.LeftToRight ? (from, to) : (1 - to, 1 - from);
    }
}
