namespace Tavrin.Platform;

/// <summary>
/// Plays a clip from its object. <see cref="IsPlaying"/> and <see cref="Time"/> follow the frame clock, not the sound card,
/// so the rules see the same with and without one. Disabling it, or deactivating its object, stops it.
/// </summary>
public sealed class AudioSource() : Component
{
    public const float HighestPitch = 8;

    const float SpeedOfSound = 343, FastestPassing = 100, PassingSmoothing = 10;

    AudioClip? clip;
    double time;
    float lastDistance, recedingSpeed;
    bool cued;

    public AudioSource(AudioClip clip) : this() => this.clip = clip;

    /// <summary>Changing it stops the one that was playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip) Rewind();
            clip = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, HighestPitch); } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays each time it comes to life or is enabled.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, heard from where its object is.</summary>
    public float Spatial { get; set; }

    /// <summary>Beyond this distance a spatial sound halves each time the distance doubles.</summary>
    public float FullVolumeDistance { get; set; } = 6;

    public float SilentDistance { get; set; } = 120;

    /// <summary>How much its pitch rises as it comes nearer and falls as it leaves: 0 not at all, 1 as in life.</summary>
    public float Doppler { get; set; }

    public MixerGroup Group { get; set; } = MixerGroup.World;

    /// <summary>Whether <see cref="Clip"/> is playing: not paused, stopped or at its end. One-shots do not count.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; it stays at the length when the clip runs out. Set it to seek, also just before playing.</summary>
    [NotCopied]
    public float Time
    {
        get => (float)time;
        set
        {
            time = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, clip?.Length ?? 0);
            cued = true;
            ReleaseVoice();
        }
    }

    internal Voice? Voice { get; set; }

    internal bool IsListed { get; set; }

    internal bool CanSound => Enabled && this.Exists() && Owner is { IsActive: true };

    internal SoundPlacement Placement => new(Transform.Position, Spatial, FullVolumeDistance, SilentDistance);

    /// <summary>Plays from the start, unless it was paused or has just been given a <see cref="Time"/>.</summary>
    public void Play()
    {
        if (clip is null || !CanSound) return;
        if (!IsPaused && !cued) time = 0;
        ReleaseVoice();
        (IsPlaying, IsPaused) = (true, false);
        Audio.Begin(this, clip);
    }

    public void Stop() => Rewind();

    public void Pause()
    {
        if (!IsPlaying) return;
        (IsPlaying, IsPaused) = (false, true);
        ReleaseVoice();
    }

    /// <summary>Plays a clip once, over whatever else this source is playing, with its volume, pitch and place.</summary>
    public void PlayOnce(AudioClip? oneShot, float volume = 1)
    {
        if (oneShot is not null && CanSound) Audio.Fire(oneShot, new OneShot(this, Placement, Group, volume, Pitch));
    }

    protected override void OnEnable()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnDisable() => Rewind();

    /// <summary>Called once a frame. A leap in distance is a change of camera or a respawn, not speed.</summary>
    internal float DopplerShift(Transform? ears)
    {
        if (Doppler == 0 || ears is null || Clock.Delta == 0) return 1;
        float distance = Vector3.Distance(ears.Position, Transform.Position);
        float speed = (distance - lastDistance) / Clock.Delta;
        lastDistance = distance;
        if (MathF.Abs(speed) < FastestPassing) recedingSpeed += (speed - recedingSpeed) * Maths.Approach(PassingSmoothing, Clock.Delta);
        return MathF.Exp(-recedingSpeed * Doppler / SpeedOfSound);
    }

    internal void Advance(float seconds)
    {
        cued = false;
        time += seconds * Pitch;
        if (time < clip!.Length) return;
        if (Loop)
        {
            time %= clip.Length;
            return;
        }

        // The voice runs a little behind the frame clock, so it is left to finish by itself.
        (time, IsPlaying) = (clip.Length, false);
    }

    void Rewind()
    {
        (time, cued, IsPlaying, IsPaused) = (0, false, false, false);
        ReleaseVoice();
    }

    void ReleaseVoice()
    {
        Voice?.Release();
        Voice = null;
    }
}
