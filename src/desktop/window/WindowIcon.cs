/*
 * Paints a 64 by 64 icon with Skia and gives it to an SDL window. Paint stacks flat shapes on
 * Apply's bitmap through Fill, and SDL then reads the same pixels through a surface, so the bitmap
 * must outlive that surface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tavrin.Desktop;

/// <summary>The game's emblem in the title bar and task bar: a road that runs to a mountain, under a saffron sun.</summary>
static unsafe class WindowIcon
{
    const int Size = 64;

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap)) Paint(canvas);
        // Both formats mean the bytes R, G, B, A on a little-endian machine: SDL names the packed
        // number, Skia the byte order.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    static void Paint(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Transparent);
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(Size, Size), radius: 14), antialias: true);
        // Later shapes cover earlier ones, so they run from back to front, in coordinates from 0
        // to 64 that match Size.
        Fill(canvas, 0x1FB5AD, "M0 0H64V64H0Z");
        Fill(canvas, 0xF6B532, "M37 17a9 9 0 1 0 18 0a9 9 0 1 0-18 0");
        Fill(canvas, 0x27506B, "M0 42L26 12L64 46V64H0Z");
        Fill(canvas, 0xFFFFFF, "M26 12L38 23L30 21L25 26L22 21L17 22Z");
        Fill(canvas, 0xE3C08A, "M0 42H64V64H0Z");
        Fill(canvas, 0x2A2E38, "M28 42H36L54 64H10Z");
        Fill(canvas, 0xF6B532, "M31.3 45H32.7L33 51H31ZM30.6 55H33.4L34 64H30Z");
    }

    static void Fill(SKCanvas canvas, int rgb, string outline)
    {
        using var paint = new SKPaint { Color = Colour.Hex(rgb).ToSkia(), IsAntialias = true };
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }
}
