/*
 * Lays stripes and stickers just above the body as thin shapes in their own colours. Each decal
 * draws the right side and Part mirrors it. Shapes go on panels that follow the hull: Side takes
 * points as (z, y) and Deck as (x, z). Where shapes overlap, the higher layer number lies on top.
 * Door and Reach fit the side decals to the car's own proportions.
 */
using static Tavrin.Content.Sheets;

namespace Tavrin.Content;

/// <summary>Stripes and stickers, laid over whatever paint the car has.</summary>
static class DecalParts
{
    public static readonly CarPart[] All =
    [
        new(Texts.Parts.None), Part(Texts.Parts.TwinStripes, TwinStripes), Part(Texts.Parts.RaceNumber, RaceNumber),
        Part(Texts.Parts.Flames, Flames), Part(Texts.Parts.TileStars, TileStars),
    ];

    static CarPart Part(string name, Action<MeshBuilder, CarDesign> drawRight) =>
        new(name, (mesh, car) => mesh.BothSides(() => drawRight(mesh, car)));

    public static void TwinStripes(MeshBuilder mesh, CarDesign car)
    {
        const float Inner = 0.04f, Outer = 0.25f;
        var (hull, cabin) = (car.Hull, car.Cabin);
        var deck = BodyPanel.Deck(mesh, hull).Paint(CarColours.Ivory, CarSurfaces.Metal);
        // The stripe starts 0.05 behind the cabin's front edge, so no paint shows between bonnet
        // and windscreen.
        Stripe(cabin.Front - 0.05f, hull.Nose);
        // A car with a load bed has no boot lid to paint.
        if (hull.Bed is null) Stripe(hull.Tail, cabin.Rear + 0.03f);
        mesh.Sheet(Steps(-1, 1, 14), [Inner, Outer], OnRoof, Vector3.UnitY);

        // OnRoof of the cabin wants x as a share of the roof's half width. The lift of 0.008 keeps
        // the stripe from flickering against the roof.
        Vector3 OnRoof(float along, float x) => cabin.OnRoof(hull, x / cabin.RoofHalfWidth, along) + Vector3.UnitY * 0.008f;

        void Stripe(float from, float to) =>
            deck.Rect(new((Inner + Outer) / 2, (from + to) / 2), new(Outer - Inner, to - from), layer: 1.2f);
    }

    public static void RaceNumber(MeshBuilder mesh, CarDesign car)
    {
        var (centre, radius) = Door(car);
        var side = BodyPanel.Side(mesh, car.Hull).Paint(CarColours.Shadow, CarSurfaces.Metal);
        // X is the place along the car here, so X = 0 centres the band between the arches. The
        // ring's hole is 0.5 and the inner disc 0.52 of the radius, so they overlap and leave no
        // gap.
        side.Rect(centre with { X = 0 }, new(Reach(car) * 2, radius * 0.6f), layer: 2)
            .Paint(CarColours.Ivory, CarSurfaces.Metal).Disc(centre, radius, layer: 3, hole: 0.5f, sides: 16)
            .Disc(centre, radius * 0.52f, layer: 3)
            .Paint(CarColours.Shadow, CarSurfaces.Metal);

        // A Persian seven is a V, so it reads the same on the mirrored door.
        foreach (int arm in (int[])[-1, 1])
            side.Line(centre + new Vector2(arm * 0.42f, 0.52f) * radius, centre - new Vector2(0, 0.62f * radius), radius * 0.26f,
                layer: 4, radius * 0.16f);
    }

    static void Flames(MeshBuilder mesh, CarDesign car)
    {
        var (centre, radius) = Door(car);
        var (side, deck) = (BodyPanel.Side(mesh, car.Hull), BodyPanel.Deck(mesh, car.Hull));
        float reach = Reach(car), bonnet = car.Hull.Nose - car.Cabin.Front;
        float[] tongues = [0.65f, 0.95f, 0.75f, 1];
        // The yellow flames are 60% as long and one layer higher, so orange shows around their
        // tips.
        foreach (var (colour, length, layer) in new[] { (Colour.Hex(0xF25A14), 1, 2), (Colour.Hex(0xFFD43B), 0.6f, 3) })
        {
            mesh.Paint(colour, CarSurfaces.Metal);
            for (int i = 0; i < tongues.Length; i++)
            {
                var root = new Vector2(reach, centre.Y + (i - 1.5f) * radius * 0.42f);
                // Flames start at the front arch and taper towards the rear. The longest covers
                // 1.9 times reach, so it ends at -0.9 of reach, short of the rear arch. The lowest
                // dips, the second runs level and the others rise.
                side.Line(root, root + new Vector2(-reach * 1.9f, (i - 1) * radius * 0.2f) * tongues[i] * length, radius * 0.6f, layer,
                    endWidth: 0);
                root = new Vector2(0.06f + i * 0.14f, car.Hull.Nose - 0.03f);
                // Lengths are taken in reverse order, so the longest tongue is beside the centre
                // line. It covers 90% of the bonnet.
                deck.Line(root, root + new Vector2(0.02f * i, -bonnet * 0.9f) * tongues[^(i + 1)] * length, 0.17f, layer, endWidth: 0);
            }
        }
    }

    static void TileStars(MeshBuilder mesh, CarDesign car)
    {
        var (centre, radius) = Door(car);
        var side = BodyPanel.Side(mesh, car.Hull).Paint(CarColours.Cobalt, CarSurfaces.Metal);
        side.Rect(centre with { X = 0 }, new(Reach(car) * 2, radius * 1.2f), layer: 2);
        // Three steps give four stars, at -0.75, -0.25, 0.25 and 0.75 of the reach.
        foreach (float place in Steps(-0.75f, 0.75f, 3))
        {
            var star = centre with { X = place * Reach(car) };
            side.Paint(CarColours.Ivory, CarSurfaces.Metal).Star(star, radius * 0.72f, layer: 3)
                .Paint(CarColours.Saffron, CarSurfaces.Metal).Disc(star, radius * 0.32f, layer: 4, sides: 8);
        }
    }

    /// <summary>The largest circle that lies flat on the front door, as (z, y).</summary>
    static (Vector2 Centre, float Radius) Door(CarDesign car)
    {
        // The door is measured midway between its first two seams. With the sill at 0.3 and the
        // shoulder at 0.9, the circle is centred at 0.6 with radius 0.174.
        var door = car.Hull.At((car.DoorSeams[0] + car.DoorSeams[1]) / 2);
        return (new(door.Z, float.Lerp(door.Sill, door.Shoulder, 0.5f)), (door.Shoulder - door.Sill) * 0.29f);
    }

    /// <summary>Half the length of the flank between the arches.</summary>
    static float Reach(CarDesign car) => car.Wheelbase / 2 - car.Hull.ArchRadius - 0.07f;
}
