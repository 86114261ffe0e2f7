/*
 * Footsteps, falls and wordless cries are made here. Each cry is one recipe for both sexes: a
 * man's and a woman's field call the same method with a different pitch. Ahay, Hey and Akh only
 * describe how melody, loudness, jaw and tongue move over time, and Speak turns those curves into
 * a voice. The clip lengths are set slightly beyond the last point of the curves, so lengthening a
 * cry means changing both.
 */
using static Tavrin.Content.Curve;
using static Tavrin.Content.Loudness;
using static Tavrin.Content.Synth;

namespace Tavrin.Content;

public static partial class Sounds
{
    /// <summary>
    /// In hertz. The man's pitch is also the reference from which Speak scales the mouth, so
    /// changing it shifts the woman's resonances too.
    /// </summary>
    const float MansPitch = 150, WomansPitch = 270;

    /// <summary>Play them in turn, so that a walk does not sound like a metronome.</summary>
    public static readonly IReadOnlyList<AudioClip> Steps = [Step(820), Step(1040), Step(900), Step(1180)];

    public static readonly AudioClip Jump = Once(0.25f, Faint, s =>
        s.Tick(900, 0.015f) + s.Noise().Band(Glide(600, 1800, 0.1f)).Struck(0.05f, attack: 0.04f));

    public static readonly AudioClip Land = Once(0.3f, Soft, s =>
        s.Thump(75, 0.04f) + s.Tick(700, 0.02f) * 0.7f + s.Tick(1100, 0.02f).After(0.04f) * 0.5f);

    public static readonly AudioClip ManProtests = Once(0.85f, Plain, s => Ahay(s, MansPitch));
    public static readonly AudioClip WomanProtests = Once(0.85f, Plain, s => Ahay(s, WomansPitch));
    public static readonly AudioClip ManStartled = Once(0.4f, Plain, s => Hey(s, MansPitch));
    public static readonly AudioClip WomanStartled = Once(0.4f, Plain, s => Hey(s, WomansPitch));
    public static readonly AudioClip ManHurt = Once(0.55f, Plain, s => Akh(s, MansPitch));
    public static readonly AudioClip WomanHurt = Once(0.55f, Plain, s => Akh(s, WomansPitch));

    public static readonly AudioClip BodyFall = Once(0.5f, Plain, s =>
        s.Thump(62, 0.06f) + s.Noise().Struck(0.05f).Band(420) * 0.6f + (s.Thump(80, 0.04f) + s.Tick(600, 0.02f)).After(0.16f) * 0.4f);

    /// <summary>
    /// The whole step scales with one number: 900 gives a thump at 100 Hz, a tick at 900 and a toe
    /// scuff around 2160. It also goes into the name, which keeps the four steps distinct.
    /// </summary>
    static AudioClip Step(float soleHertz) => Once(0.2f, Faint - 1, s =>
    {
        var heel = s.Thump(soleHertz / 9, 0.016f) * 0.6f + s.Tick(soleHertz, 0.01f);
        var toe = s.Noise().Struck(0.018f, attack: 0.006f).Band(soleHertz * 2.4f);
        return heel + toe.After(0.045f) * 0.35f;
    }, $"Step {soleHertz}");

    /// <summary>«آهای!»</summary>
    static Wave Ahay(Synth s, float pitch) => Speak(s, pitch,
        tune: Through((0, 1), (0.2f, 1.1f), (0.4f, 1.55f), (0.8f, 1)),
        voiced: Through((0, 0), (0.03f, 0.8f), (0.15f, 0.7f), (0.21f, 0.05f), (0.3f, 1), (0.6f, 0.8f), (0.82f, 0)),
        jaw: Through((0.45f, 720), (0.75f, 360)), tongue: Through((0.42f, 1130), (0.72f, 2150)));

    /// <summary>«هی!»</summary>
    static Wave Hey(Synth s, float pitch) => Speak(s, pitch,
        tune: Through((0, 1.3f), (0.13f, 1.75f), (0.4f, 1.2f)), voiced: Through((0.03f, 0), (0.08f, 1), (0.24f, 0.8f), (0.38f, 0)),
        jaw: Through((0.15f, 580), (0.35f, 350)), tongue: Through((0.12f, 1800), (0.33f, 2250)));

    /// <summary>«آخ!»</summary>
    static Wave Akh(Synth s, float pitch)
    {
        // Plain numbers stand in for curves here, so the mouth holds one shape throughout.
        var vowel = Speak(s, pitch,
            tune: Through((0, 1.4f), (0.06f, 1.6f), (0.33f, 0.9f)), voiced: Through((0, 0), (0.02f, 1), (0.2f, 0.8f), (0.33f, 0)),
            jaw: 740, tongue: 1150);
        // The rasp fades in from 0.24 s and peaks at 0.33, just as the voice stops, so the two
        // join without a gap. It is added after Speak has normalised the vowel, which makes 0.2 a
        // level relative to that.
        return vowel + s.Noise().Band(1400, 3) * s.Flutter(60, 0.8f) * Through((0.24f, 0), (0.33f, 0.2f), (0.52f, 0));
    }

    /// <summary>A buzzing throat behind the three resonances of a mouth: the jaw sets the lowest, the tongue the next.</summary>
    static Wave Speak(Synth s, float pitch, Curve tune, Curve voiced, Curve jaw, Curve tongue)
    {
        // A higher voice gets a smaller mouth, but by much less than its pitch: 270 Hz is 1.8
        // times 150, yet the resonances rise only about 1.17 times.
        float mouth = MathF.Pow(pitch / MansPitch, 0.27f);
        // Two slow waverings at unrelated rates, together under 3%, keep the pitch from sounding
        // mechanical.
        var unsteady = Wobble(1, 0.012f, 23) * Wobble(1, 0.015f, 6.3f);
        var breath = s.Noise() * Through((0, 0), (0.02f, 0.2f), (0.3f, 0.12f), (0.8f, 0));
        // Breath is added after the voicing is applied, so it is still heard where the voice
        // closes, as at 0.21 s in Ahay.
        var throat = s.Saw(tune * unsteady * pitch) * s.Flutter(70, 0.25f) * voiced + breath;
        // Three bands of the same throat make the vowel, each higher one sharper and quieter. The
        // top one reaches about 3164 Hz for the woman, still below the 4200 Hz cut that follows.
        var speech = throat.Band(jaw * mouth, 6) + throat.Band(tongue * mouth, 9) * 0.6f + throat.Band(2700 * mouth, 12) * 0.25f;
        return speech.LowPass(4200).Normalised();
    }
}
