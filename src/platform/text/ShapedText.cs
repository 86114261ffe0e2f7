using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Tavrin.Platform;

/// <summary>
/// A text cut into shaped pieces and broken into lines. Distances are in ems, so one shaping serves every size.
/// It can be set again and again without allocating, as long as its words have been seen before.
/// </summary>
sealed class ShapedText
{
    /// <summary>Fixed rather than taken from the font, so that a layout is as tall on every machine.</summary>
    public const float LineHeight = 1.5f;

    /// <summary>How far the baseline lies below the middle of its line.</summary>
    public const float BaselineDrop = 0.3f;

    const float Slack = 1e-3f;

    readonly List<Piece> pieces = [], ordered = [];
    readonly List<Line> lines = [];
    float wrappedAt = float.NaN;

    public enum PieceKind { Word, Space, Break }

    /// <summary>The width of the longest paragraph, left unbroken.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>The width of the longest line since the last <see cref="Wrap"/>.</summary>
    public float Width { get; private set; }

    public bool IsRightToLeft { get; private set; }

    public bool LacksGlyph { get; private set; }

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>A line's pieces from left to right.</summary>
    public ReadOnlySpan<Piece> PiecesOf(Line line) => CollectionsMarshal.AsSpan(ordered).Slice(line.First, line.Count);

    public void Set(ReadOnlySpan<char> text, bool bold)
    {
        pieces.Clear();
        (LacksGlyph, wrappedAt) = (false, float.NaN);
        foreach (var range in text.Split('\n')) AddParagraph(text[range].TrimEnd('\r'), range.Start.Value, bold);
        Wrap(float.PositiveInfinity);
        NaturalWidth = Width;
    }

    /// <summary>Breaks the lines at spaces. A word longer than the width gets a line of its own and sticks out.</summary>
    public void Wrap(float width)
    {
        if (width == wrappedAt) return;
        (wrappedAt, Width) = (width, 0);
        lines.Clear();
        ordered.Clear();
        for (int start = 0, end; start < pieces.Count; start = end + 1)
        {
            end = FindLineEnd(start, width + Slack);
            AddLine(CollectionsMarshal.AsSpan(pieces)[start..end]);
        }
    }

    /// <summary>Where a caret stands after this many characters, measured from the left end of the first line.</summary>
    public float CaretAt(int index)
    {
        float x = 0;
        foreach (var piece in PiecesOf(lines[0]))
        {
            if (index > piece.Start && index <= piece.Start + piece.Length)
            {
                float passed = 0;
                foreach (var glyph in piece.Run.Glyphs)
                    if (piece.Start + glyph.Character < index) passed += glyph.Advance;
                return x + (piece.Level % 2 == 1 ? piece.Run.Width - passed : passed);
            }

            x += piece.Run.Width;
        }

        return IsRightToLeft ? x : 0;
    }

    static bool ClingsToPrevious(char c) =>
        char.IsLowSurrogate(c) || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;

    // Digits are shaped one by one, so that a running counter needs ten shapes rather than one for each value.
    static bool StandsAlone(char c) => c == ' ' || char.IsDigit(c);

    static Typeface FaceAt(ReadOnlySpan<char> text, int index, bool bold)
    {
        Rune.DecodeFromUtf16(text[index..], out var rune, out _);
        return Fonts.For(rune.Value, bold);
    }

    void AddParagraph(ReadOnlySpan<char> text, int offset, bool bold)
    {
        var levels = text.Length <= 1024 ? stackalloc byte[text.Length] : new byte[text.Length];
        byte level = Bidi.Resolve(text, levels);
        if (offset == 0) IsRightToLeft = level == 1;

        for (int start = 0, end; start < text.Length; start = end)
        {
            var face = FaceAt(text, start, bold);
            for (end = start + 1; end < text.Length && !StandsAlone(text[start]); end++)
            {
                if (ClingsToPrevious(text[end])) continue;
                if (StandsAlone(text[end]) || levels[end] != levels[start] || FaceAt(text, end, bold) != face) break;
            }

            var run = face.Shape(text[start..end], levels[start] % 2 == 1);
            LacksGlyph |= Array.Exists(run.Glyphs, static glyph => glyph.Id == 0);
            pieces.Add(new Piece(run, text[start] == ' ' ? PieceKind.Space : PieceKind.Word, levels[start], offset + start, end - start));
        }

        pieces.Add(new Piece(null!, PieceKind.Break, level, offset + text.Length, 0));
    }

    /// <summary>The index of the space or break that ends the line.</summary>
    int FindLineEnd(int start, float width)
    {
        int lastSpace = -1;
        for (int i = start; ; i++)
        {
            var piece = pieces[i];
            if (piece.Kind == PieceKind.Break) return i;
            if (piece.Kind == PieceKind.Space && i > start) lastSpace = i;
            width -= piece.Run.Width;
            if (width < 0 && lastSpace >= 0) return lastSpace;
        }
    }

    void AddLine(ReadOnlySpan<Piece> members)
    {
        float width = 0;
        foreach (var piece in members) width += piece.Run.Width;
        lines.Add(new Line(ordered.Count, members.Length, width));
        ordered.AddRange(members);
        Bidi.Reorder(CollectionsMarshal.AsSpan(ordered)[^members.Length..], static piece => piece.Level);
        Width = MathF.Max(Width, width);
    }

    public readonly record struct Piece(GlyphRun Run, PieceKind Kind, byte Level, int Start, int Length);

    public readonly record struct Line(int First, int Count, float Width);
}
