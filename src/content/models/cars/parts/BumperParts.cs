/*
 * Models the bumpers of both ends, for the parts catalogue and for traffic cars. A style draws the
 * right half through a Bumper, which supplies heights, widths and a face fitted to the car's hull,
 * and BothSides mirrors it. Styles lay down a Band first, then add a Lip, openings, lamps or bars.
 * Paint belongs to the mesh builder and stays in force until it is changed, so colour is set
 * before the shape that needs it.
 */
namespace Tavrin.Content;

/// <summary>Front and rear bumpers.</summary>
static class BumperParts
{
    /// <summary>
    /// CarParts picks parts by position, so the order counts and the stock bumper must stay first,
    /// here and in Rear.
    /// </summary>
    public static readonly CarPart[] Front =
    [
        Part(Texts.Parts.Stock, CarEnd.Front, Stock), Part(Texts.Parts.Sport, CarEnd.Front, SportNose),
        Part(Texts.Parts.Racing, CarEnd.Front, Splitter), Part(Texts.Parts.BullBar, CarEnd.Front, BullBar),
    ];

    public static readonly CarPart[] Rear =
    [
        Part(Texts.Parts.Stock, CarEnd.Rear, Stock), Part(Texts.Parts.Sport, CarEnd.Rear, SportTail),
        Part(Texts.Parts.Racing, CarEnd.Rear, Diffuser), Part(Texts.Parts.StepBar, CarEnd.Rear, StepBar),
    ];

    /// <summary>A traffic car's bumper.</summary>
    public static void Plain(MeshBuilder mesh, CarDesign car, CarEnd end)
    {
        var bumper = new Bumper(mesh, car, end);
        // Two looks are enough for traffic: any finish other than chrome is shown as plastic.
        mesh.Paint(car.Bumpers == BumperFinish.Chrome ? CarColours.Steel : CarColours.Plastic, CarSurfaces.Trim);
        mesh.BothSides(() => bumper.Wrap(bumper.Low, bumper.High, detail: Detail.Plain));
    }

    /// <summary>
    /// A half must begin at x = 0 where it should meet its mirror image, or a gap shows on the
    /// centre line.
    /// </summary>
    static CarPart Part(string name, CarEnd end, Action<Bumper> drawHalf) =>
        new(name, (mesh, car) => mesh.BothSides(() => drawHalf(new Bumper(mesh, car, end))));

    static void Stock(Bumper bumper)
    {
        // Painted bumpers take the last case: white, in the Paint surface that takes on the car's
        // colour.
        var (colour, surface) = bumper.Car.Bumpers switch
        {
            BumperFinish.Chrome => (CarColours.Chrome, CarSurfaces.Metal),
            BumperFinish.Plastic => (CarColours.Plastic, CarSurfaces.Trim),
            BumperFinish.Carbon => (CarColours.Plastic, CarSurfaces.Metal),
            _ => (Colour.White, CarSurfaces.Paint),
        };
        Band(bumper, colour, surface);
        var face = bumper.Face.Paint(CarColours.Shadow, CarSurfaces.Trim);
        bool painted = bumper.Car.Bumpers == BumperFinish.Painted;
        // The dark opening runs from the centre line to this width. A painted bumper gets a tall
        // mouth, 0.11 high and set slightly low; the others get a thin line, 0.04 high and wider.
        float width = bumper.HalfWidth * (painted ? 0.72f : 0.88f);
        face.Rect(new(width / 2, bumper.Middle - (painted ? 0.02f : 0)), new(width, painted ? 0.11f : 0.04f));
    }

    static void SportNose(Bumper bumper)
    {
        Band(bumper, Colour.White, CarSurfaces.Paint);
        Lip(bumper, CarColours.Plastic, depth: 0.09f);
        var fogLamp = new Vector2(bumper.HalfWidth * 0.71f, bumper.Middle);
        // The grille covers the inner 46% of the half width. The fog lamp goes on layer 2, so that
        // it lies over its dark recess.
        bumper.Face.Paint(CarColours.Shadow, CarSurfaces.Trim)
            .Rect(new(bumper.HalfWidth * 0.23f, bumper.Middle), new(bumper.HalfWidth * 0.46f, 0.14f))
            .Rect(fogLamp, new(0.24f, 0.12f), slant: 0.02f)
            .Paint(Colour.White, CarSurfaces.HeadLamps).Disc(fogLamp, 0.045f, layer: 2, sides: 8);
    }

    static void Splitter(Bumper bumper)
    {
        Band(bumper, CarColours.Shadow, CarSurfaces.Metal);
        Lip(bumper, CarColours.Red, depth: 0.19f);
        var mesh = bumper.Mesh.Paint(CarColours.Chrome, CarSurfaces.Metal);
        var stay = bumper.Face.Point(new(0.36f, bumper.High - 0.04f), 0);
        // The stay's foot is 0.11 ahead of the face, which itself stands out by Bumper.Depth,
        // 0.05. That makes 0.16, so it ends within the lip, which reaches 0.19.
        mesh.Tube(0.009f, stay, stay with { Y = bumper.Low - 0.02f } + bumper.Outward * 0.11f);
        mesh.Paint(CarColours.Red);
        foreach (float y in (float[])[bumper.Middle - 0.03f, bumper.Middle + 0.05f])
        {
            var corner = bumper.Face.Point(new(bumper.HalfWidth, y), 0);
            // Small tilted fins, one above the other at the corner of the nose.
            using (mesh.At(corner, Rotations.FromAngles(18, 25, 0))) mesh.Box(Vector3.Zero, new(0.22f, 0.014f, 0.16f));
        }
    }

