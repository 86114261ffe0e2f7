namespace Tavrin.Content;

/// <summary>The gurgle of fuel, for as long as its object is active.</summary>
public sealed class PouringSound : Component
{
    AudioSource source = null!;

    protected override void OnCreate() => source = Owner.Add(new AudioSource(Sounds.FuelPour) { Loop = true });

    protected override void OnFrame()
    {
        if (!source.IsPlaying) source.Play();
    }
}
