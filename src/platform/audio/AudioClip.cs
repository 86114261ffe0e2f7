namespace Tavrin.Platform;

/// <summary>A sound of known length. No samples are made or decoded until somebody can hear them, so headless runs never pay.</summary>
public sealed class AudioClip(string name, float length, int sampleRate, Func<ISampleStream> open)
{
    Lazy<float[]>? samples;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public int SampleRate { get; } = sampleRate;

    /// <summary>Whether <see cref="Open"/> returns at once.</summary>
    internal bool IsInMemory => samples is { IsValueCreated: true };

    /// <summary>A short mono sound, written into a silent buffer the first time it is heard and then kept.</summary>
    public static AudioClip Synthesised(string name, float length, Action<float[]> write)
    {
        var samples = new Lazy<float[]>(() =>
        {
            float[] buffer = new float[(int)MathF.Round(length * AudioMixer.SampleRate)];
            write(buffer);
            return buffer;
        });
        return new AudioClip(name, length, AudioMixer.SampleRate, () => new MonoStream(samples.Value)) { samples = samples };
    }

    public ISampleStream Open() => open();

    public override string ToString() => Name;

    sealed class MonoStream(float[] samples) : ISampleStream
    {
        int position;

        public void Seek(long frame) => position = (int)Math.Clamp(frame, 0, samples.Length);

        public int Read(Span<Vector2> frames)
        {
            int count = Math.Min(frames.Length, samples.Length - position);
            for (int i = 0; i < count; i++) frames[i] = new Vector2(samples[position++]);
            return count;
        }

        public void Dispose() { }
    }
}
