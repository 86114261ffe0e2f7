namespace Tavrin.Platform;

/// <summary>
/// Takes the rows of a preference store into the game's values, by one rule for a sound store and for a salvaged one. Only a
/// text is a key, and only a whole number, a real number, a NULL (what SQLite makes of a NaN) or a text is a value: the game
/// stores nothing else, and a row that another program made of anything else is left out, never guessed at.
/// </summary>
sealed class PreferenceRows(Dictionary<string, PreferenceValue> values)
{
    /// <summary>
    /// The longest text kept, in UTF-16 units. The longest that the game writes are its records as JSON (a loan, a daily gift's
    /// time, a car's loadout), a few hundred letters, and a name is at most 64: this is ten times the longest of them. It is no
    /// more because every letter of a label costs memory in the window: shown as the player's name, 64 Ki letters already take
    /// a third more than the whole menu, and millions take gigabytes.
    /// </summary>
    public const int LongestText = 4 << 10;

    readonly List<string> cut = [];

    public Dictionary<string, PreferenceValue> Values => values;

    /// <summary>The rows left out for a key or a value that the game could not have stored.</summary>
    public int LeftOut { get; private set; }

    public void Clear()
    {
        values.Clear();
        cut.Clear();
        LeftOut = 0;
    }

    /// <summary>Keeps a row, unless its key is already held. False if it was not kept.</summary>
    public bool Add(object? key, object? stored)
    {
        if (key is not string name || name.Length > LongestText || Value(stored) is not { } value)
        {
            LeftOut++;
            return false;
        }

        if (values.ContainsKey(name)) return false;
        if (value.Kind == PreferenceKind.Text && value.Text.Length > LongestText)
        {
            value = value with { Text = Shortened(value.Text) };
            cut.Add(name);
        }

        values.Add(name, value);
        return true;
    }

    public void Report(GameLog log, string file)
    {
        if (LeftOut > 0)
            log.Warning($"Left out {LeftOut} {(LeftOut == 1 ? "entry" : "entries")} of {file} whose key is not text or whose value is of no kind the game stores.");
        foreach (string key in cut)
            log.Warning($"\"{Shortened(key, 40)}\" in {file} holds a text longer than any the game writes: only its first {LongestText} letters are kept.");
    }

    // Integers saturate into an int, and a NULL is what SQLite makes of a NaN: no number is handed out for it, but it is kept.
    static PreferenceValue? Value(object? stored) => stored switch
    {
        long whole => new(PreferenceKind.Int, Int: int.CreateSaturating(whole)),
        double real => new(PreferenceKind.Float, Float: (float)real),
        null or DBNull => new(PreferenceKind.Float, Float: float.NaN),
        string text => new(PreferenceKind.Text, Text: text),
        _ => null,
    };

    /// <summary>The text's beginning, without half of a letter that takes two units.</summary>
    static string Shortened(string text, int length = LongestText)
    {
        if (text.Length <= length) return text;
        if (char.IsHighSurrogate(text[length - 1])) length--;
        return text[..length];
    }
}
