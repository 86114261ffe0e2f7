namespace Tavrin.Game.Flow;

/// <summary>Plays one clip from a random point to its end, again and again from that same point, fading in each time.</summary>
public sealed class MusicRandomStart : Component
{
    public AudioClip? musicClip;
    public float fadeDuration = 2;
    public float targetVolume = 1;

    AudioSource audioSource = null!;
    float selectedStartTime;

    protected override void OnStart()
    {
        audioSource = Owner.Require<AudioSource>();
        if (musicClip is null)
        {
            Log.Warning("Music clip not assigned.");
            return;
        }

        audioSource.Clip = musicClip;
        audioSource.PlayOnStart = false;
        audioSource.Loop = false;
        selectedStartTime = Chance.Between(0, musicClip.Length);
        Run(Repeat(musicClip));
    }

    IEnumerable<Wait> Repeat(AudioClip clip)
    {
        while (true)
        {
            audioSource.Time = selectedStartTime;
            audioSource.Play();
            yield return Wait.For(audioSource.Fade(0, targetVolume, fadeDuration));
            yield return Wait.Seconds(clip.Length - audioSource.Time);
        }
    }
}
