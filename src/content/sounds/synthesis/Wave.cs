namespace Tavrin.Content;

/// <summary>
/// One layer of a sound. Each operation returns a new layer of the same length, so a recipe reads as a sum of shaped layers.
/// The layers of a loop are circular: delays wrap round and filters are already ringing at the start, which leaves no seam.
/// </summary>
sealed class Wave(float[] samples, bool loops)
{
    /// <summary>Inaudible. Added in feedback paths, since numbers that dwindle to almost nothing are slow to work with.</summary>
    public const float Floor = 1e-18f;

    const float Rate = AudioMixer.SampleRate;
    const int RetuneEvery = 16;

    public float[] Samples { get; } = samples;

    public float Peak => Samples.Max(MathF.Abs);

    public static Wave operator +(Wave a, Wave b) => a.Map((sample, i) => sample + b.Samples[i]);

    public static Wave operator *(Wave a, Wave b) => a.Map((sample, i) => sample * b.Samples[i]);

    public static Wave operator *(Wave wave, float gain) => wave.Map((sample, _) => sample * gain);

    public static Wave operator *(Wave wave, Curve level) => wave.Map((sample, i) => sample * level.At(i / Rate));

    public static Wave Sum(IEnumerable<Wave> layers) => layers.Aggregate((sum, layer) => sum + layer);

    /// <summary>Starts at once and dies away, to about a third every <paramref name="seconds"/>.</summary>
    public Wave Struck(float seconds, float attack = 0.001f) =>
        this * new Curve(time => time > seconds * 20 ? 0 : MathF.Min(time / attack, 1) * MathF.Exp(-time / seconds));

    public Wave After(float seconds)
    {
        int delay = (int)(seconds * Rate);
        return Map((_, i) => i >= delay ? Samples[i - delay] : loops ? Samples[i - delay + Samples.Length] : 0);
    }

    public Wave LowPass(Curve hertz, float sharpness = 0.7f) => Filtered(hertz, sharpness, static bands => bands.Low);

    public Wave HighPass(Curve hertz) => Filtered(hertz, 0.7f, static bands => bands.High);

    /// <summary>Only what lies near one pitch, brought back to full scale so that layers are easy to balance.</summary>
    public Wave Band(Curve hertz, float sharpness = 1) => Filtered(hertz, sharpness, static bands => bands.Band).Normalised();

    public Wave Normalised() => this * (1 / MathF.Max(Peak, Floor));

    /// <summary>Rounds the peaks off, which adds grit and weight.</summary>
    public Wave Driven(float amount) => Normalised().Map((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>Adds what comes back from the walls of a street.</summary>
    public Wave Echoed(float level)
    {
        var dull = LowPass(1800) * level;
        return this + dull.After(0.071f) + dull.After(0.127f) * 0.7f + dull.After(0.211f) * 0.45f + dull.After(0.337f) * 0.25f;
    }

    public Wave Map(Func<float, int, float> change)
    {
        float[] result = new float[Samples.Length];
        for (int i = 0; i < result.Length; i++) result[i] = change(Samples[i], i);
        return new Wave(result, loops);
    }

    Wave Filtered(Curve hertz, float sharpness, Func<(float Low, float Band, float High), float> pick)
    {
        var filter = new Filter();
        if (loops) Map(Step);
        return Map(Step);

        float Step(float sample, int i)
        {
            if (i % RetuneEvery == 0) filter.Tune(hertz.At(i / Rate), sharpness);
            return pick(filter.Run(sample));
        }
    }
}
