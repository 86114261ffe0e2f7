/*
 * Holds one shared set of colours, given in hexadecimal, which the painters and model builders
 * read by name. The lists after them are built from the same fields and are picked from at random
 * or by index. Static fields are set in the order they are written, so a list must stay below the
 * colours it names.
 */
namespace Tavrin.Content;

/// <summary>The town's palette: sand, brick and turquoise tile.</summary>
public static class TownColours
{
    public static readonly Colour Adobe = Colour.Hex(0xDDB27C);
    public static readonly Colour Brick = Colour.Hex(0xCF9660);
    public static readonly Colour DarkBrick = Colour.Hex(0xA9673F);
    public static readonly Colour Plaster = Colour.Hex(0xF6E9D0);
    public static readonly Colour Stone = Colour.Hex(0xE4D6BC);
    public static readonly Colour Concrete = Colour.Hex(0xB9B2A5);
    public static readonly Colour Roof = Colour.Hex(0xC9AC84);
    public static readonly Colour Turquoise = Colour.Hex(0x27B7B4);
    public static readonly Colour Lapis = Colour.Hex(0x1D4C97);
    public static readonly Colour Saffron = Colour.Hex(0xF4B42E);
    public static readonly Colour Pomegranate = Colour.Hex(0xBE3631);
    public static readonly Colour Pistachio = Colour.Hex(0x4E9455);
    public static readonly Colour Ivory = Colour.Hex(0xFBF5E6);
    public static readonly Colour Wood = Colour.Hex(0x7C4C2A);
    public static readonly Colour Pine = Colour.Hex(0xC39558);
    public static readonly Colour Copper = Colour.Hex(0xD07B42);
    public static readonly Colour Iron = Colour.Hex(0x2F3A40);
    public static readonly Colour Steel = Colour.Hex(0xAAB6BC);
    public static readonly Colour Shade = Colour.Hex(0x3B2A22);
    public static readonly Colour Water = Colour.Hex(0x35BFD4);
    public static readonly Colour Leaf = Colour.Hex(0x6BA23C);
    public static readonly Colour Grass = Colour.Hex(0x7DAE4A);
    public static readonly Colour Lamplight = Colour.Hex(0xFFC871);

    /// <summary>For awnings, rugs, signs and wares.</summary>
    public static readonly IReadOnlyList<Colour> Brights = [Pomegranate, Turquoise, Saffron, Lapis, Pistachio, Colour.Hex(0xE0702E)];

    /// <summary>
    /// The fruit displays pick one at random for each heap, so an entry added here turns up in them
    /// without other changes.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Produce = [Saffron, Pomegranate, Leaf, Colour.Hex(0xEE7A24)];

    /// <summary>
    /// A flowering bush picks one for all its flowers, so the entries do not mix on one bush.
    /// </summary>
    public static readonly IReadOnlyList<Colour> Blooms =
        [Colour.Hex(0xE0527E), Colour.Hex(0xEE7A34), Colour.Hex(0xA964C8), Colour.Hex(0xD63A48)];
}
