namespace Tavrin.Content;

/// <summary>A message that shows for a moment and fades away, also while the game is paused.</summary>
public sealed class Toast(Chip notice, CanvasGroup group) : Component
{
    const float FadeSeconds = 0.3f;

    public float Seconds = 2.5f;

    float remaining;

    /// <summary>Shows the message it already has.</summary>
    public void Show()
    {
        (remaining, group.Alpha) = (Seconds, 1);
        notice.Owner.Activate();
    }

    public void Show(string text, Icon? icon = null)
    {
        notice.Label.Text = text;
        notice.Icon.Icon = icon ?? notice.Icon.Icon;
        Show();
    }

    protected override void OnFrame()
    {
        remaining -= Clock.RealDelta;
        group.Alpha = Maths.Clamp01(remaining / FadeSeconds);
        notice.Owner.SetActive(remaining > 0);
    }
}
