using SkiaSharp;

namespace Tavrin.Content;

/// <summary>
/// Paints one strip in metres, y up. Each strip is painted twice by the same code: as it looks by day, and as the light that it
/// gives off at night, when everything is black but what is lit.
/// </summary>
sealed class FacadeCanvas : IDisposable
{
    static readonly Colour GlassTop = Colour.Hex(0x27435A), GlassFoot = Colour.Hex(0x6FA3B8);
    static readonly Colour[] RoomLights = [TownColours.Lamplight, Colour.Hex(0xFFAE52), Colour.Hex(0xFFE2A8), Colour.Hex(0xA9DDE6)];

    readonly SKCanvas canvas;
    readonly SKPaint paint = new();
    readonly bool night;

    public FacadeCanvas(SKCanvas canvas, Strip strip, bool night)
    {
        (this.canvas, this.night, Random) = (canvas, night, new RandomSource(strip.Top));
        Whole = new Patch(Strip.Length / 2, 0, Strip.Length, strip.Metres);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(0, strip.Top, FacadeAtlas.Size, strip.Pixels));
        canvas.Translate(0, strip.Top + strip.Pixels);
        canvas.Scale(FacadeAtlas.Size / Strip.Length, -strip.Pixels / strip.Metres);
    }

    public RandomSource Random { get; }

    public Patch Whole { get; }

    /// <summary>The middle of each bay.</summary>
    public IEnumerable<float> Bays => Whole.Columns(Strip.Bays);

    /// <summary>How much of its own colour whatever is painted next gives off at night.</summary>
    public float Shine { get; set; }

    public void Dispose()
    {
        paint.Dispose();
        canvas.Restore();
    }

    public void Fill(Patch patch, Colour colour) =>
        Fill(patch, colour, colour.Shaded(Shine) * Colour.Lerp(TownColours.Lamplight, Colour.White, 0.6f));

    public void Fill(Patch patch, Colour byDay, Colour byNight)
    {
        paint.Color = (night ? byNight : byDay).ToSkia();
        Draw(patch);
    }

    public void Coat(Colour colour) => Fill(Whole.Grown(1), colour);

    /// <summary>A stripe along the whole strip.</summary>
    public void Band(float foot, float height, Colour colour) => Fill(Whole with { Foot = foot, Height = height }, colour);

    public void Darken(Patch patch, float strength) => Fill(patch, TownColours.Shade.WithAlpha(strength));

    /// <summary>Eight-pointed: a square laid over a diamond.</summary>
    public void Star(float x, float y, float size, Colour colour)
    {
        Fill(Patch.Diamond(x, y, size), colour);
        Fill(Patch.Diamond(x, y, size / MathF.Sqrt(2)) with { Shape = PatchShape.Rectangle }, colour);
    }

    /// <summary>Lays courses of bricks or slabs, each a little off the wall's colour.</summary>
    public void Masonry(Colour colour, float width, float height)
    {
        const int oddOnesPerCourse = 45;
        Coat(colour);
        for (int course = 0; course * height < Whole.Height; course++)
        {
            for (int i = 0; i < oddOnesPerCourse; i++)
            {
                float x = (Random.Index((int)(Strip.Length / width)) + course % 2 / 2f) * width;
                Fill(new Patch(x, course * height, width, height), colour.Shaded(Random.Between(0.92f, 1.07f)));
            }

            Band(course * height, 0.02f, colour.Shaded(0.87f));
        }
    }

    /// <summary>A frame with glass that mirrors the sky by day, and at night may show a lit room.</summary>
    public void Window(Patch glass, Colour frame, int panes = 2)
    {
        const float litShare = 0.5f;
        Darken(glass.Grown(0.1f).Moved(0.03f, -0.05f), 0.3f);
        Fill(glass.Grown(0.08f), frame);
        var light = Random.Roll(litShare) ? Random.Pick(RoomLights) : Colour.Black;
        Gradient(glass, night ? light : GlassTop, night ? light.Shaded(0.7f) : GlassFoot.Shaded(Random.Between(0.7f, 1.1f)));
        float mullion = glass.Height - (glass.Shape == PatchShape.Arch && panes > 2 ? glass.Width * 0.09f : 0);
        for (int i = 1; i < panes; i++) Fill(new Patch(glass.Left + glass.Width * i / panes, glass.Foot, 0.07f, mullion), frame);
        Fill(new Patch(glass.X, glass.Foot + glass.Height * 0.62f, glass.Width, 0.06f), frame);
    }

    public void Sill(Patch window, Colour colour)
    {
        var sill = new Patch(window.X, window.Foot - 0.2f, window.Width + 0.45f, 0.13f);
        Darken(sill.Moved(0.03f, -0.09f), 0.3f);
        Fill(sill, colour);
    }

    /// <summary>A lit board with a line of Persian on it.</summary>
    public void Sign(Patch board, string text, Colour ground, Colour ink)
    {
        Fill(board, ink, ink.Shaded(0.8f));
        Fill(board.Grown(-0.05f), ground, ground.Shaded(0.7f));

        // Glyphs are laid out at a real pixel size and scaled down, since text a fraction of a unit high is spaced badly.
        const float unitsPerMetre = 50;
        canvas.Save();
        canvas.Translate(board.X, board.Foot + board.Height / 2);
        canvas.Scale(1 / unitsPerMetre, -1 / unitsPerMetre);
        var half = new Vector2(board.Width * 0.44f, board.Height * 0.6f) * unitsPerMetre;
        canvas.Write(text, new SKRect(-half.X, -half.Y, half.X, half.Y), ink);
        canvas.Restore();
    }

    void Gradient(Patch patch, Colour top, Colour foot)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, patch.Top), new SKPoint(0, patch.Foot), [top.ToSkia(), foot.ToSkia()], SKShaderTileMode.Clamp);
        (paint.Color, paint.Shader) = (SKColors.White, shader);
        Draw(patch);
        paint.Shader = null;
    }

    void Draw(Patch patch)
    {
        var box = SKRect.Create(patch.Left, patch.Foot, patch.Width, patch.Height);
        paint.IsAntialias = true;
        if (patch.Shape == PatchShape.Rectangle) canvas.DrawRect(box, paint);
        else if (patch.Shape == PatchShape.Oval) canvas.DrawOval(box, paint);
        else canvas.FillPolygon(patch.Shape == PatchShape.Arch ? ArchOutline(patch) : DiamondOutline(box), paint);
    }

    static SKPoint[] DiamondOutline(SKRect box) =>
        [new(box.Left, box.MidY), new(box.MidX, box.Top), new(box.Right, box.MidY), new(box.MidX, box.Bottom)];

    static SKPoint[] ArchOutline(Patch patch) =>
    [
        new(patch.Left, patch.Foot),
        .. Arches.Curve(patch.Width, patch.Height).Select(point => new SKPoint(patch.X + point.X, patch.Foot + point.Y)),
        new(patch.Left + patch.Width, patch.Foot),
    ];
}
