using SkiaSharp;

namespace Tavrin.Platform;

/// <summary>A picture: RGBA bytes with premultiplied alpha, top row first, so that texture coordinate (0, 0) is its top left.</summary>
public class Texture(string name, int width, int height, byte[] pixels)
{
    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    /// <summary>Whether it tiles outside 0..1 rather than stretching its edge.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Whether smaller copies are kept for distance. Pictures that the interface draws at their own size need none.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Rises with each change, so that the host knows when to upload the pixels again.</summary>
    public int Version { get; private set; }

    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint, bool repeats = true, bool mipmaps = true)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }

        return new Texture(name, width, height, bitmap.Bytes) { Repeats = repeats, HasMipmaps = mipmaps };
    }

    public void MarkChanged() => Version++;
}

/// <summary>A picture that a camera draws into. Its pixels exist only on the graphics card.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height, []);

public static class SkiaColours
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
