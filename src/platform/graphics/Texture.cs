using SkiaSharp;

namespace Tavrin.Platform;

/// <summary>A picture: RGBA bytes with premultiplied alpha, top row first, so that texture coordinate (0, 0) is its top left.</summary>
public class Texture(string name, int width, int height, byte[] pixels)
{
    /// <summary>From this many pixels on, a painted picture costs more to keep than to paint again.</summary>
    const int LargeArea = 1024 * 1024;

    byte[]? kept = pixels;
    Action<SKCanvas>? repaint;

    public string Name { get; } = name;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels => kept ??= Painted(Width, Height, repaint!);

    /// <summary>Whether it tiles outside 0..1 rather than stretching its edge.</summary>
    public bool Repeats { get; init; } = true;

    /// <summary>Whether smaller copies are kept for distance. Pictures that the interface draws at their own size need none.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Rises with each change, so that the host knows when to upload the pixels again.</summary>
    public int Version { get; private set; }

    /// <param name="paint">A large picture is painted only when its pixels are wanted, perhaps many times: always paint the same.</param>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint, bool repeats = true, bool mipmaps = true)
    {
        var texture = new Texture(name, width, height, []) { Repeats = repeats, HasMipmaps = mipmaps };
        if (width * height >= LargeArea) (texture.kept, texture.repaint) = (null, paint);
        else texture.kept = Painted(width, height, paint);
        return texture;
    }

    public void MarkChanged() => Version++;

    /// <summary>For a host that has made its own copy: lets the pixels go, if they can be painted again.</summary>
    public void ForgetPixels()
    {
        if (repaint is not null && Version == 0) kept = null;
    }

    static unsafe byte[] Painted(int width, int height, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        byte[] pixels = new byte[format.BytesSize];
        fixed (byte* first = pixels)
        {
            using var surface = SKSurface.Create(format, (nint)first, format.RowBytes);
            paint(surface.Canvas);
        }

        return pixels;
    }
}