    static void BullBar(Bumper bumper)
    {
        Band(bumper, CarColours.Plastic, CarSurfaces.Trim);
        // The bars stand 0.13 ahead of the nose, and their top follows the head lamps, 0.1 above
        // the lamps' centre.
        float z = bumper.Car.Hull.Nose + 0.13f, top = bumper.Car.HeadLamps.Centre.Y + 0.1f, post = 0.36f, wing = bumper.HalfWidth * 0.92f;
        var lamp = new Vector3(0.17f, (top + bumper.High) / 2 + 0.02f, z);
        // Both tubes have an end at x = 0, where they join their mirror images. The lamp's lens is
        // narrower than the flared end of its housing, 0.072 against 0.085, which leaves a rim.
        bumper.Mesh.Paint(CarColours.Chrome, CarSurfaces.Metal)
            .Tube(0.032f, new(post, bumper.Low, z - 0.2f), new(post, bumper.Low + 0.04f, z), new(post, top - 0.04f, z),
                new(post - 0.07f, top, z), new(0, top, z))
            .Tube(0.024f, new(0, bumper.High, z), new(post, bumper.High, z), new(wing, bumper.High, z - 0.1f),
                new(wing, bumper.Middle, z - 0.26f))
            .Paint(CarColours.Plastic).Rod(lamp - Vector3.UnitZ * 0.05f, lamp + Vector3.UnitZ * 0.04f, 0.05f, sides: 10, endRadius: 0.085f)
            .Paint(Colour.White, CarSurfaces.HeadLamps).Rod(lamp + Vector3.UnitZ * 0.04f, lamp + Vector3.UnitZ * 0.05f, 0.072f, sides: 10);
    }

    static void SportTail(Bumper bumper)
    {
        Band(bumper, Colour.White, CarSurfaces.Paint);
        Lip(bumper, CarColours.Plastic, depth: 0.08f);
        var vent = new Vector2(bumper.HalfWidth * 0.7f, bumper.Middle);
        // The brake lamp shares the vent's centre but is smaller and one layer up, so a dark
        // border shows around it.
        bumper.Face.Paint(CarColours.Shadow, CarSurfaces.Trim).Rect(vent, new(0.28f, 0.12f), slant: 0.02f)
            .Paint(CarColours.Chrome, CarSurfaces.Metal)
            .Rect(new(bumper.HalfWidth * 0.22f, bumper.Middle - 0.03f), new(bumper.HalfWidth * 0.44f, 0.07f))
            .Paint(Colour.White, CarSurfaces.BrakeLamps).Rect(vent, new(0.2f, 0.03f), layer: 2, slant: 0.015f);
    }

    static void Diffuser(Bumper bumper)
    {
        Band(bumper, CarColours.Shadow, CarSurfaces.Metal);
        bumper.Mesh.Paint(CarColours.Red);
        // The fins are centred 0.03 above the lower edge and are 0.14 tall, so they hang 0.04
        // below the bumper.
        foreach (float across in (float[])[0.14f, 0.36f, 0.86f])
            bumper.Mesh.Box(bumper.Face.Point(new(across * bumper.HalfWidth, bumper.Low + 0.03f), 0), new(0.018f, 0.14f, 0.15f));
        // This half of the lamp spans x from 0 to 0.07; with its mirror image it makes one lamp
        // 0.14 wide.
        bumper.Face.Paint(Colour.White, CarSurfaces.BrakeLamps).Rect(new(0.035f, bumper.Middle), new(0.07f, 0.08f));
    }

    static void StepBar(Bumper bumper)
    {
        Band(bumper, CarColours.Plastic, CarSurfaces.Trim);
        var car = bumper.Car;
        float z = car.Hull.Tail - 0.14f, wing = bumper.HalfWidth * 0.95f;
        // The mud flap hangs just behind the rear arch. Its centre and height are chosen so that
        // its foot stays at 0.1 for any bumper height: with Low at 0.3 the centre is 0.24 and the
        // height 0.28, so it spans 0.1 to 0.38.
        var flap = car.WheelPositions[^1] with { Y = (bumper.Low + 0.1f) / 2 + 0.04f, Z = -car.Hull.ArchEnd - 0.02f };
        bumper.Mesh.Paint(CarColours.Chrome, CarSurfaces.Metal)
            .Tube(0.04f, new(0, bumper.Middle, z), new(wing - 0.15f, bumper.Middle, z), new(wing, bumper.Middle, z + 0.1f),
                new(wing, bumper.Middle, z + 0.3f))
            .Box(new(0.15f, bumper.Middle + 0.04f, z + 0.03f), new(0.3f, 0.02f, 0.18f))
            .Paint(CarColours.Red, CarSurfaces.Trim).Box(flap, new(car.WheelWidth + 0.05f, bumper.Low - 0.02f, 0.02f));
    }

    static void Band(Bumper bumper, Colour colour, Material surface)
    {
        bumper.Mesh.Paint(colour, surface);
        bumper.Wrap(bumper.Low, bumper.High);
    }

    /// <summary>
    /// The lip overlaps the lowest 0.02 of the band, so no gap shows between them. Its depth must
    /// exceed Bumper.Depth to stand out.
    /// </summary>
    static void Lip(Bumper bumper, Colour colour, float depth)
    {
        bumper.Mesh.Paint(colour, CarSurfaces.Metal);
        bumper.Wrap(bumper.Low - 0.04f, bumper.Low + 0.02f, depth);
    }
}
