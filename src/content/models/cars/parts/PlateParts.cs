/*
 * Offers number plates as car parts and draws a blank one for traffic cars. Each part holds a lazy
 * material, so its texture is not painted until the part is first drawn, and both ends then share
 * it. Parts and blanks meet in one hanging step, which draws the plate in whatever paint the
 * caller has just set in the mesh builder, so that paint must come first.
 */
using SkiaSharp;

namespace Tavrin.Content;

/// <summary>Number plates: one on the front bumper, one on the tail.</summary>
static class PlateParts
{
    public static readonly CarPart[] All =
    [
        Plate(Texts.Parts.Stock, Texts.Parts.PrivateNumber, CarColours.Ivory, CarColours.Shadow, official: true),
        Plate(Texts.Colours.Yellow, Texts.Parts.TradeNumber, Colour.Hex(0xF7C51E), CarColours.Shadow, official: true),
        Plate(Texts.Colours.Gold, Texts.Parts.TownPlate, CarColours.Shadow, CarColours.Saffron, official: false),
        Plate(Texts.Colours.Turquoise, Texts.Parts.KingOfTheRoad, Colour.Hex(0x0E8F96), Colour.White, official: false),
    ];

    const int Width = 256, Height = 64;
    /// <summary>
    /// Width to height is 4 to 1 both here (0.26 / 0.065) and in the texture (256 / 64), which
    /// keeps the lettering from being stretched. Change the two pairs together.
    /// </summary>
    const float HalfWidth = 0.26f, HalfHeight = 0.065f;

    /// <summary>A traffic car's plate, which is never near for long enough to be read.</summary>
    public static void Blank(MeshBuilder mesh, CarDesign car, CarEnd end) =>
        Hang(mesh.Paint(CarColours.Ivory, CarSurfaces.Trim), car, end, backed: false);

    static CarPart Plate(string name, string text, Colour ground, Colour ink, bool official)
    {
        var face = new Lazy<Material>(() => new Material("Plate")
        {
            Texture = Texture.Paint("Plate", Width, Height, canvas => Paint(canvas, text, ground, ink, official), repeats: false),
        });
        return new CarPart(name, (mesh, car) =>
        {
            // The paint is set again for each end, because the backing box of the first leaves the
            // builder in dark trim.
            foreach (var end in Enum.GetValues<CarEnd>()) Hang(mesh.Paint(Colour.White, face.Value), car, end, backed: true);
        });
    }

    static void Hang(MeshBuilder mesh, CarDesign car, CarEnd end, bool backed)
    {
        var bumper = new Bumper(mesh, car, end);
        var centre = end == CarEnd.Front
            ? bumper.Face.Point(new(0, bumper.Middle), 0)
            : car.Hull.OnEnd(end, new(0, bumper.High + HalfHeight + 0.035f));
        using var placed = mesh.At(centre + bumper.Outward * 0.025f, yaw: end == CarEnd.Front ? 180 : 0);
        mesh.Picture(new(-HalfWidth, HalfHeight, 0), new(HalfWidth, HalfHeight, 0), new(HalfWidth, -HalfHeight, 0),
            new(-HalfWidth, -HalfHeight, 0));
        // The box reaches from 0.005 to 0.055 behind the picture, so the two never share a plane,
        // and its extra 0.02 each way shows as a rim of 0.01.
        if (backed)
            mesh.Paint(CarColours.Shadow, CarSurfaces.Trim)
                .Box(new(0, 0, 0.03f), new(HalfWidth * 2 + 0.02f, HalfHeight * 2 + 0.02f, 0.05f));
    }

    static void Paint(SKCanvas canvas, string text, Colour ground, Colour ink, bool official)
    {
        const int Band = 24;
        canvas.Clear(ground.ToSkia());
        using var border = new SKPaint { Color = ink.ToSkia(), IsStroke = true, StrokeWidth = 3, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(3, 3, Width - 3, Height - 3), 6, 6, border);
        if (official)
        {
            using var blue = new SKPaint { Color = CarColours.Cobalt.ToSkia() };
            canvas.DrawRect(4, 4, Band, Height - 8, blue);
        }

        // The blue band covers x from 4 to 28, so official text starts at 34 and other text at 10.
        canvas.Write(text, new SKRect(official ? Band + 10 : 10, -6, Width - 10, Height + 6), ink);
    }
}
