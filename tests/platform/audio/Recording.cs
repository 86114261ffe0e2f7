using System.Runtime.InteropServices;

namespace Tavrin.Tests;

/// <summary>Runs the game and keeps what a sound card would have played.</summary>
public sealed class Recording(HeadlessHost host)
{
    readonly AudioOutput output = Audio.Connect();
    readonly List<Vector2> frames = [];

    public float Peak => frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>The root mean square of the left and of the right channel.</summary>
    public Vector2 Loudness => Vector2.SquareRoot(frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) / frames.Count);

    /// <summary>The biggest jump between neighbouring samples: a click shows here.</summary>
    public float LargestStep => frames.Zip(frames.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max();

    public Recording Run(float seconds)
    {
        var block = new Vector2[(int)(host.FrameSeconds * AudioMixer.SampleRate)];
        for (float time = 0; time < seconds; time += host.FrameSeconds)
        {
            host.RunFrames();
            output.Pull(MemoryMarshal.Cast<Vector2, float>(block.AsSpan()));
            frames.AddRange(block);
        }

        return this;
    }
}
