using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrin.Platform;

/// <summary>A text. It is only shaped when someone draws or measures it, and shrinks if it has to.</summary>
public sealed class Label : Graphic, IHasNaturalSize
{
    /// <summary>The least height, in ems, in which a line still looks at home.</summary>
    const float TightLine = 1.1f;

    const float ShrinkStep = 0.95f, CaretWidth = 2, CaretBlink = 1;

    /// <summary>The height of an em in canvas units.</summary>
    public float Size = 20;

    /// <summary>The fraction of <see cref="Size"/> to which it may shrink to fit.</summary>
    public float SmallestFit = 0.7f;

    public bool Wraps;
    public Align Align = Align.Centre, VerticalAlign = Align.Centre;

    /// <summary>A dark edge that keeps it readable over the world.</summary>
    public bool Shadow;

    List<char>? buffer;
    string? text = "";
    ShapedText? shaped;
    bool isStale = true;

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            value ??= "";
            isStale |= !Characters.SequenceEqual(value);
            text = value;
        }
    }

    public bool Bold
    {
        get;
        set => (field, isStale) = (value, isStale || field != value);
    }

    /// <summary>In canvas units, when it is neither wrapped nor shrunk.</summary>
    public float TextWidth => Shaped.NaturalWidth * Size;

    /// <summary>Whether it does not fit its rectangle even at its smallest.</summary>
    public bool Overflows => !Fit(Placement.Of(Owner).Size, out _);

    /// <summary>The height of an em in canvas units once it is shrunk to fit its rectangle, as far as it may be.</summary>
    internal float FittedSize
    {
        get
        {
            Fit(Placement.Of(Owner).Size, out float em);
            return em;
        }
    }

    /// <summary>Whether it holds a character that no installed font has.</summary>
    public bool LacksGlyph => Shaped.LacksGlyph;

    internal int? Caret { get; set; }

    internal bool IsRightToLeft => Shaped.IsRightToLeft;

    ReadOnlySpan<char> Characters => text is null ? CollectionsMarshal.AsSpan(buffer) : text;

    ShapedText Shaped
    {
        get
        {
            shaped ??= new ShapedText();
            if (isStale) shaped.Set(Characters, Bold);
            isStale = false;
            return shaped;
        }
    }

    /// <summary>Sets the text without allocating, for what changes every frame: <c>label.Show($"{minutes}:{seconds:00}")</c>.</summary>
    public void Show(ref DefaultInterpolatedStringHandler formatted)
    {
        if (!Characters.SequenceEqual(formatted.Text))
        {
            (buffer ??= []).Clear();
            buffer.AddRange(formatted.Text);
            (text, isStale) = (null, true);
        }

        formatted.Clear();
    }

    /// <summary>Shows a whole number without allocating.</summary>
    public void Show(long number) => Show($"{number}");

    float IHasNaturalSize.NaturalWidth() => TextWidth;

    float IHasNaturalSize.NaturalHeight(float width)
    {
        Wrap(width, Size);
        return Shaped.Lines.Length * ShapedText.LineHeight * Size;
    }

    internal override void Draw(ShapePainter shapes, Vector2 size)
    {
        Fit(size, out float em);
        if (Shadow) DrawLines(shapes, size, em, new Vector2(0.04f, -0.07f) * em, Colour.Black.WithAlpha(0.7f * Colour.A));
        DrawLines(shapes, size, em, default, Colour);
        if (Caret is not { } caret || Clock.RealTime % CaretBlink > CaretBlink * 0.6f) return;

        float x = LeftOf(Shaped.Lines[0], size, em) + Shaped.CaretAt(caret) * em;
        var bar = new Vector2(CaretWidth, TightLine * em);
        shapes.Fill(Rect.At(new Vector2(x, size.Y / 2) - bar / 2, bar), 0, Colour, Colour);
    }

    void Wrap(float width, float em) => Shaped.Wrap(Wraps ? width / em : float.PositiveInfinity);

    bool Fit(Vector2 room, out float em)
    {
        float smallest = Size * MathF.Max(SmallestFit, 0.1f);
        for (em = Size; ; em = MathF.Max(em * ShrinkStep, smallest))
        {
            Wrap(room.X, em);
            float height = (Shaped.Lines.Length - 1) * ShapedText.LineHeight + TightLine;
            if (Characters.IsEmpty || (Shaped.Width * em <= room.X + 0.5f && height * em <= room.Y + 0.5f)) return true;
            if (em <= smallest) return false;
        }
    }

    float LeftOf(ShapedText.Line line, Vector2 room, float em) => (room.X - line.Width * em) * (1 - Layout.Lead(Align));

    void DrawLines(ShapePainter shapes, Vector2 room, float em, Vector2 offset, Colour colour)
    {
        float lineHeight = ShapedText.LineHeight * em;
        float top = room.Y - (room.Y - Shaped.Lines.Length * lineHeight) * Layout.Lead(VerticalAlign);
        var pen = new Vector2(0, top - lineHeight / 2 - ShapedText.BaselineDrop * em);
        foreach (var line in Shaped.Lines)
        {
            pen.X = LeftOf(line, room, em);
            foreach (var piece in Shaped.PiecesOf(line))
            {
                shapes.Glyphs(piece.Run, pen + offset, em, colour);
                pen.X += piece.Run.Width * em;
            }

            pen.Y -= lineHeight;
        }
    }
}
