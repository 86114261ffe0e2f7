/*
 * Decodes the game's clips and measures the samples of their left channel. FieldsOf collects the
 * clips by reflection, so a new public field is tested without being listed, but a new loop must
 * also be added to Loops, or it is held to the rule for sounds that end.
 */
namespace Tavrin.Tests;

public sealed class SoundsTests
{
    static readonly AudioClip[] Loops =
    [
        Sounds.Turbo, Sounds.Nitro, Sounds.TyreSqueal, Sounds.RoadNoise, Sounds.Horn, Sounds.Siren, Sounds.Indicator,
        Sounds.FuelPour, Sounds.DroneHum, Sounds.CraneMotor, Sounds.Fire, Sounds.Rain, Sounds.Fountain, Sounds.CityAmbience,
        Sounds.NightAmbience,
        .. FieldsOf<EngineVoice>(typeof(Sounds)).SelectMany(e => new[] { e.LowAccel, e.LowDecel, e.HighAccel, e.HighDecel }),
    ];

    [Fact]
    public void EveryEffectIsAudibleCentredUnclippedAndEndsOrJoinsCleanly()
    {
        var clips = FieldsOf<AudioClip>(typeof(Sounds)).Concat(FieldsOf<IReadOnlyList<AudioClip>>(typeof(Sounds)).SelectMany(list => list));
        // Union brings in the engine voices' clips, which FieldsOf does not find as clips, and
        // drops duplicates.
        Assert.All(clips.Union(Loops), clip =>
        {
            float[] samples = LeftChannel(clip);
            Assert.InRange(samples.Max(MathF.Abs), 0.03f, 0.91f);
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
            if (Loops.Contains(clip)) AssertSeamless(samples);
            else Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.01f);
        });
    }

    [Fact]
    public void TheTunesFillTheirLengthEquallyLoudAndUnclipped() => Assert.All(FieldsOf<AudioClip>(typeof(Tunes)).AsParallel()
        .Select(tune => (tune.Length, Samples: LeftChannel(tune))), tune =>
    {
        Assert.Equal(tune.Length, tune.Samples.Length / (float)AudioMixer.SampleRate, 0.01f);
        Assert.InRange(tune.Samples.Max(MathF.Abs), 0.3f, 0.9f);
        // Mean power in decibels: -20 is a root mean square of 0.1, and -23 about 0.071.
        Assert.InRange(10 * MathF.Log10(tune.Samples.Average(sample => sample * sample)), -23, -20);
    });

    /// <summary>The wave bends no more sharply across the join than it does near it.</summary>
    static void AssertSeamless(float[] samples)
    {
        const int Near = 1000;
        // The clip's end is laid before its start, so the seam falls between indices 999 and 1000.
        // Bends at 980 to 1020 are compared with the sharpest one outside that stretch.
        float[] join = [.. samples[^Near..], .. samples[..Near]];
        float BendAt(int i) => MathF.Abs(join[i - 1] - 2 * join[i] + join[i + 1]);
        float usual = Enumerable.Range(1, join.Length - 2).Where(i => Math.Abs(i - Near) > 20).Max(BendAt);
        Assert.InRange(Enumerable.Range(Near - 20, 41).Max(BendAt), 0, usual * 1.5f + 1e-4f);
    }

    static IEnumerable<T> FieldsOf<T>(Type type) => type.GetFields().Select(field => field.GetValue(null)).OfType<T>();

    static float[] LeftChannel(AudioClip clip)
    {
        using var stream = clip.Open();
        var samples = new List<float>();
        var block = new Vector2[512];
        // A read may fill only part of the block; 0 marks the end.
        for (int count; (count = stream.Read(block)) > 0;)
            for (int i = 0; i < count; i++) samples.Add(block[i].X);
        return [.. samples];
    }
}
