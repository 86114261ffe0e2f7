namespace Tavrin.Game.Driving;

/// <summary>Sounds the audio source on its object for as long as the horn button is held.</summary>
public sealed class HORN : Component
{
    public AudioSource? Horn;

    public void playHorn() => Horn?.Play();
    public void stopHorn() => Horn?.Stop();

    protected override void OnStart() => Horn = Get<AudioSource>();
}
