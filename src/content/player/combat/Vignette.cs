/*
 * Paints one small haze texture and lays it over a whole screen on request, in white so that the
 * image's colour can tint it.
 */
using SkiaSharp;

namespace Tavrin.Content;

/// <summary>A white haze round the edges of the screen, to be tinted.</summary>
static class Vignette
{
    const int Size = 64;
    const float ClearWithin = 0.55f, Densest = 0.85f;

    static readonly Texture Haze = Texture.Paint("Vignette", Size, Size, canvas =>
    {
        SKColor[] shades = [Colour.White.WithAlpha(0).ToSkia(), Colour.White.WithAlpha(Densest).ToSkia()];
        var middle = new SKPoint(Size / 2f, Size / 2f);
        // The radius, about 45 pixels, reaches the corners, so the middle of a side is only about
        // 0.3 opaque.
        using var shader = SKShader.CreateRadialGradient(middle, middle.Length, shades, [ClearWithin, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }, repeats: false, mipmaps: false);

    public static Image AddVignette(this SceneObject screen) => screen.AddBox("Vignette").Fill().Add(new Image { Texture = Haze });
}
