using System.Threading.Tasks;

namespace Tavrin.Platform;

/// <summary>Keeps the time of everything that plays and, once a host has connected an output, tells each voice how to sound.</summary>
public sealed class AudioService
{
    readonly List<AudioSource> playing = [];
    readonly List<(Voice Voice, OneShot Shot)> oneShots = [];
    AudioOutput? output;

    /// <summary>A clip has been started or resumed, whether or not anybody can hear it.</summary>
    public event Action<AudioClip>? Started;

    public AudioMixer Mixer { get; } = new();

    /// <summary>
    /// Set by a host that runs against the wall clock: clips are then prepared and files opened on other threads.
    /// Otherwise that work is waited for, so that a run repeats exactly.
    /// </summary>
    public bool WorksInBackground { get; set; }

    /// <summary>The player hears from the main camera.</summary>
    static Transform? Ears => Camera.Main?.Transform;

    /// <summary>Starts making sound, for the host to pull. Until this is called, nothing is synthesised or mixed.</summary>
    public AudioOutput Connect() => output ??= new AudioOutput();

    /// <summary>Plays a clip once, heard alike everywhere: a click, a jingle.</summary>
    public void Play(AudioClip clip, float volume = 1, float pitch = 1) =>
        Fire(clip, new OneShot(null, default, MixerGroup.Interface, volume, pitch));

    /// <summary>Plays a clip once from a point in the world. It is at full volume within <paramref name="reach"/> metres.</summary>
    public void PlayAt(AudioClip clip, Vector3 position, float volume = 1, float pitch = 1, float reach = 8)
    {
        const float SilentAtReaches = 20;
        Fire(clip, new OneShot(null, new SoundPlacement(position, 1, reach, reach * SilentAtReaches), MixerGroup.World, volume, pitch));
    }

    /// <summary>Opens an MP3, Ogg Vorbis or WAV file, told apart by content. It is decoded bit by bit as it plays.</summary>
    public ClipRequest Load(string path) =>
        new(WorksInBackground ? Task.Run(() => AudioFiles.TryOpen(path)) : Task.FromResult(AudioFiles.TryOpen(path)));

    internal void Begin(AudioSource source, AudioClip clip)
    {
        if (!source.IsListed) playing.Add(source);
        source.IsListed = true;
        Started?.Invoke(clip);
    }

    internal void Fire(AudioClip clip, OneShot shot)
    {
        Started?.Invoke(clip);
        if (output is null) return;
        var gains = GainsOf(shot);
        if (gains == Vector2.Zero) return;
        var voice = new Voice(clip, 0, gains, shot.Pitch, loops: false, WorksInBackground);
        oneShots.Add((voice, shot));
        output.Add(voice);
    }

    internal void Advance(float seconds)
    {
        int kept = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            var source = playing[i];
            if (!source.CanSound) source.Stop();
            if (source.IsPlaying)
            {
                if (output is not null) Sound(source, output);
                source.Advance(seconds);
            }

            source.IsListed = source.IsPlaying;
            if (source.IsListed) playing[kept++] = source;
        }

        playing.RemoveRange(kept, playing.Count - kept);
        oneShots.RemoveAll(static entry => entry.Voice.IsFinished);
        foreach (var (voice, shot) in oneShots)
            if (shot.Source is not { CanSound: false }) voice.Steer(GainsOf(shot), shot.Pitch, loops: false);
    }

    void Sound(AudioSource source, AudioOutput to)
    {
        bool resting = source.Loop && source.Group.RestsInPause && Clock.Scale == 0;
        var gains = resting ? Vector2.Zero : source.Placement.GainsAt(Ears) * source.Volume * Mixer.GainOf(source.Group);
        float pitch = source.Pitch * source.DopplerShift(Ears);
        if (source.Voice is { } voice)
        {
            voice.Steer(gains, pitch, source.Loop);
        }
        else if (gains != Vector2.Zero)
        {
            source.Voice = new Voice(source.Clip!, source.Time, gains, pitch, source.Loop, WorksInBackground);
            to.Add(source.Voice);
        }
    }

    Vector2 GainsOf(OneShot shot) =>
        (shot.Source?.Placement ?? shot.Placement).GainsAt(Ears) * shot.Volume * (shot.Source?.Volume ?? 1) * Mixer.GainOf(shot.Group);
}
