/*
 * Plays one note at a time, mixing it into stereo blocks until it has died away. Begin loads a
 * note and sets the starting point of its overtones; each MixInto then retunes, sums the
 * overtones, adds hiss, applies the envelope, ages the note and weighs what is left. Pitch and the
 * choice between attack and release are settled once per block, so they change only at its edges.
 * Overtones, envelope and hiss carry over from call to call, so blocks must be asked for in order.
 */
namespace Tavrin.Content;

/// <summary>A note while it sounds. Each overtone is a point that turns and shrinks a little every sample, several at a time.</summary>
sealed class SoundingNote(int seed)
{
    public const int BlockFrames = 128;

    /// <summary>
    /// An instrument may have no more overtones than this. It must also stay a multiple of the
    /// vector width, since AddOvertones loads whole vectors from these arrays.
    /// </summary>
    const int MostOvertones = 32;
    const float Rate = AudioMixer.SampleRate;
    const float HighestHertz = 14000, Inaudible = 0.001f, BendSeconds = 0.03f, VibratoHertz = 5.3f, VibratoOnsetSeconds = 0.5f;

    readonly float[] x = new float[MostOvertones], y = new float[MostOvertones];
    readonly float[] turnX = new float[MostOvertones], turnY = new float[MostOvertones];
    readonly RandomSource random = new(seed);
    Note note;
    Filter hissFilter;
    Vector2 ears;
    float age, hiss, envelope, tunedTo;

    /// <summary>Roughly how loud it still is; 0 once it is over.</summary>
    public float Strength { get; private set; }

    Instrument Instrument => note.Instrument;

    public void Begin(Note newNote)
    {
        (note, age, envelope, tunedTo) = (newNote, 0, 0, 0);
        Array.Clear(x);
        Array.Clear(y);
        for (int i = 0; i < Instrument.Overtones.Length; i++)
        {
            var overtone = Instrument.Overtones[i];
            // Overtones at or above the limit stay at zero: a note of 2000 Hz keeps only ratios
            // below 7.
            if (overtone.Ratio * note.Hertz < HighestHertz) x[i] = overtone.Level;
        }

        hiss = Instrument.Hiss.Level;
        hissFilter.Tune(Instrument.Hiss.Hertz, Instrument.Hiss.Sharpness);
        // Pan runs from -1 to 1. The squares of the two factors add up to 2 wherever it stands,
        // which keeps the power even from side to side.
        ears = new Vector2(MathF.Sqrt(1 - Instrument.Pan), MathF.Sqrt(1 + Instrument.Pan)) * Instrument.Level * note.Level;
        // Anything but 0 lets the first MixInto run; Weigh then puts the real figure here.
        Strength = float.MaxValue;
    }

    public void MixInto(Span<Vector2> block)
    {
        if (Strength == 0) return;
        Retune();
        Span<float> tone = stackalloc float[block.Length];
        for (int first = 0; first < Instrument.Overtones.Length; first += Vector<float>.Count) AddOvertones(first, tone);

        bool held = age < note.Length;
        float glide = 1 / ((held ? Instrument.Attack : Instrument.Release) * Rate);
        float hissKept = MathF.Exp(-1 / (Instrument.Hiss.Seconds * Rate));
        for (int i = 0; i < block.Length; i++)
        {
            if (hiss > Inaudible) tone[i] += hissFilter.Run(random.Between(-1, 1)).Band * (hiss *= hissKept);
            envelope += ((held ? 1 : 0) - envelope) * glide;
            block[i] += ears * (tone[i] * envelope);
        }

        age += block.Length / Rate;
        Weigh();
    }

    void AddOvertones(int first, Span<float> tone)
    {
        Vector<float> across = new(x, first), up = new(y, first), cos = new(turnX, first), sin = new(turnY, first);
        foreach (ref float sample in tone)
        {
            (across, up) = (across * cos - up * sin, across * sin + up * cos);
            sample += Vector.Sum(up);
        }

        across.CopyTo(x, first);
        up.CopyTo(y, first);
    }

    void Retune()
    {
        float vibrato = Instrument.Vibrato * MathF.Min(1, age / VibratoOnsetSeconds) * MathF.Sin(MathF.Tau * VibratoHertz * age);
        float hertz = note.Hertz * (1 + vibrato + Instrument.Bend * MathF.Exp(-age / BendSeconds));
        // Without vibrato the pitch stops changing once the bend is too small to alter the float,
        // and the costly sines below are then skipped.
        if (hertz == tunedTo) return;
        tunedTo = hertz;
        for (int i = 0; i < Instrument.Overtones.Length; i++)
        {
            var overtone = Instrument.Overtones[i];
            float kept = MathF.Exp(-1 / (overtone.Seconds * Rate));
            var (sin, cos) = MathF.SinCos(MathF.Tau * hertz * overtone.Ratio / Rate);
            (turnX[i], turnY[i]) = (cos * kept, sin * kept);
        }
    }

    /// <summary>Also drops the overtones that have died, before they become numbers too small to work with quickly.</summary>
    void Weigh()
    {
        float total = hiss;
        for (int i = 0; i < Instrument.Overtones.Length; i++)
        {
            float size = MathF.Abs(x[i]) + MathF.Abs(y[i]);
            if (size < Inaudible / MostOvertones) x[i] = y[i] = 0;
            total += size;
        }

        total *= envelope * note.Level;
        // Hiss stops shrinking just below Inaudible, so the limit lies above that; otherwise a
        // faded note could go on running until its release.
        Strength = total > 2 * Inaudible ? total : 0;
    }
}
