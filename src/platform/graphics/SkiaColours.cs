/*
 * Converts colours for Skia through SKColorF, narrowing each channel to eight bits.
 */
using SkiaSharp;

namespace Tavrin.Platform;

public static class SkiaColours
{
    public static SKColor ToSkia(this Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
