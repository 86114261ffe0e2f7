/*
 * Covers playback time, clicks, limiting, spatial gain and mixer groups. Time is tested with no
 * output connected; the other tests pull samples through a Recording as the frames run, and judge
 * them by peak, loudness or the largest step between neighbours.
 */
namespace Tavrin.Tests;

public sealed class AudioTests : EngineTest
{
    /// <summary>One second of 100 Hz at half of full scale, which loops without a seam.</summary>
    static readonly AudioClip Hum = AudioClip.Synthesised("Hum", 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.5f * MathF.Sin(MathF.Tau * 100 * i / AudioMixer.SampleRate);
    });

    [Fact]
    public void TimeFollowsTheFrameClockWithoutMakingASample()
    {
        // The generator fails the test if called, so the clip's length and position must be known
        // without its samples.
        var source = Spawn(new AudioSource(AudioClip.Synthesised("Song", 4, _ => Assert.Fail("Nobody is listening."))) { Pitch = 2 });
        source.Time = 1;
        source.Play();
        Host.RunSeconds(0.5f);
        source.Pause();
        Host.RunSeconds(1);
        // Half a second at pitch 2 advances one second, from 1 to 2, and the pause adds nothing.
        // The remaining two seconds then take one second to play.
        Assert.Equal(2, source.Time, 0.01f);

        source.Play();
        Host.RunSeconds(1.1f);
        Assert.Equal((false, 4f), (source.IsPlaying, source.Time));

        source.Play();
        Assert.Equal((true, 0f), (source.IsPlaying, source.Time));
        source.Owner.Deactivate();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopingSeekingPausingAndStoppingDoNotClick()
    {
        var source = Spawn(new AudioSource(Hum) { Loop = true, PlayOnStart = true });
        var mix = new Recording(Host).Run(1.21f);
        // Seeking to 0.5025 lands 50.25 cycles in, on a crest, where an abrupt cut is easiest to
        // hear.
        Action[] changes = [() => source.Time = 0.5025f, source.Pause, source.Play, () => source.Pitch = 1.5f, source.Stop];
        foreach (var change in changes)
        {
            change();
            mix.Run(0.12f);
        }

        Assert.InRange(mix.Peak, 0.45f, 0.6f);
        // At pitch 1.5 the steepest step of the wave is 0.5 × τ × 150 / SampleRate; the limit
        // leaves a little room above that for blending.
        Assert.InRange(mix.LargestStep, 0, 0.015f);
        Assert.Equal(0, new Recording(Host).Run(0.1f).Peak, 0.001f);
    }

    [Fact]
    public void APileOfSoundsIsLimitedRatherThanClipped()
    {
        var mix = new Recording(Host);
        // Twenty copies in step add up to ten times full scale.
        for (int i = 0; i < 20; i++) Audio.Play(Hum);
        mix.Run(0.9f);
        Assert.InRange(mix.Peak, 0.9f, AudioOutput.Ceiling + 1e-4f);
        // A sine has a loudness of about 0.71 of its peak, and a flattened wave comes nearer to 1,
        // so this range shows that the shape survived.
        Assert.InRange(mix.Loudness.X / mix.Peak, 0.6f, 0.75f);
    }

    [Theory]
    [InlineData(0, 3, 1, 1)]
    [InlineData(0, 24, 0.25f, 0.25f)]
    [InlineData(12, 0, 0.25f, 0.66f)]
    [InlineData(0, 130, 0, 0)]
    public void DistanceAndSideSetEachEar(float right, float ahead, float leftGain, float rightGain)
    {
        var ears = Spawn(new Camera()).Transform;
        // The listener is moved and turned, so a mix that used world axes instead of the
        // listener's would fail.
        ears.SetPose(new Vector3(50, 0, 50), Rotations.Yaw(90));
        var source = Spawn(new AudioSource(Hum) { Spatial = 1, PlayOnStart = true });
        source.Transform.Position = ears.PointToWorld(new Vector3(right, 0, ahead));
        // Dividing by the root mean square of the unattenuated hum turns loudness into a gain for
        // each ear.
        var gains = new Recording(Host).Run(0.5f).Loudness / (0.5f * MathF.Sqrt(0.5f));
        Assert.Equal(leftGain, gains.X, 0.02f);
        Assert.Equal(rightGain, gains.Y, 0.02f);
    }

    [Fact]
    public void FadersAndThePauseReachOnlyTheirOwnGroups()
    {
        var source = Spawn(new AudioSource(Hum) { Loop = true, PlayOnStart = true });
        // Minus 20 decibels is a factor of 0.1, which takes the peak from 0.5 to 0.05.
        Audio.Mixer.SetDecibels("volume", -20);
        Assert.Equal(0.05f, SettledPeak(), 0.002f);
        Clock.Scale = 0;
        Assert.Equal(0, SettledPeak());
        source.Group = MixerGroup.MenuMusic;
        // The menu music group is heard at full level despite the stopped clock and the lowered
        // first fader.
        Assert.Equal(0.5f, SettledPeak(), 0.002f);
        Audio.Mixer.SetDecibels("MusicVol", float.NegativeInfinity);
        Assert.Equal(0, SettledPeak());
    }

    float SettledPeak()
    {
        // This first recording is thrown away, so a gain still gliding to its new value does not
        // count in the peak.
        new Recording(Host).Run(0.2f);
        return new Recording(Host).Run(0.1f).Peak;
    }
}
