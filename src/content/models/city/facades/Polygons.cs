/*
 * Fills a polygon by joining its corners, in the order given, into one closed path.
 */
using SkiaSharp;

namespace Tavrin.Content;

static class Polygons
{
    public static void FillPolygon(this SKCanvas canvas, SKPoint[] corners, SKPaint paint)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners, close: true);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }
}
