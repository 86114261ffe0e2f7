namespace Tavrin.Platform;

/// <summary>The side from which an image fills. <see cref="Clockwise"/> starts at twelve o'clock.</summary>
public enum FillFrom { Right, Left, Bottom, Top, Clockwise }

/// <summary>A coloured shape, a texture or an icon, whole or filled part of the way like a gauge.</summary>
public sealed class Image : Graphic
{
    /// <summary>A corner radius that makes a circle or a pill of any size.</summary>
    public const float Round = float.MaxValue;

    /// <summary>Keeps its proportions and is tinted by the colour. It takes the place of the shape.</summary>
    public Icon? Icon;

    /// <summary>Stretched over the shape and cut to its corners; a camera's picture will do.</summary>
    public Texture? Texture;

    /// <summary>Shades from the colour at the top to this at the bottom.</summary>
    public Colour? BottomColour;

    public float CornerRadius;

    /// <summary>Drawn just inside the edge. With a clear colour and round corners it is a ring.</summary>
    public float BorderWidth;

    public Colour BorderColour = Colour.White;

    /// <summary>How far a soft shadow or glow reaches beyond the edge.</summary>
    public float ShadowWidth;

    public Colour ShadowColour = Colour.Black.WithAlpha(0.3f);

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillFrom FillFrom;

    internal override void Draw(ShapePainter shapes, Vector2 size)
    {
        if (FillAmount <= 0 || size.X <= 0 || size.Y <= 0) return;
        var area = new Rect(default, size);
        shapes.Cut = FillAmount < 1 ? new FillCut(FillFrom, FillAmount, size) : null;
        if (Icon is not null)
        {
            shapes.Icon(Icon, area, Icon.KeepsColours ? Colour.White.WithAlpha(Colour.A) : Colour);
        }
        else
        {
            if (ShadowWidth > 0) shapes.Shadow(area, CornerRadius, ShadowWidth, ShadowColour);
            shapes.Fill(area, CornerRadius, Colour, BottomColour ?? Colour, Texture);
            if (BorderWidth > 0) shapes.Border(area, CornerRadius, BorderWidth, BorderColour);
        }

        shapes.Cut = null;
    }
}
