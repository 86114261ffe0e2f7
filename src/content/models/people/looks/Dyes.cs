/*
 * Holds one fixed palette for skin, hair and cloth, so that looks can share the same shades by
 * name. Each colour is built once from a hexadecimal number with two digits each for red, green
 * and blue: Navy, 0x2B3F66, has 43, 63 and 102. Changing a value here recolours whatever uses that
 * name.
 */
namespace Tavrin.Content;

/// <summary>The colours of people and their clothes.</summary>
public static class Dyes
{
    public static readonly Colour FairSkin = Colour.Hex(0xF2C9A4), OliveSkin = Colour.Hex(0xE2AE82), TanSkin = Colour.Hex(0xC68F63);
    public static readonly Colour BlackHair = Colour.Hex(0x261E1C), BrownHair = Colour.Hex(0x553522), GreyHair = Colour.Hex(0xC9C6C0);

    public static readonly Colour White = Colour.Hex(0xF4F1EA), Cream = Colour.Hex(0xE8DAB8), Ash = Colour.Hex(0x8B9096);
    public static readonly Colour Charcoal = Colour.Hex(0x3D424B), Ink = Colour.Hex(0x22242C), Navy = Colour.Hex(0x2B3F66);
    public static readonly Colour Denim = Colour.Hex(0x41669A), SkyBlue = Colour.Hex(0x9CC6E8), Turquoise = Colour.Hex(0x1FAFA8);
    public static readonly Colour Saffron = Colour.Hex(0xF2AC29), Pomegranate = Colour.Hex(0xB92F3B), Rose = Colour.Hex(0xE58A9B);
    public static readonly Colour Plum = Colour.Hex(0x6E3E72), Pistachio = Colour.Hex(0x96B86A), Olive = Colour.Hex(0x5E6B3C);
    public static readonly Colour Khaki = Colour.Hex(0xB89F70), Walnut = Colour.Hex(0x6E452B), Rust = Colour.Hex(0xC4622D);
}
