/*
 * Builds the spoilers, from a lip to a wing with two planes. Every style first asks for a seat, a
 * point on the boot lid or the rear of the roof, and places its pieces relative to it, so the same
 * drawing code serves cars with and without a boot. The hoop and the wings share one aerofoil
 * section, and uprights or end pieces are drawn for one side and mirrored.
 */
using static Tavrin.Content.Sheets;

namespace Tavrin.Content;

/// <summary>Spoilers. They stand on the boot lid or, on a car without one, on the back of the roof.</summary>
static class SpoilerParts
{
    public static readonly CarPart[] All =
    [
        new(Texts.Parts.None), new(Texts.Parts.Ducktail, Ducktail), new(Texts.Parts.Sport, Hoop),
        new(Texts.Parts.Racing, (mesh, car) => Wing(mesh, car, planes: 1)),
        new(Texts.Parts.DoubleDeck, (mesh, car) => Wing(mesh, car, planes: 2)),
    ];

    static void Ducktail(MeshBuilder mesh, CarDesign car) => mesh.Paint(Colour.White, CarSurfaces.Paint).BothSides(() =>
    {
        Vector3 toe = new(0, -0.01f, 0.1f), crest = new(0, 0.1f, -0.19f), heel = new(0, -0.05f, -0.1f);
        // Starts at the centre line, where the mirrored half meets it, and stops short of the
        // panel's edge at 0.96. Only that outer end is open, and the single face below closes it.
        float[] across = Steps(0, 0.96f, 4);
        mesh.Sheet(across, [toe, new(0, 0.025f, -0.06f), crest], (a, offset) => Seat(car, a) + offset, Vector3.UnitY);
        mesh.Sheet(across, [crest, heel], (a, offset) => Seat(car, a) + offset, -Vector3.UnitZ, (_, _) => 0.6f);
        var tip = Seat(car, across[^1]);
        mesh.Face(tip + toe, tip + heel, tip + crest);
    });

    static void Hoop(MeshBuilder mesh, CarDesign car)
    {
        var foot = Seat(car, 0.85f);
        // Measured from the centre line, not the foot, so that a cambered panel cannot rise into
        // the blade. With seats at 0.93 and 0.9, the top is 1.06 and the leg, sunk by 0.04, is 0.2
        // tall.
        float top = Seat(car, 0).Y + 0.13f;
        mesh.Paint(Colour.White, CarSurfaces.Paint);
        mesh.BothSides(() => mesh.Taper(foot - Vector3.UnitY * 0.04f, new(0.06f, 0.22f), new(0.04f, 0.15f), top - foot.Y + 0.04f));
        Aerofoil(mesh, new(0, top, foot.Z - 0.02f), foot.X + 0.1f, chord: 0.27f);
        // The blade's rear edge is at foot.Z - 0.155 and the lamp ends at foot.Z - 0.16, so it
        // shows by 0.005.
        mesh.Paint(Colour.White, CarSurfaces.BrakeLamps).Box(new(0, top + 0.03f, foot.Z - 0.15f), new(0.36f, 0.022f, 0.02f));
    }

    static void Wing(MeshBuilder mesh, CarDesign car, int planes)
    {
        const float Gap = 0.15f;
        var foot = Seat(car, 0.5f);
        var centre = new Vector3(0, foot.Y + (HasBoot(car) ? 0.28f : 0.2f), foot.Z - 0.1f);
        float halfSpan = Seat(car, 1).X + 0.1f;
        for (int plane = 0; plane < planes; plane++)
        {
            if (plane == 0) mesh.Paint(CarColours.Shadow, CarSurfaces.Metal);
            else mesh.Paint(Colour.White, CarSurfaces.Paint);
            Aerofoil(mesh, centre + new Vector3(0, Gap, -0.06f) * plane, halfSpan, chord: 0.32f);
        }

        mesh.BothSides(() =>
        {
            mesh.Paint(CarColours.Steel, CarSurfaces.Metal);
            foreach (float z in (float[])[-0.06f, 0.07f])
                mesh.Tube(0.016f, foot + new Vector3(0, -0.03f, z), centre + new Vector3(foot.X, 0, z / 2));
            // The end plates grow with the number of planes: from 0.06 below the lowest they reach
            // 0.11 above it for one and 0.26 for two. The struts meet only the lowest plane, so
            // these plates are what joins the upper one to it.
            mesh.Paint(Colour.White, CarSurfaces.Paint)
                .Taper(centre + new Vector3(halfSpan, -0.06f, -0.03f), new(0.018f, 0.32f), new(0.018f, 0.42f), Gap * planes + 0.02f);
        });
    }

    static void Aerofoil(MeshBuilder mesh, Vector3 centre, float halfSpan, float chord)
    {
        // Corners are fractions of the chord, in order round the outline, with the rear edge
        // raised.
        Vector3[] section = [new(0, 0, 0.5f), new(0, -0.09f, 0.2f), new(0, 0.06f, -0.5f), new(0, 0.2f, -0.5f), new(0, 0.1f, 0.25f)];
        mesh.Extrude(Array.ConvertAll(section, corner => centre + corner * chord - Vector3.UnitX * halfSpan), Vector3.UnitX * halfSpan * 2);
    }

    static bool HasBoot(CarDesign car) => car.Hull.Bed is null && car.Cabin.Rear - car.Hull.Tail > 0.3f;

    /// <summary>The point that a spoiler stands on, from 0 at the centre line to 1 at the edge.</summary>
    static Vector3 Seat(CarDesign car, float across)
    {
        float z = car.Hull.Tail + Hull.EndRounding;
        if (HasBoot(car)) return car.Hull.OnDeck(new(across * car.Hull.DeckHalfWidth(z), z));
        // A roof 1.6 long gives 0.1 - 1 = -0.9; the longer the roof, the nearer to -1. The two
        // roof ends must differ.
        return car.Cabin.OnRoof(car.Hull, across, 0.16f / (car.Cabin.RoofFront - car.Cabin.RoofRear) - 1);
    }
}
