namespace Tavrin.Platform;

/// <summary>A line of the HUD that tells of something small and then fades.</summary>
public sealed class FadingText(Label label, CanvasGroup group) : Component
{
    const float ShownSeconds = 2.2f, FadeSeconds = 0.5f;

    float remaining;

    public void Show(string text) => (label.Text, remaining) = (text, ShownSeconds);

    protected override void OnLateFrame()
    {
        group.Alpha = Maths.Clamp01(remaining / FadeSeconds);
        remaining -= Clock.Delta;
    }
}
