namespace Tavrin.Content;

/// <summary>The colours that the paint shop offers.</summary>
public static class CarPaints
{
    /// <summary>Greys, then round the colour wheel from red.</summary>
    public static readonly IReadOnlyList<Colour> Palette =
    [
        .. new[]
        {
            0xF4F1E8, 0xB9BFC6, 0x5B616B, 0x1D1F24, 0x8E1B2E, 0xDE2A22, 0xEE7A1A, 0xF4B223, 0xD2A552,
            0x9CC93B, 0x1E6650, 0x14B1B3, 0x6FB9E8, 0x2168C9, 0x1B2C66, 0x7442B8, 0xE8559A,
        }.Select(rgb => Colour.Hex(rgb)),
    ];

    /// <summary>A new paint material, for shops that swap a body's material rather than recolour it.</summary>
    public static Material NewMaterial(Colour colour)
    {
        var paint = CarSurfaces.Paint.Copy();
        paint.Colour = colour;
        return paint;
    }
}
