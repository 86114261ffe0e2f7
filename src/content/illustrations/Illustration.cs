using SkiaSharp;

namespace Tavrin.Content;

/// <summary>
/// A full-screen picture, from the SVG file of the same name. It is drawn at 21:9 with its subject in the middle,
/// so that narrower windows can crop its sides, and is painted the first time it is needed.
/// </summary>
public sealed class Illustration(string name)
{
    public const int Width = 2240, Height = 960;

    public Texture Texture => field ??= Texture.Paint(name, Width, Height, Paint, repeats: false, mipmaps: false);

    void Paint(SKCanvas canvas) => new Icon(name, () => Artwork.Read($"illustrations/{name}")).Paint(canvas, SKRect.Create(Width, Height));
}
