namespace Tavrin.Content;

/// <summary>The band.</summary>
static class Instruments
{
    const float Held = float.PositiveInfinity;

    /// <summary>Hammered courses of steel. No two strings of a course agree exactly, and that is the shimmer.</summary>
    public static readonly Instrument Santur = new(
        [.. Strings(12, struckAt: 0.11f, seconds: 0.6f, tuning: 0.999f), .. Strings(12, struckAt: 0.13f, seconds: 0.45f, tuning: 1.0016f)],
        new Hiss(3200, 1, 0.5f, 0.006f))
    { Level = 0.5f, Pan = -0.3f, Trembles = true };

    /// <summary>Plucked with a nail close to the bridge: thin and nasal.</summary>
    public static readonly Instrument Setar = new(Strings(20, struckAt: 0.06f, seconds: 0.42f), new Hiss(2400, 1.5f, 0.6f, 0.008f))
    { Level = 0.85f, Pan = 0.4f, Bend = 0.006f, Release = 0.25f, Trembles = true };

    public static readonly Instrument Bass = new(Strings(7, struckAt: 0.24f, seconds: 0.6f), new Hiss(600, 1, 0.2f, 0.01f))
    { Level = 0.75f, Attack = 0.005f, Release = 0.05f };

    /// <summary>The reed flute: half tone and half breath.</summary>
    public static readonly Instrument Ney = new(
        [new(1, 1, Held), new(2, 0.36f, Held), new(3, 0.3f, Held), new(4, 0.09f, Held), new(5, 0.06f, Held), new(6, 0.02f, Held)],
        new Hiss(1900, 1.3f, 0.42f, 1.5f))
    { Level = 0.5f, Pan = 0.15f, Attack = 0.045f, Release = 0.06f, Vibrato = 0.008f, Bend = -0.025f };

    /// <summary>The middle of the tombak's skin. A drum's ratios are its pitches in hertz.</summary>
    public static readonly Instrument Tom = new(
        [new(88, 1, 0.14f), new(176, 0.4f, 0.08f), new(283, 0.3f, 0.05f)], new Hiss(700, 1, 0.8f, 0.012f))
    { Level = 0.95f, Bend = 0.4f };

    /// <summary>The tombak's rim.</summary>
    public static readonly Instrument Bak = new(
        [new(540, 0.6f, 0.03f), new(870, 0.6f, 0.022f), new(1390, 0.4f, 0.015f)], new Hiss(3000, 1, 1.7f, 0.012f))
    { Level = 0.65f, Pan = -0.15f, Bend = 0.05f };

    public static readonly Instrument Daf = new(
        [new(62, 1, 0.2f), new(99, 0.5f, 0.12f), new(141, 0.4f, 0.08f)], new Hiss(6500, 1.5f, 0.5f, 0.08f))
    { Level = 0.85f, Pan = 0.1f, Bend = 0.3f };

    /// <summary>The daf shaken, so that only its rings speak.</summary>
    public static readonly Instrument DafRings = new([new(5230, 0.1f, 0.04f), new(7410, 0.1f, 0.03f)], new Hiss(7200, 1.8f, 1, 0.045f))
    { Level = 0.5f, Pan = 0.45f, Attack = 0.008f };

    /// <summary>A stiff string's overtones: each sharper and shorter than the last, and weak where it was struck on a node.</summary>
    static Overtone[] Strings(int count, float struckAt, float seconds, float tuning = 1) =>
    [
        .. Enumerable.Range(1, count).Select(n => new Overtone(
            Ratio: n * tuning * (1 + 0.00006f * n * n),
            Level: MathF.Sin(MathF.PI * n * struckAt) / MathF.Sin(MathF.PI * struckAt) / MathF.Pow(n, 1.65f),
            Seconds: seconds / (0.8f + 0.2f * n))),
    ];
}
