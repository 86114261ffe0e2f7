/*
 * Runs one routine from the start that picks a track, plays it, waits, fades it out and stops it
 * before picking again.
 */
namespace Tavrin.Game.Flow;

/// <summary>Plays tracks picked at random, one after another, fading each in and out.</summary>
public sealed class RandomMusicPlayer : Component
{
    public required AudioSource audioSource;
    public List<AudioClip> musicTracks = [];
    public float fadeDuration = 1;

    protected override void OnStart() => Run(PlayTracks());

    IEnumerable<Wait> PlayTracks()
    {
        // Checked again before each pick, so a list emptied during play ends the music after the
        // current track.
        while (musicTracks.Count > 0)
        {
            var track = Chance.Pick(musicTracks);
            audioSource.Clip = track;
            audioSource.Play();
            yield return Wait.For(audioSource.Fade(0, 1, fadeDuration));
            yield return Wait.Seconds(track.Length - fadeDuration);
            yield return Wait.For(audioSource.Fade(1, 0, fadeDuration));
            audioSource.Stop();
        }
    }
}
