/*
 * Menu, money, mission and countdown sounds are composed here, mostly as short tunes. Melody turns
 * semitone offsets from Keynote into hertz, has the caller's function make a wave for each, and
 * staggers the results. Bell and Pluck are the usual voices for those functions, while Pip serves
 * the countdown directly. Moving Keynote shifts all of these tunes together, but not the fixed
 * pitches written in hertz.
 */
using static Tavrin.Content.Loudness;
using static Tavrin.Content.Synth;

namespace Tavrin.Content;

public static partial class Sounds
{
    /// <summary>The G above middle C. The jingles count semitones from it, so that they are in tune with the menu's theme.</summary>
    const float Keynote = 392;

    /// <summary>
    /// The ringing pitches are Keynote's first two octaves, 784 and about 1568 Hz, written as plain
    /// numbers; change them along with Keynote.
    /// </summary>
    public static readonly AudioClip Click = Once(0.08f, Faint + 1, s => s.Tick(2400, 0.003f) * 0.5f + s.Ring(0.012f, 784, 1570));

    /// <summary>The pickup of each tier of coin: the richer, the longer the run.</summary>
    public static readonly IReadOnlyList<AudioClip> Coins =
        [Coin(19, 24), Coin(19, 24, 28), Coin(16, 19, 24, 28), Coin(12, 16, 19, 24, 31), Coin(12, 16, 19, 24, 28, 31, 36)];

    /// <summary>Something other than money has been picked up.</summary>
    public static readonly AudioClip Pickup = Once(0.6f, Plain - 2, s => Melody(0.07f, hertz => Pluck(s, hertz, 0.1f), 7, 14, 19));

    public static readonly AudioClip Purchase = Once(1.1f, Plain, s =>
    {
        var drawer = s.Tick(1200, 0.015f) + s.Tick(1900, 0.01f).After(0.06f);
        var change = s.Crackle(Curve.Glide(90, 0, 0.12f)).Band(5600, 50);
        return drawer + (change * 0.4f + Melody(0.08f, hertz => Bell(s, hertz, 0.2f), 24, 31) * 0.6f).After(0.11f);
    });

    /// <summary>
    /// The offsets give 196 and then about 147 Hz. Each note is silent after 0.12 s and the next
    /// starts at 0.13, so the two never blur.
    /// </summary>
    public static readonly AudioClip Refusal = Once(0.4f, Plain - 2, s =>
        Melody(0.13f, hertz => s.Saw(hertz).LowPass(1100) * Curve.Through((0, 0), (0.008f, 1), (0.08f, 0.8f), (0.12f, 0)), -12, -17));

    public static readonly AudioClip Success = Once(2.4f, Strong - 1, s =>
    {
        // The sixth note starts at 0.55 s, so the chord at 0.72 lands a little later than a
        // seventh would have, at 0.66.
        var run = Melody(0.11f, hertz => Pluck(s, hertz, 0.2f), 0, 4, 7, 12, 9, 11);
        // A spacing of 0.02 s makes a strum: the five notes start within 0.08 s.
        var chord = Melody(0.02f, hertz => Pluck(s, hertz, 0.4f), -12, 0, 7, 12, 16) + Bell(s, Keynote * 4, 0.35f) * 0.4f;
        return (run + (chord * 0.7f + s.Thump(70, 0.1f)).After(0.72f)).Echoed(0.18f);
    });

    public static readonly AudioClip Failure = Once(2.2f, Plain, s =>
    {
        // Offsets need not be whole: 1.4 semitones gives about 425 Hz, a last step that falls
        // between the keys of a piano.
        var fall = Melody(0.24f, hertz => Pluck(s, hertz, 0.22f), 5, 3, 1.4f);
        return (fall + (Melody(0.02f, hertz => Pluck(s, hertz, 0.35f), -12, 0) + s.Thump(55, 0.14f)).After(0.78f) * 0.7f).Echoed(0.18f);
    });

    public static readonly AudioClip Countdown = Once(0.25f, Plain, s => Pip(s, Keynote * 1.5f, 0.2f));
    /// <summary>
    /// The countdown's own 588 Hz sounds again beneath its octave, 1176 Hz.
    /// </summary>
    public static readonly AudioClip CountdownGo = Once(0.75f, Plain + 1, s => Pip(s, Keynote * 3, 0.7f) + Pip(s, Keynote * 1.5f, 0.7f));

    public static readonly AudioClip Checkpoint = Once(0.9f, Plain, s =>
        Melody(0.09f, hertz => Bell(s, hertz, 0.16f), 12, 19).Echoed(0.2f));

    public static readonly AudioClip WheelStart = Once(0.7f, Plain - 3, s =>
        Melody(0.045f, hertz => Pluck(s, hertz, 0.07f), 0, 4, 7, 12, 16, 19));

    public static readonly AudioClip WheelTick = Once(0.05f, Faint, s => s.Tick(1900, 0.004f) + s.Ring(0.006f, 1100) * 0.5f);

    /// <summary>
    /// The length grows by the same 0.06 s that separates the notes, so the last one has 0.61 s
    /// left however many there are. The note count also goes into the name, so tiers with equal
    /// counts would share one.
    /// </summary>
    static AudioClip Coin(params float[] semitones) => Once(0.55f + 0.06f * semitones.Length, Plain - 2, s =>
        Melody(0.06f, hertz => Bell(s, hertz, 0.1f), semitones), $"Coin of {semitones.Length} notes");

    /// <summary>
    /// Twelve semitones double the pitch: 12 gives 784 Hz and -12 gives 196. The first note is not
    /// delayed.
    /// </summary>
    static Wave Melody(float secondsApart, Func<float, Wave> note, params float[] semitones) =>
        Wave.Sum(semitones.Select((semitone, i) => note(Keynote * MathF.Pow(2, semitone / 12)).After(i * secondsApart)));

    static Wave Bell(Synth s, float hertz, float seconds) => s.Ring(seconds, hertz) + s.Ring(seconds / 3, hertz * 2, hertz * 3.01f) * 0.3f;

    /// <summary>
    /// The second saw is 0.3% sharp, which beats about 1.2 times a second at 392 Hz. The filter is
    /// set in multiples of the pitch, so high and low notes stay equally bright.
    /// </summary>
    static Wave Pluck(Synth s, float hertz, float seconds) =>
        (s.Saw(hertz) + s.Saw(hertz * 1.003f)).LowPass(Curve.Glide(hertz * 10, hertz * 2, seconds / 2)).Struck(seconds) * 0.5f;

    static Wave Pip(Synth s, float hertz, float seconds) =>
        s.Sine(hertz).Driven(1.6f) * Curve.Through((0, 0), (0.005f, 1), (seconds * 0.7f, 0.8f), (seconds, 0));
}
