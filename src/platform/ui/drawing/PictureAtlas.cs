using SkiaSharp;

namespace Tavrin.Platform;

/// <summary>Glyphs and icons, rasterised at the size at which they are shown and packed in shelves on a few shared textures.</summary>
sealed class PictureAtlas
{
    public const int PageSize = 1024, LargestPicture = PageSize - WhiteSize - 2 * Gap;

    /// <summary>
    /// Persian letters join, so they cannot each be rounded to a whole pixel: a glyph is kept at several fractions of one.
    /// </summary>
    public const int SubpixelSteps = 4;

    const int Gap = 1, MostPages = 6, WhiteSize = 4, SizeSteps = 4;

    readonly List<Texture> pages = [];
    readonly Dictionary<(Typeface, ushort, int Size, int Step), Entry> glyphs = [];
    readonly Dictionary<(Icon, int Width, int Height), Entry> icons = [];
    int page = -1, x, y, shelfHeight;

    public PictureAtlas() => TurnPage();

    /// <summary>Every page is white here, so that plain shapes share a batch with the text around them.</summary>
    public static Vector2 WhiteUv { get; } = new(WhiteSize / 2f / PageSize);

    public Texture FirstPage => pages[0];

    /// <summary>
    /// Starts afresh once sizes no longer in use have piled up, as they do while the window is resized. Call between frames.
    /// </summary>
    public void Tidy()
    {
        if (page < MostPages) return;
        glyphs.Clear();
        icons.Clear();
        page = -1;
        TurnPage();
    }

    public Entry Glyph(Typeface face, ushort glyph, float pixelSize, int step)
    {
        var key = (face, glyph, Size: (int)MathF.Round(pixelSize * SizeSteps), step);
        return glyphs.TryGetValue(key, out var entry) ? entry : glyphs[key] = AddGlyph(face, glyph, (float)key.Size / SizeSteps, step);
    }

    public Entry Icon(Icon icon, int width, int height) =>
        icons.TryGetValue((icon, width, height), out var entry) ? entry : icons[(icon, width, height)] = AddIcon(icon, width, height);

    Entry AddIcon(Icon icon, int width, int height) =>
        Add(width, height, default, canvas => icon.Paint(canvas, SKRect.Create(width, height)));

    Entry AddGlyph(Typeface face, ushort glyph, float size, int step)
    {
        using var font = face.At(size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        font.MeasureText([glyph], out var ink);
        if (ink.IsEmpty) return default;

        var box = SKRectI.Ceiling(SKRect.Inflate(ink, 1, 1), outwards: true);
        int width = Math.Min(box.Width, LargestPicture), height = Math.Min(box.Height, LargestPicture);
        var origin = new SKPoint((float)step / SubpixelSteps - box.Left, -box.Top);
        return Add(width, height, new Vector2(box.Left, -box.Bottom), canvas => canvas.DrawGlyph(face, glyph, size, origin, paint));
    }

    unsafe Entry Add(int width, int height, Vector2 bearing, Action<SKCanvas> paint)
    {
        if (x + width + Gap > PageSize) (x, y, shelfHeight) = (Gap, y + shelfHeight + Gap, 0);
        if (y + height + Gap > PageSize) TurnPage();

        var texture = pages[page];
        fixed (byte* corner = &texture.Pixels[(y * PageSize + x) * 4])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)corner, PageSize * 4);
            paint(surface.Canvas);
        }

        texture.MarkChanged();
        var uv = new Rect(new Vector2(x, y + height) / PageSize, new Vector2(x + width, y) / PageSize);
        (x, shelfHeight) = (x + width + Gap, Math.Max(shelfHeight, height));
        return new Entry(texture, uv, Rect.At(bearing, new Vector2(width, height)));
    }

    void TurnPage()
    {
        if (++page == pages.Count)
        {
            byte[] pixels = new byte[PageSize * PageSize * 4];
            pages.Add(new Texture($"Interface {page}", PageSize, PageSize, pixels) { Repeats = false, HasMipmaps = false });
        }

        Array.Clear(pages[page].Pixels);
        for (int row = 0; row < WhiteSize; row++) pages[page].Pixels.AsSpan(row * PageSize * 4, WhiteSize * 4).Fill(byte.MaxValue);
        pages[page].MarkChanged();
        (x, y, shelfHeight) = (WhiteSize + Gap, Gap, WhiteSize);
    }

    /// <param name="Page">Null for a glyph with no ink.</param>
    /// <param name="Uv">From the picture's bottom left to its top right.</param>
    /// <param name="Box">The pixels it covers, from its origin, y up.</param>
    public readonly record struct Entry(Texture? Page, Rect Uv, Rect Box);
}
