/*
 * Converts colours to and from web-style text. Reading rewrites names and short forms step by step
 * into eight hex digits, so that a single parse serves them all.
 */
using System.Globalization;

namespace Tavrin.Platform;

/// <summary>Colours as text, the way web pages write them.</summary>
public static class HtmlColour
{
    /// <summary>
    /// Values are 0xRRGGBB with no alpha, so a named colour reads as opaque.
    /// </summary>
    static readonly Dictionary<string, int> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["silver"] = 0xC0C0C0,
        ["red"] = 0xFF0000,
        ["maroon"] = 0x800000,
        ["orange"] = 0xFFA500,
        ["brown"] = 0xA52A2A,
        ["yellow"] = 0xFFFF00,
        ["olive"] = 0x808000,
        ["lime"] = 0x00FF00,
        ["green"] = 0x008000,
        ["teal"] = 0x008080,
        ["cyan"] = 0x00FFFF,
        ["aqua"] = 0x00FFFF,
        ["blue"] = 0x0000FF,
        ["lightblue"] = 0xADD8E6,
        ["darkblue"] = 0x00008B,
        ["navy"] = 0x000080,
        ["purple"] = 0x800080,
        ["magenta"] = 0xFF00FF,
        ["fuchsia"] = 0xFF00FF,
    };

    /// <summary>"#RRGGBBAA", in upper case.</summary>
    public static string Write(Colour colour) => $"#{System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(colour.Pack()):X8}";

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a common colour name.</summary>
    public static bool TryRead(string text, out Colour colour)
    {
        colour = default;
        // X6 keeps leading zeros: navy becomes "#000080", where "#80" would fail the length check
        // below.
        if (Names.TryGetValue(text, out int rgb)) text = $"#{rgb:X6}";
        // Only hex digits in these lengths get through, so the parse below cannot throw.
        if (text is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit)) return false;

        // Doubles each digit: "F80" becomes "FF8800".
        if (digits.Length <= 4) digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        // Missing alpha is padded to FF, fully opaque: "FF8800" becomes "FF8800FF".
        uint rgba = uint.Parse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        colour = Colour.Hex((int)(rgba >> 8), (rgba & 255) / 255f);
        return true;
    }
}
