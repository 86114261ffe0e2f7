/*
 * Resolve gives each character a Kind and lets four passes rewrite that array in place, then turns
 * what is left into levels 0 to 2. The order of the passes matters: letters settle marks and
 * digits, numbers absorb or drop their punctuation, brackets need those results, and the last pass
 * fills the neutrals that remain. Reorder is a separate step for the caller, run on each line
 * after wrapping, because levels depend on the whole paragraph but reversal only on the line.
 */
using System.Globalization;

namespace Tavrin.Platform;

/// <summary>
/// Works out which way each character of a paragraph runs, by Unicode's bidirectional algorithm (UAX #9) without explicit
/// embeddings. Even levels run left to right, odd levels right to left.
/// </summary>
public static class Bidi
{
    const string Openers = "([{", Closers = ")]}";
    /// <summary>
    /// FindCloser gives up at this depth, so a long row of openers costs each of them a short scan
    /// instead of one to the end.
    /// </summary>
    const int DeepestBrackets = 32;

    /// <summary>
    /// The order is relied on: up to Arabic are letters, and from Sign on is whatever
    /// ResolveNumbers turns neutral if no number took it.
    /// </summary>
    enum Kind : byte { Left, Right, Arabic, Number, ArabicNumber, Sign, Unit, Separator, Mark, Neutral }

    /// <summary>Fills in a level for each character and returns the paragraph's own, which its first letter decides.</summary>
    public static byte Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = text.Length <= 1024 ? stackalloc Kind[text.Length] : new Kind[text.Length];
        var direction = Kind.Neutral;
        for (int i = 0; i < text.Length; i++)
        {
            kinds[i] = Classify(text[i]);
            // Digits and signs don't decide: "12 abc" runs left to right because of the a.
            if (direction == Kind.Neutral && kinds[i] <= Kind.Arabic) direction = kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
        }

        if (direction == Kind.Neutral) direction = Kind.Left;
        ResolveLetters(kinds, direction);
        ResolveNumbers(kinds, direction);
        ResolveBrackets(text, kinds, direction);
        ResolveNeutrals(kinds, direction);

