using SkiaSharp;
using Svg.Skia;

namespace Tavrin.Platform;

/// <summary>A picture written as SVG, so that it is sharp at any size. It is not read until it is first drawn.</summary>
public sealed class Icon(string name, Func<string> readSvg)
{
    readonly Lazy<SKSvg> drawing = new(() => SKSvg.CreateFromSvg(readSvg()));

    public string Name { get; } = name;

    /// <summary>An image's colour only fades it; otherwise it tints it too.</summary>
    public bool KeepsColours { get; init; }

    /// <summary>Width over height.</summary>
    public float Aspect => Picture.CullRect.Width / Picture.CullRect.Height;

    SKPicture Picture => drawing.Value.Picture ?? throw new InvalidOperationException($"The icon '{Name}' is not valid SVG.");

    /// <summary>Paints it stretched over a box, as on a sign or a map marker.</summary>
    public void Paint(SKCanvas canvas, SKRect box, Colour? tint = null)
    {
        using var filter = tint is { } colour ? SKColorFilter.CreateBlendMode(colour.ToSkia(), SKBlendMode.Modulate) : null;
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        var page = Picture.CullRect;
        var fit = SKMatrix.CreateScaleTranslation(box.Width / page.Width, box.Height / page.Height, box.Left, box.Top);
        canvas.DrawPicture(Picture, in fit, paint);
    }

    public override string ToString() => Name;
}
