namespace Tavrin.Content;

/// <summary>Pulses the ring round a mine: slowly while it waits, and wildly once it is tripped.</summary>
public sealed class MineLamp(Mine mine, MeshRenderer ring) : Component
{
    const float WaitingPulses = 0.9f, TrippedPulses = 9, Dimmest = 0.55f;

    protected override void OnFrame()
    {
        float wave = MathF.Sin(Clock.Time * (mine.IsTripped ? TrippedPulses : WaitingPulses) * MathF.Tau);
        ring.Tint = ring.Tint.WithAlpha(Maths.Lerp(Dimmest, 1, (wave + 1) / 2));
    }
}
