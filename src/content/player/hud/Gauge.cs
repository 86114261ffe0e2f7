namespace Tavrin.Content;

/// <summary>A bar that turns red as it runs low.</summary>
public sealed class Gauge(Image bar) : Component
{
    public const float LowBelow = 0.2f;

    readonly Colour plenty = bar.Colour;

    public float Fraction => bar.FillAmount;

    public void Show(float fraction)
    {
        bar.FillAmount = fraction;
        bar.Colour = fraction < LowBelow ? Theme.Danger : plenty;
        bar.BottomColour = null;
    }
}
