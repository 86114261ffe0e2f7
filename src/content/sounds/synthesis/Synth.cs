using System.Runtime.CompilerServices;

namespace Tavrin.Content;

/// <summary>Hands a recipe its raw layers, and masters what the recipe returns: no offset, clean ends, a set loudness.</summary>
sealed class Synth
{
    const float Rate = AudioMixer.SampleRate;
    const float HighestPeak = 0.9f, LowestHertz = 25, FadeOutSeconds = 0.03f, LoudnessSeconds = 0.1f;

    readonly Wave silence;
    readonly RandomSource random;

    Synth(string name, int length, bool loops)
    {
        silence = new Wave(new float[length], loops);
        random = new RandomSource(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
    }

    /// <param name="decibels">The level of its loudest tenth of a second; see <see cref="Loudness"/>.</param>
    public static AudioClip Once(float seconds, float decibels, Func<Synth, Wave> recipe, [CallerMemberName] string name = "") =>
        Master(name, seconds, decibels, loops: false, recipe);

    /// <summary>Every steady tone and wobble in the recipe must fit a whole number of times into <paramref name="seconds"/>.</summary>
    public static AudioClip Loop(float seconds, float decibels, Func<Synth, Wave> recipe, [CallerMemberName] string name = "") =>
        Master(name, seconds, decibels, loops: true, recipe);

    public Wave Noise() => silence.Map((_, _) => random.Between(-1, 1));

    /// <summary>Sparse clicks of uneven strength: drops, gravel, splinters.</summary>
    public Wave Crackle(Curve perSecond) =>
        silence.Map((_, i) => random.Roll(perSecond.At(i / Rate) / Rate) ? random.Between(-1, 1) * random.Fraction() : 0);

    /// <summary>A level that drifts at random within <paramref name="depth"/> of 1, to multiply another layer by.</summary>
    public Wave Flutter(float hertz, float depth) => Noise().LowPass(hertz).Normalised().Map((sample, _) => 1 + sample * depth);

    public Wave Sine(Curve hertz) => Cycle(hertz, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A sawtooth, its corner rounded so that high notes do not fold back as whistles. No two start in step.</summary>
    public Wave Saw(Curve hertz) => Cycle(hertz, static (phase, step) =>
    {
        float sinceCorner = MathF.Max(0, 1 - phase / step), untilCorner = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceCorner * sinceCorner - untilCorner * untilCorner;
    }, startPhase: random.Fraction());

    /// <summary>A short push at the start of each cycle, as a piston or a pump gives.</summary>
    public Wave Pulses(Curve hertz, float width) =>
        Cycle(hertz, (phase, _) => phase < width ? MathF.Pow(MathF.Sin(MathF.PI * phase / width), 2) : 0);

    /// <summary>Struck metal or glass: each further pitch is quieter and shorter than the one before.</summary>
    public Wave Ring(float seconds, params float[] pitches) =>
        Wave.Sum(pitches.Select((hertz, i) => Sine(hertz).Struck(seconds / (1 + i * 0.4f)) * (1f / (1 + i))));

    /// <summary>The body of a blow: a low tone that drops as it dies.</summary>
    public Wave Thump(float hertz, float seconds) => Sine(Curve.Glide(hertz * 2.2f, hertz, seconds / 3)).Struck(seconds);

    /// <summary>Two hard things meeting.</summary>
    public Wave Tick(float hertz, float seconds = 0.006f) => Noise().Struck(seconds, attack: 0.0003f).Band(hertz, 3);

    /// <summary>Any shape of one cycle, given how far through the cycle each sample is and how far one sample moves.</summary>
    public Wave Cycle(Curve hertz, Func<float, float, float> shape, float startPhase = 0)
    {
        double phase = startPhase;
        return silence.Map((_, i) =>
        {
            double step = hertz.At(i / Rate) / (double)Rate;
            float sample = shape((float)phase, (float)step);
            phase = (phase + step) % 1;
            return sample;
        });
    }

    static AudioClip Master(string name, float seconds, float decibels, bool loops, Func<Synth, Wave> recipe) =>
        AudioClip.Synthesised(name, seconds, samples =>
        {
            var wave = recipe(new Synth(name, samples.Length, loops)).HighPass(LowestHertz);
            if (!loops) wave *= Curve.Through((seconds - MathF.Min(FadeOutSeconds, seconds / 3), 1), (seconds, 0));
            float gain = MathF.Pow(10, decibels / 20) / LoudestStretch(wave.Samples);
            (wave * MathF.Min(gain, HighestPeak / wave.Peak)).Samples.CopyTo(samples, 0);
        });

    static float LoudestStretch(float[] samples)
    {
        const int Stretch = (int)(LoudnessSeconds * Rate);
        return MathF.Sqrt(samples.Chunk(Stretch).Max(stretch => stretch.Sum(sample => sample * sample)) / Stretch);
    }
}
