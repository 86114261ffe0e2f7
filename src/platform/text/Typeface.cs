using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tavrin.Platform;

/// <summary>A glyph of a shaped run. Distances are in ems from the run's left end, y up.</summary>
/// <param name="Character">The index, within the run, of the first character it stands for.</param>
readonly record struct Glyph(ushort Id, Vector2 Offset, float Advance, int Character);

/// <summary>Characters of one direction and one typeface, joined into glyphs that go from left to right.</summary>
sealed record GlyphRun(Typeface Face, Glyph[] Glyphs, float Width);

/// <summary>One font file. Shapes runs of text, whatever their size, and remembers them.</summary>
sealed class Typeface
{
    const int MostRemembered = 4096;

    static readonly Language Persian = new("fa");

    readonly Font shaper;
    readonly SKFont coverage;
    readonly float unitsPerEm;
    readonly Dictionary<string, GlyphRun> leftToRight = [], rightToLeft = [];

    public Typeface(SKTypeface outlines)
    {
        Outlines = outlines;
        coverage = new SKFont(outlines);
        using var blob = outlines.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }

    public bool Has(int codePoint) => coverage.ContainsGlyph(codePoint);

    /// <summary>Unhinted, so that text keeps its proportions at every size.</summary>
    public SKFont At(float size) => new(Outlines, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    public GlyphRun Shape(ReadOnlySpan<char> text, bool isRightToLeft)
    {
        var known = isRightToLeft ? rightToLeft : leftToRight;
        if (known.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var run)) return run;
        if (known.Count >= MostRemembered) known.Clear();
        return known[text.ToString()] = ShapeAfresh(text, isRightToLeft);
    }

    GlyphRun ShapeAfresh(ReadOnlySpan<char> text, bool isRightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = Persian;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);

        var (infos, positions) = (buffer.GlyphInfos, buffer.GlyphPositions);
        var glyphs = new Glyph[infos.Length];
        float pen = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(pen + positions[i].XOffset, positions[i].YOffset) / unitsPerEm;
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, offset, positions[i].XAdvance / unitsPerEm, (int)infos[i].Cluster);
            pen += positions[i].XAdvance;
        }

        return new GlyphRun(this, glyphs, pen / unitsPerEm);
    }
}
