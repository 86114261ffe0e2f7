using System.IO;

namespace Tavrin.Platform;

/// <summary>What the file formats share: any number of channels become two, and damage ends the song instead of the game.</summary>
abstract class FileDecoder(Stream file) : ISampleStream
{
    float[] interleaved = [];
    bool broken;

    public abstract int SampleRate { get; }

    public abstract int Channels { get; }

    public abstract long Frames { get; }

    public void Seek(long frame)
    {
        try
        {
            broken = frame >= Frames;
            if (!broken) MoveTo(frame);
        }
        catch (Exception)
        {
            broken = true;
        }
    }

    public int Read(Span<Vector2> frames)
    {
        if (broken) return 0;
        try
        {
            int channels = Channels, right = Math.Min(1, channels - 1);
            if (interleaved.Length != frames.Length * channels) interleaved = new float[frames.Length * channels];
            int count = Decode(interleaved) / channels;
            for (int i = 0; i < count; i++) frames[i] = new(Tame(interleaved[i * channels]), Tame(interleaved[i * channels + right]));
            return count;
        }
        catch (Exception)
        {
            broken = true;
            return 0;
        }
    }

    public void Dispose() => file.Dispose();

    protected abstract void MoveTo(long frame);

    /// <summary>Fills the buffer with interleaved samples and says how many.</summary>
    protected abstract int Decode(float[] samples);

    static float Tame(float sample) => float.IsNaN(sample) ? 0 : Math.Clamp(sample, -1, 1);
}
