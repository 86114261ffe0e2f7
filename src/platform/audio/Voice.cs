using System.Threading.Tasks;

namespace Tavrin.Platform;

/// <summary>
/// One sounding of a clip. The game's thread steers it and the output's thread mixes it; they share only single words,
/// and every change is glided to, so that neither a lock nor a click is needed.
/// </summary>
sealed class Voice : IDisposable
{
    const float GainGlide = 1 / (0.008f * AudioMixer.SampleRate);
    const float PitchGlide = 1 / (0.02f * AudioMixer.SampleRate);
    const float Inaudible = 1e-4f;

    readonly Task<ISampleStream> opening;
    readonly Vector2[] buffer = new Vector2[128];
    readonly float framesPerOutputFrame;
    volatile float wantedLeft, wantedRight, wantedPitch;
    volatile bool loops, released, finished;
    Vector2 gains, before, from, to, after;
    float pitch;
    int buffered, taken;

    // Starting three frames back fills the interpolation window before the first frame is heard.
    float between = 3;

    public Voice(AudioClip clip, float time, Vector2 gains, float pitch, bool loops, bool inBackground)
    {
        Steer(gains, pitch, loops);
        framesPerOutputFrame = clip.SampleRate / (float)AudioMixer.SampleRate;
        this.pitch = wantedPitch;

        // A sound's own beginning keeps its attack; anywhere else the wave is in mid-swing and must be faded in.
        this.gains = time == 0 && !loops ? new Vector2(wantedLeft, wantedRight) : Vector2.Zero;
        opening = inBackground && !clip.IsInMemory ? Task.Run(() => Open(clip, time)) : Task.FromResult(Open(clip, time));
    }

    public bool IsFinished => finished;

    public void Steer(Vector2 gains, float pitch, bool loops)
    {
        (wantedLeft, wantedRight) = float.IsFinite(gains.X + gains.Y) ? (gains.X, gains.Y) : (0, 0);
        wantedPitch = float.IsFinite(pitch) ? Math.Clamp(pitch, 0, AudioSource.HighestPitch) : 1;
        this.loops = loops;
    }

    /// <summary>Fades out and ends.</summary>
    public void Release() => released = true;

    public void MixInto(Span<Vector2> block)
    {
        if (!opening.IsCompleted) return;
        var wanted = released ? Vector2.Zero : new Vector2(wantedLeft, wantedRight);
        if (wanted == Vector2.Zero && gains.X + gains.Y < Inaudible)
        {
            gains = Vector2.Zero;
            finished |= released;

            // Nobody can tell where a silent loop has got to, so it costs nothing; a muted song must keep its place.
            if (released || loops) return;
        }

        float pitchGoal = wantedPitch;
        foreach (ref var frame in block)
        {
            for (; between >= 1; between--) (before, from, to, after) = (from, to, after, NextFrame());
            gains += (wanted - gains) * GainGlide;
            pitch += (pitchGoal - pitch) * PitchGlide;
            frame += Interpolate(between) * gains;
            between += pitch * framesPerOutputFrame;
        }
    }

    public void Dispose()
    {
        finished = true;
        if (opening.IsCompletedSuccessfully) opening.Result.Dispose();
    }

    static ISampleStream Open(AudioClip clip, float time)
    {
        var stream = clip.Open();
        if (time > 0) stream.Seek((long)((double)time * clip.SampleRate));
        return stream;
    }

    /// <summary>A Catmull-Rom curve: straight lines would dull and roughen whatever is played off its own pitch.</summary>
    Vector2 Interpolate(float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    Vector2 NextFrame()
    {
        if (taken == buffered && !finished) Refill();
        return taken < buffered ? buffer[taken++] : Vector2.Zero;
    }

    void Refill()
    {
        taken = buffered = 0;
        if (opening.IsCompletedSuccessfully)
        {
            var stream = opening.Result;
            buffered = stream.Read(buffer);
            if (buffered == 0 && loops)
            {
                stream.Seek(0);
                buffered = stream.Read(buffer);
            }
        }

        finished = buffered == 0;
    }
}
