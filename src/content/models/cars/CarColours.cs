/*
 * Holds one shared value for each material and lit lamp, so a change here shows wherever the name
 * is used, as with Cobalt and Ivory in the carpets of CarCargo.
 */
namespace Tavrin.Content;

/// <summary>The colours of what is not painted on a car, and of its lamps when lit.</summary>
public static class CarColours
{
    /// <summary>
    /// These three are near-greys that grow lighter from Shadow to BedLiner.
    /// </summary>
    public static readonly Colour Shadow = Colour.Hex(0x131417), Plastic = Colour.Hex(0x2C2E33), BedLiner = Colour.Hex(0x4A4C52);
    public static readonly Colour Tyre = Colour.Hex(0x232428), Chrome = Colour.Hex(0xD9DEE3), Steel = Colour.Hex(0x858B93);
    public static readonly Colour Glass = Colour.Hex(0x4D7189), MirrorGlass = Colour.Hex(0x9DBBD0), Seam = Colour.Hex(0x4C4C4C);
    public static readonly Colour Turquoise = Colour.Hex(0x1FB5B0), Saffron = Colour.Hex(0xF4B223), Red = Colour.Hex(0xD7262C);
    public static readonly Colour Ivory = Colour.Hex(0xF4F1E8), Timber = Colour.Hex(0xB98A52), Cobalt = Colour.Hex(0x1D4FA8);

    /// <summary>
    /// A warm white: blue (D6) is held below red (FF).
    /// </summary>
    public static readonly Colour HeadLampLit = Colour.Hex(0xFFF4D6);
    public static readonly Colour BrakeLampLit = Colour.Hex(0xFF2A1C), IndicatorLit = Colour.Hex(0xFFB020);
    public static readonly Colour TyreSmoke = Colour.Hex(0xE6E6E6);
}
