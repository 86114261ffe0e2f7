namespace Tavrin.Content;

/// <summary>One of the pure tones that a note is made of: its pitch as a multiple of the note's, its level and how long it rings.</summary>
readonly record struct Overtone(float Ratio, float Level, float Seconds);

/// <summary>The unpitched part of a note: a hammer, a fingernail, a breath, the rings of a daf.</summary>
readonly record struct Hiss(float Hertz, float Sharpness, float Level, float Seconds);

/// <summary>How an instrument sounds, and where it sits in the band.</summary>
sealed record Instrument(Overtone[] Overtones, Hiss Hiss)
{
    public float Level { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Attack { get; init; } = 0.0015f;

    /// <summary>How quickly it falls silent once the written note is over. Strings that nobody damps ring on.</summary>
    public float Release { get; init; } = float.PositiveInfinity;

    /// <summary>How far a held note wavers, as a share of its pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far off pitch a note starts: a drum skin sharp, a flute flat.</summary>
    public float Bend { get; init; }

    /// <summary>Whether it holds a long note by striking it again and again.</summary>
    public bool Trembles { get; init; }
}
