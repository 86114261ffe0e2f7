namespace Tavrin.Content;

/// <summary>Turns written sections into a clip that is played live, note by note, so that a tune of minutes takes no memory.</summary>
static class Score
{
    /// <summary>Time for the last chord to die away.</summary>
    const float TailSeconds = 1.5f;

    /// <summary>Players are never exactly together or exactly even; without this a tune sounds like a musical box.</summary>
    const float LooseSeconds = 0.009f, LooseLevel = 0.1f;

    /// <param name="gain">Set by measurement, so that all tunes are equally loud.</param>
    /// <param name="sections">Each lasts as long as its longest line.</param>
    public static AudioClip Arrange(string title, Metre metre, float gain, params Line[][] sections)
    {
        var notes = new Lazy<Note[]>(() => [.. Perform(metre, sections).OrderBy(note => note.Start)]);
        float length = sections.Sum(BarsOf) * metre.BarSeconds + TailSeconds;
        return new AudioClip(title, length, AudioMixer.SampleRate, () => new Performance(notes.Value, length, gain));
    }

    static int BarsOf(Line[] section) => section.Max(line => line.Bars);

    static IEnumerable<Note> Perform(Metre metre, Line[][] sections)
    {
        var feel = new RandomSource(1);
        var bars = sections.SelectMany(section => Enumerable.Range(0, BarsOf(section))
            .Select(bar => section.SelectMany(line => line.NotesOfBar(metre, bar % line.Bars))));
        return bars.SelectMany((notes, bar) => notes.Select(note => note with
        {
            Start = note.Start + bar * metre.BarSeconds + feel.Between(0, LooseSeconds),
            Level = note.Level * feel.Between(1 - LooseLevel, 1 + LooseLevel),
        }));
    }
}
