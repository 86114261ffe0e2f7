namespace Tavrin.Game.Driving;

/// <summary>Sounds the audio source on its object for as long as a brake button is held.</summary>
public sealed class SKID_Sound : Component
{
    public AudioSource? tormoz;

    public void playHorn() => tormoz?.Play();
    public void stopHorn() => tormoz?.Stop();

    protected override void OnStart() => tormoz = Get<AudioSource>();
}
