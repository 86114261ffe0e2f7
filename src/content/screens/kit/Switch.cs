namespace Tavrin.Content;

/// <summary>An on/off switch. The <see cref="Button"/> on its object flips it.</summary>
public sealed class Switch(Image track, Element knob, Image mark) : Component
{
    const float Travel = 14, SlideRate = 20;

    /// <summary>Setting it raises nothing.</summary>
    public bool IsOn;

    float slide;

    /// <summary>Raised when the player flips it.</summary>
    public Signal<bool> Changed { get; } = new();

    public void Toggle()
    {
        IsOn = !IsOn;
        Changed.Raise(IsOn);
    }

    protected override void OnEnable() => Show(blend: 1);

    protected override void OnLateFrame() => Show(Maths.Approach(SlideRate, Clock.RealDelta));

    void Show(float blend)
    {
        slide = Maths.Lerp(slide, IsOn ? 1 : 0, blend);
        knob.Offset.X = Maths.Lerp(Travel, -Travel, slide);
        track.Colour = Colour.Lerp(Theme.Track, Theme.Turquoise, slide);
        mark.Icon = IsOn ? Icons.Check : Icons.Close;
    }
}
