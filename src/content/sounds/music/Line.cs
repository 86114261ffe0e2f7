using System.Globalization;
using System.IO;

namespace Tavrin.Content;

/// <summary>A tune's mode and metre. A step is its shortest written note.</summary>
sealed record Metre(Mode Mode, int StepsPerBar, float StepSeconds)
{
    public float BarSeconds => StepsPerBar * StepSeconds;
}

/// <summary>What one player does in a section, bar by bar. A line shorter than its section starts over.</summary>
sealed record Line(int Bars, Func<Metre, int, IEnumerable<Note>> NotesOfBar)
{
    const float TremoloSeconds = 0.085f;

    /// <summary>
    /// Bars are divided by <c>|</c>. <c>C</c> to <c>B</c> rise from middle C; small letters are an octave higher, and a comma makes
    /// one an octave lower; <c>-</c> is a rest. A number gives the length in steps, and <c>~</c> asks for a tremolo.
    /// </summary>
    public static Line Melody(Instrument instrument, string notes, float level = 1, int octave = 0)
    {
        string[] bars = notes.Split('|');
        return new Line(bars.Length, (metre, bar) => MelodyBar(metre, bars[bar], new Note(instrument, 0, 0, MathF.Pow(2, octave), level)));
    }

    /// <summary>
    /// An accompaniment with one root to a bar. The figure has a sign for each step: <c>1</c>, <c>3</c>, <c>5</c> or <c>8</c>
    /// for that note above the root, or a dot to let the last one sound on.
    /// </summary>
    public static Line Figure(Instrument instrument, string roots, string figure, float level, int octave)
    {
        string[] bars = roots.Split(' ');
        return new Line(bars.Length, (metre, bar) => Strokes(metre, figure).Select(stroke =>
        {
            float hertz = metre.Mode.Hertz(Degree(bars[bar]) + stroke.Sign - '1') * MathF.Pow(2, octave);
            return new Note(instrument, stroke.Start, stroke.Length, hertz, level * (stroke.Start == 0 ? 1 : 0.8f));
        }));
    }

    /// <summary>A sign for each step: <c>T</c> tom, <c>B</c> bak, <c>D</c> daf, <c>R</c> its rings; small letters are soft.</summary>
    public static Line Drums(string pattern, float level = 1)
    {
        string[] bars = pattern.Split('|', StringSplitOptions.TrimEntries);
        return new Line(bars.Length, (metre, bar) => Strokes(metre, bars[bar]).Select(stroke =>
            new Note(Drum(stroke.Sign), stroke.Start, stroke.Length, 1, level * (char.IsUpper(stroke.Sign) ? 1 : 0.45f))));
    }

    static List<Note> MelodyBar(Metre metre, string bar, Note model)
    {
        var notes = new List<Note>();
        int step = 0;
        foreach (string sign in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string digits = string.Concat(sign.Where(char.IsDigit));
            int steps = digits == "" ? 1 : int.Parse(digits, CultureInfo.InvariantCulture);
            if (sign[0] != '-')
            {
                float stress = step == 0 || steps > 1 ? 1 : 0.8f;
                float hertz = model.Hertz * metre.Mode.Hertz(Degree(sign));
                var note = new Note(model.Instrument, step * metre.StepSeconds, steps * metre.StepSeconds, hertz, model.Level * stress);
                notes.AddRange(sign.EndsWith('~') && model.Instrument.Trembles ? Tremolo(note) : [note]);
            }

            step += steps;
        }

        return step == metre.StepsPerBar ? notes : throw Misfit(bar, metre);
    }

    /// <summary>One full stroke, then soft ones from either hand in turn.</summary>
    static IEnumerable<Note> Tremolo(Note note) => Enumerable.Range(0, (int)(note.Length / TremoloSeconds)).Select(i => note with
    {
        Start = note.Start + i * TremoloSeconds,
        Length = TremoloSeconds,
        Level = note.Level * (i == 0 ? 1 : i % 2 == 0 ? 0.4f : 0.3f),
    });

    static IEnumerable<(char Sign, float Start, float Length)> Strokes(Metre metre, string bar)
    {
        if (bar.Length != metre.StepsPerBar) throw Misfit(bar, metre);
        for (int step = 0; step < bar.Length; step++)
        {
            int steps = 1 + bar.Skip(step + 1).TakeWhile(sign => sign == '.').Count();
            if (bar[step] != '.') yield return (bar[step], step * metre.StepSeconds, steps * metre.StepSeconds);
        }
    }

    static int Degree(string sign)
    {
        int octave = char.IsLower(sign[0]) ? 1 : sign.Contains(',') ? -1 : 0;
        return Mode.Letters.IndexOf(char.ToUpperInvariant(sign[0])) + octave * Mode.Letters.Length;
    }

    static Instrument Drum(char sign) => char.ToUpperInvariant(sign) switch
    {
        'T' => Instruments.Tom,
        'B' => Instruments.Bak,
        'D' => Instruments.Daf,
        'R' => Instruments.DafRings,
        _ => throw new InvalidDataException($"No drum is written '{sign}'."),
    };

    static InvalidDataException Misfit(string bar, Metre metre) => new($"The bar \"{bar}\" is not {metre.StepsPerBar} steps long.");
}
