using System.Threading;
using SkiaSharp;

namespace Tavrin.Platform;

/// <summary>Paints joined, correctly ordered Persian on a texture: shop signs, number plates, adverts.</summary>
public static class Lettering
{
    /// <summary>Textures are painted on several threads as the game starts, and the fonts remember what they have shaped.</summary>
    static readonly Lock Pen = new();

    /// <summary>
    /// Paints a text in the middle of a box, as large as fits but no larger than <paramref name="size"/>. Lines break at \n.
    /// </summary>
    public static void Write(this SKCanvas canvas, string text, SKRect box, Colour colour, float size = float.MaxValue, bool bold = true)
    {
        using var turn = Pen.EnterScope();
        var shaped = new ShapedText();
        shaped.Set(text, bold);
        size = MathF.Min(size, MathF.Min(box.Width / shaped.Width, box.Height / (shaped.Lines.Length * ShapedText.LineHeight)));

        using var paint = new SKPaint { Color = colour.ToSkia(), IsAntialias = true };
        float baseline = box.MidY + (ShapedText.BaselineDrop - (shaped.Lines.Length - 1) * ShapedText.LineHeight / 2) * size;
        foreach (var line in shaped.Lines)
        {
            float x = box.MidX - line.Width * size / 2;
            foreach (var piece in shaped.PiecesOf(line))
            {
                foreach (var glyph in piece.Run.Glyphs)
                {
                    var origin = new SKPoint(x + glyph.Offset.X * size, baseline - glyph.Offset.Y * size);
                    canvas.DrawGlyph(piece.Run.Face, glyph.Id, size, origin, paint);
                }

                x += piece.Run.Width * size;
            }

            baseline += ShapedText.LineHeight * size;
        }
    }

    internal static void DrawGlyph(this SKCanvas canvas, Typeface face, ushort glyph, float size, SKPoint origin, SKPaint paint)
    {
        using var font = face.At(size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([glyph], font, [origin]);
        using var blob = builder.Build();
        if (blob is not null) canvas.DrawText(blob, 0, 0, paint);
    }
}
