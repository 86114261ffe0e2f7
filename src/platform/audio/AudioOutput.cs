using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tavrin.Platform;

/// <summary>The finished mix. A host pulls it from one thread of its choice, so that music plays on through a slow frame.</summary>
public sealed class AudioOutput
{
    /// <summary>No sample is ever louder than this.</summary>
    public const float Ceiling = 0.95f;

    const int BlockFrames = 128;

    /// <summary>The share of the lost gain that the limiter gives back each block: about a quarter of a second in all.</summary>
    const float Recovery = 0.012f;

    readonly ConcurrentQueue<Voice> arrivals = new();
    readonly List<Voice> voices = [];
    Vector2[] current = new Vector2[BlockFrames], ahead = new Vector2[BlockFrames];
    int delivered = BlockFrames;
    float gain = 1, gainAhead = 1;

    internal AudioOutput() { }

    /// <summary>Fills the buffer with the next samples, left and right in turn, at <see cref="AudioMixer.SampleRate"/>.</summary>
    public void Pull(Span<float> samples)
    {
        foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(samples))
        {
            if (delivered == BlockFrames) MixBlock();
            frame = current[delivered++];
        }
    }

    internal void Add(Voice voice) => arrivals.Enqueue(voice);

    void MixBlock()
    {
        (current, ahead, delivered) = (ahead, current, 0);
        Array.Clear(ahead);
        while (arrivals.TryDequeue(out var arrival)) voices.Add(arrival);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            voices[i].MixInto(ahead);
            if (!voices[i].IsFinished) continue;
            voices[i].Dispose();
            voices.RemoveAt(i);
        }

        Limit();
    }

    /// <summary>Mixing one block ahead lets the gain slide down before a peak arrives, instead of cutting the peak off.</summary>
    void Limit()
    {
        var peaks = Vector2.Zero;
        foreach (var frame in ahead) peaks = Vector2.Max(peaks, Vector2.Abs(frame));
        float gainNow = gainAhead;
        gainAhead = Ceiling / MathF.Max(Ceiling, MathF.Max(peaks.X, peaks.Y));

        float goal = MathF.Min(gain + (1 - gain) * Recovery, MathF.Min(gainNow, gainAhead));
        for (int i = 0; i < BlockFrames; i++) current[i] *= float.Lerp(gain, goal, (i + 1f) / BlockFrames);
        gain = goal;
    }
}