        // Numbers get 2 even in a left-to-right paragraph, unless ResolveNumbers made them Left,
        // so their digits keep their order inside right-to-left text.
        for (int i = 0; i < text.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && direction == Kind.Left ? 0 : 2);
        return (byte)(direction == Kind.Right ? 1 : 0);
    }

    /// <summary>Turns one line's items from reading order into left-to-right order.</summary>
    public static void Reorder<T>(Span<T> line, Func<T, int> levelOf)
    {
        // Higher level first: items A B 1 2 with levels 1 1 2 2 become A B 2 1, then 1 2 B A, so
        // the number is turned twice and reads correctly.
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0, end; start < line.Length; start = end + 1)
            {
                end = start;
                while (end < line.Length && levelOf(line[end]) >= level) end++;
                line[start..end].Reverse();
            }
        }
    }

    /// <summary>
    /// The order of the arms matters: the two direction marks are themselves of the Format
    /// category, and '٪' and '،' lie inside the Arabic range. Half of a surrogate pair ends as
    /// Neutral.
    /// </summary>
    static Kind Classify(char c) => c switch
    {
        (>= '0' and <= '9') or (>= '۰' and <= '۹') => Kind.Number,
        (>= '٠' and <= '٩') or '٫' or '٬' => Kind.ArabicNumber,
        '+' or '-' or '−' => Kind.Sign,
        '%' or '٪' or '#' or '$' or '°' or '€' or '±' => Kind.Unit,
        ',' or '.' or '/' or ':' or '،' or '\u00A0' => Kind.Separator,
        '\u200E' => Kind.Left,
        '\u200F' => Kind.Right,
        _ when char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => Kind.Mark,
        >= '\u0590' and <= '\u05FF' => Kind.Right,
        (>= '\u0600' and <= '\u08FF') or (>= '\uFB50' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.Arabic,
        _ => char.IsLetter(c) ? Kind.Left : Kind.Neutral,
    };

    // Marks go with the letter that carries them, and digits after a Persian word count as part of its script.
    static void ResolveLetters(Span<Kind> kinds, Kind direction)
    {
        // A mark copies the kind from before the Arabic rewrites below, so one on a digit goes
        // through the same digit rule.
        Kind letter = direction, previous = direction;
        foreach (ref var kind in kinds)
        {
            if (kind == Kind.Mark) kind = previous;
            previous = kind;
            if (kind <= Kind.Arabic) letter = kind;
            if (kind == Kind.Number && letter == Kind.Arabic) kind = Kind.ArabicNumber;
            if (kind == Kind.Arabic) kind = Kind.Right;
        }
    }

    // This is what holds 3/5, 01:05 and 40% together.
    static void ResolveNumbers(Span<Kind> kinds, Kind direction)
    {
        // Only a single character between two numbers of the same kind joins them; "1::2" stays
        // apart.
        for (int i = 1; i < kinds.Length - 1; i++)
        {
            if (kinds[i - 1] != kinds[i + 1]) continue;
            if ((kinds[i], kinds[i - 1]) is (Kind.Sign, Kind.Number) or (Kind.Separator, Kind.Number or Kind.ArabicNumber))
                kinds[i] = kinds[i - 1];
        }

        // Two passes, so that a row of units is absorbed from either side. Units beside an
        // ArabicNumber are not, and turn neutral below.
        for (int i = 1; i < kinds.Length; i++)
            if (kinds[i] == Kind.Unit && kinds[i - 1] == Kind.Number) kinds[i] = Kind.Number;
        for (int i = kinds.Length - 2; i >= 0; i--)
            if (kinds[i] == Kind.Unit && kinds[i + 1] == Kind.Number) kinds[i] = Kind.Number;

        var letter = direction;
        foreach (ref var kind in kinds)
        {
            if (kind <= Kind.Right) letter = kind;
            else if (kind == Kind.Number && letter == Kind.Left) kind = Kind.Left;
            else if (kind >= Kind.Sign) kind = Kind.Neutral;
        }
    }

    // Both brackets of a pair take the same direction, or they would end up facing the same way.
    static void ResolveBrackets(ReadOnlySpan<char> text, Span<Kind> kinds, Kind direction)
    {
        // Outer pairs come first, so an inner pair can take its context from the outer opener.
        for (int open = 0; open < text.Length; open++)
        {
            if (!Openers.Contains(text[open]) || FindCloser(text, open) is not (> 0 and var close)) continue;
            var inside = Kind.Neutral;
            // Stops at the paragraph's own direction, which wins over anything else inside. The
            // opposite side is used only if the text before the opener has it too: in a
            // right-to-left paragraph, "abc (def)" keeps Left brackets. A pair with nothing but
            // neutrals inside is left to ResolveNeutrals.
            for (int i = open + 1; i < close && inside != direction; i++)
                if (kinds[i] != Kind.Neutral) inside = Side(kinds[i]);
            if (inside != Kind.Neutral) kinds[open] = kinds[close] = inside == SideBefore(kinds, open, direction) ? inside : direction;
        }
    }

    static int FindCloser(ReadOnlySpan<char> text, int open)
    {
        char closer = Closers[Openers.IndexOf(text[open])];
        // Only brackets of the same shape are counted, so other shapes in between neither nest nor
        // block.
        for (int i = open + 1, depth = 1; i < text.Length && depth < DeepestBrackets; i++)
        {
            if (text[i] == text[open]) depth++;
            else if (text[i] == closer && --depth == 0) return i;
        }

        return -1;
    }

    static void ResolveNeutrals(Span<Kind> kinds, Kind direction)
    {
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral) end++;
            // Neutrals between two equal sides join them, otherwise they follow the paragraph,
            // which also stands in beyond both ends of the text.
            var after = end < kinds.Length ? Side(kinds[end]) : direction;
            kinds[start..end].Fill(SideBefore(kinds, start, direction) == after ? after : direction);
        }
    }

    static Kind SideBefore(Span<Kind> kinds, int index, Kind direction)
    {
        for (int i = index - 1; i >= 0; i--)
            if (kinds[i] != Kind.Neutral) return Side(kinds[i]);
        return direction;
    }

    /// <summary>
    /// Numbers count as Right here, so a space between a Persian word and a number runs with the
    /// word. Neutral would too, so callers rule it out first.
    /// </summary>
    static Kind Side(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;
}
