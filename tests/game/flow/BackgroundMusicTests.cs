/*
 * Runs two background music components on a silent ten-second clip and checks them against
 * simulated time. Host.RunSeconds moves the clock, so the figures in the checks add up across the
 * calls of one test. The last test leaves both components without music.
 */
namespace Tavrin.Tests;

public sealed class BackgroundMusicTests : EngineTest
{
    static readonly AudioClip Track = AudioClip.Synthesised("Track", 10, _ => { });

    [Fact]
    public void RandomStartFadesInAndAlwaysReturnsToItsOwnStartingPoint()
    {
        var source = Spawn(new AudioSource { Loop = true });
        var starts = new List<float>();
        Audio.Started += _ => starts.Add(source.Time);
        source.Owner.Add(new MusicRandomStart { musicClip = Track, targetVolume = 0.8f });

        Host.RunSeconds(1);
        // Half of 0.8 after one second, as in a linear fade of two seconds.
        Assert.Equal(0.4f, source.Volume, 0.02f);
        Host.RunSeconds(30);
        Assert.InRange(Assert.Single(starts.Distinct()), 0.01f, 8);
        // A start at 4 leaves passes of 6 seconds, so 31 seconds hold Ceiling(31 / 6) = 6 starts.
        Assert.Equal(MathF.Ceiling(31 / (Track.Length - starts[0])), starts.Count);
    }

    [Fact]
    public void RandomPlayerRestsForOneFadeBetweenTracks()
    {
        var source = Spawn(new AudioSource());
        source.Owner.Add(new RandomMusicPlayer { audioSource = source, musicTracks = [Track] });
        Host.RunSeconds(5);
        Assert.Equal((true, 1f), (source.IsPlaying, source.Volume));
        Host.RunSeconds(5.5f);
        Assert.False(source.IsPlaying);
        // The song ends at 10 and the rest at 11, so 11.5 is halfway through the fade.
        Host.RunSeconds(1);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Volume, 0.1f);
    }

    [Fact]
    public void WithoutMusicBothStaySilent()
    {
        var source = Spawn(new AudioSource(Track));
        source.Owner.Add(new MusicRandomStart());
        source.Owner.Add(new RandomMusicPlayer { audioSource = source });
        Host.RunSeconds(1);
        Assert.False(source.IsPlaying);
        AssertLogged(LogLevel.Warning, "Music clip not assigned.");
    }
}
