/*
 * Scenery sounds are built here: a falling tree, machinery, fire, water and the background of the
 * city by day and night. The long loops layer filtered noise, which has no tune to give the repeat
 * away, with sparse events placed by hand. Fountain borrows Bubbles from the vehicle sounds, so a
 * change there is heard here too.
 */
using static Tavrin.Content.Curve;
using static Tavrin.Content.Loudness;
using static Tavrin.Content.Synth;

namespace Tavrin.Content;

public static partial class Sounds
{
    public static readonly AudioClip TreeCrack = Once(1.4f, Strong, s =>
    {
        // The same burst of cracks is filtered twice below, so the low and high splintering
        // coincide.
        var fibres = s.Crackle(Glide(700, 0, 0.16f));
        var snap = s.Thump(90, 0.05f) * 0.7f + s.Tick(1300, 0.02f) + fibres.Band(520, 5) + fibres.Band(1700, 2) * 0.8f;
        // The rustle starts only at 0.1 s, after the snap, swells until 0.5 and is gone by 1.35,
        // just inside the clip.
        var leaves = s.Noise().Band(4200, 0.7f) * s.Flutter(25, 0.7f) * Through((0.1f, 0), (0.5f, 0.16f), (1.35f, 0));
        return snap.Driven(2.5f) + leaves;
    });

    /// <summary>A loop.</summary>
    public static readonly AudioClip CraneMotor = Loop(2, Soft + 2, s =>
        s.Saw(75).LowPass(500, 2) + s.Sine(Wobble(620, 6, 2)) * 0.12f + (s.Noise() * s.Pulses(9, 0.3f)).Band(1300, 3) * 0.5f);

    /// <summary>Heavy steel closing: the crane's claw, a gate.</summary>
    public static readonly AudioClip Clank = Once(0.9f, Plain, s =>
        s.Thump(80, 0.05f) + s.Tick(1500, 0.012f) + s.Ring(0.17f, 233, 587, 1013, 1660, 2410) * 0.6f);

    /// <summary>A loop.</summary>
    public static readonly AudioClip Fire = Loop(3, Soft + 2, s =>
        s.Noise().Band(150, 0.7f) * s.Flutter(7, 0.6f) + s.Crackle(35).Band(2400, 1.5f) * 1.4f + s.Noise().Band(1100, 0.5f) * 0.12f);

    /// <summary>A loop.</summary>
    public static readonly AudioClip Rain = Loop(5, Soft, s =>
    {
        var sheet = s.Noise().Band(2800, 0.4f).LowPass(8000) * s.Flutter(1.5f, 0.15f) + s.Noise().Band(350, 0.5f) * 0.35f;
        return sheet * 0.6f + s.Crackle(420).Band(3600, 2) + s.Crackle(40).Band(1400, 7) * 0.4f;
    });

    /// <summary>A loop.</summary>
    public static readonly AudioClip Fountain = Loop(3, Soft, s =>
        s.Noise().Band(2300, 0.6f) * s.Flutter(14, 0.5f) + Bubbles(s, 640, 910, 1350, 1900) * 0.35f);

    /// <summary>A loop of far traffic, wind and sparrows.</summary>
    public static readonly AudioClip CityAmbience = Loop(16, Faint, s =>
    {
        // Rates are written as cycles per 16 s loop: 3, 2 and 1 turns, so that each sway closes.
        // The f matters, because 3 / 16 in integers would be 0.
        var traffic = s.Noise().Band(Wobble(170, 40, 3 / 16f), 0.6f) * Wobble(0.8f, 0.2f, 2 / 16f);
        var wind = s.Noise().Band(Wobble(750, 250, 1 / 16f), 0.8f) * Wobble(0.22f, 0.1f, 3 / 16f);
        var chirp = s.Sine(Through((0, 3100), (0.025f, 4600), (0.08f, 3500))).Struck(0.025f, attack: 0.02f) * 0.5f;
        // Three chirps make a call. The loop uses whole calls and single chirps at uneven times,
        // so the birds do not seem to keep a beat.
        var call = chirp + chirp.After(0.16f) + chirp.After(0.37f) * 0.7f;
        return traffic + wind + call.After(2.2f) + chirp.After(3.4f) + call.After(8.9f) * 0.5f + chirp.After(13.1f) * 0.7f;
    });

    /// <summary>A loop of crickets over the far town.</summary>
    public static readonly AudioClip NightAmbience = Loop(6, Faint - 3, s =>
    {
        // Fast pulses make the trill and slow ones cut it into chirps. In 6 s the near cricket
        // chirps 12 times and the far one 9, both whole numbers.
        var near = s.Sine(4300) * s.Pulses(30, 0.7f) * s.Pulses(2, 0.3f);
        var far = s.Sine(3850) * s.Pulses(26, 0.7f) * s.Pulses(1.5f, 0.35f);
        return s.Noise().Band(140, 0.6f) + near * 0.14f + far.After(0.2f) * 0.08f;
    });
}
