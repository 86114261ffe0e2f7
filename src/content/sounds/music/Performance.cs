/*
 * Streams a tune block by block: Read starts the notes that fall due, mixes those still sounding,
 * and passes the sum through the hall. The notes must be sorted by start time, because Seek and
 * Read both stop at the first one that lies ahead.
 */
namespace Tavrin.Content;

/// <summary>Plays a list of notes from any point, in a hall.</summary>
sealed class Performance(Note[] notes, float length, float gain) : ISampleStream
{
    const int Rate = AudioMixer.SampleRate;
    const int MostNotesAtOnce = 32;
    const float FadeOutFrames = 0.6f * Rate;

    readonly SoundingNote[] sounding = [.. Enumerable.Range(0, MostNotesAtOnce).Select(seed => new SoundingNote(seed))];
    readonly Hall hall = new();
    /// <summary>
    /// Multiplied as double, since a float would round large frame counts.
    /// </summary>
    readonly long end = (long)((double)length * Rate);
    long position;
    int next;

    public void Seek(long frame)
    {
        position = Math.Clamp(frame, 0, end);
        next = 0;
        while (next < notes.Length && notes[next].Start * Rate < position) next++;
    }

    public int Read(Span<Vector2> frames)
    {
        // Notes begin and bend only between blocks, which are too short for that to be heard.
        var block = frames[..(int)Math.Min(Math.Min(frames.Length, SoundingNote.BlockFrames), end - position)];
        // Cleared first, because the notes are mixed in on top of one another.
        block.Clear();
        while (next < notes.Length && notes[next].Start * Rate < position + block.Length) Quietest().Begin(notes[next++]);
        foreach (var note in sounding) note.MixInto(block);
        // Position advances here, frame by frame, so the last 0.6 s fade smoothly to nothing.
        foreach (ref var frame in block) frame = hall.Run(frame) * gain * MathF.Min(1, (end - position++) / FadeOutFrames);
        return block.Length;
    }

    public void Dispose() { }

    SoundingNote Quietest()
    {
        var quietest = sounding[0];
        foreach (var note in sounding)
            if (note.Strength < quietest.Strength) quietest = note;
        return quietest;
    }
}
