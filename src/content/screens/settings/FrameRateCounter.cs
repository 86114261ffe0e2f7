namespace Tavrin.Content;

/// <summary>Shows how many frames a second are being drawn.</summary>
public sealed class FrameRateCounter(Label label) : Component
{
    const float SampleSeconds = 0.5f;

    int frames;
    float seconds;

    protected override void OnFrame()
    {
        frames++;
        seconds += Clock.RealDelta;
        if (seconds < SampleSeconds) return;
        label.Show($"{frames / seconds:0} FPS");
        (frames, seconds) = (0, 0);
    }
}
