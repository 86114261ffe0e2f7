/*
 * Draws the details peculiar to one car on top of its common bodywork, each entry method being
 * held by a CarDesign as its Extras. Places are mostly worked out from the car's own hull, cabin
 * and lamps, with some fixed figures that suit one design. Shapes take the paint last chosen on
 * the mesh, so the order of calls matters. Whatever is drawn inside BothSides is one half,
 * mirrored to make the other. Small details are left out below Detail.Fine, while larger shapes
 * such as the taxi sign and the timber planks remain at a distance.
 */
using static Tavrin.Content.Sheets;

namespace Tavrin.Content;

/// <summary>The things that give each car its character.</summary>
static class CarExtras
{
    public static void Tailgate(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        if (detail != Detail.Fine) return;
        var lamp = car.TailLamps;
        // The lamps' inner edge: for the Hatchback 0.57 - 0.36 / 2 = 0.39, so the dark strip below
        // is 0.78 wide and just fills the space between them.
        float edge = lamp.Centre.X - lamp.Size.X / 2, sill = new Bumper(mesh, car, CarEnd.Rear).High;
        var tail = BodyPanel.End(mesh, car.Hull, CarEnd.Rear);
        tail.Paint(CarColours.Shadow, CarSurfaces.Metal).Rect(new(0, lamp.Centre.Y + 0.03f), new(edge * 2, 0.075f));
        // The door seam leans outwards as it climbs, from 3 cm outside the lamp's inner edge at
        // the bumper to 10 cm outside it at lamp height.
        mesh.BothSides(() =>
            tail.Paint(CarColours.Seam, CarSurfaces.Paint)
                .Line(new(edge + 0.03f, sill), new(edge + 0.1f, lamp.Centre.Y), 0.012f, layer: 0.6f));

        // Lifts the wiper off the sloping rear glass, towards the tail and slightly up, so that it
        // does not sink into it. The high brake lamp takes half as much.
        var behind = new Vector3(0, 0.02f, -0.025f);
        mesh.Paint(CarColours.Shadow, CarSurfaces.Trim).Tube(0.009f, Screen(0, 0.14f) + behind, Screen(0.5f, 0.26f) + behind);
        // Uses the brake lamp material, so it lights along with the lamps below; white leaves that
        // material's own red unchanged.
        mesh.Paint(Colour.White, CarSurfaces.BrakeLamps).Box(Screen(0, 0.9f) + behind / 2, new(0.3f, 0.03f, 0.04f));

        // A point on the cabin's rear wall, given as fractions: across from the centre line to the
        // edge, up from foot to top.
        Vector3 Screen(float across, float up) => car.Cabin.OnWall(car.Hull, across, up, -1);
    }

    public static void ChromeStrips(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        if (detail != Detail.Fine) return;
        // Half the strip's length: from the middle of the car to 6 cm short of the wheel arch.
        float reach = car.Wheelbase / 2 - car.Hull.ArchRadius - 0.06f;
        mesh.BothSides(() =>
            BodyPanel.Side(mesh, car.Hull).Paint(CarColours.Chrome, CarSurfaces.Metal)
                .Rect(new(0, 0.46f), new(reach * 2, 0.03f), layer: 1.6f));
    }

    public static void TaxiMarkings(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        // Sinks the sign 2 cm into the roof so that no gap shows beneath it, which is also why its
        // underside can be left out.
        var roof = car.Cabin.OnRoof(car.Hull, 0, 0.2f) - Vector3.UnitY * 0.02f;
        mesh.Paint(CarColours.Ivory, CarSurfaces.Metal).Taper(roof, new(0.5f, 0.2f), new(0.4f, 0.1f), 0.16f, bottom: false);
        if (detail == Detail.Far) return;
        const float Square = 0.11f;
        mesh.BothSides(() =>
        {
            var side = BodyPanel.Side(mesh, car.Hull, detail).Paint(CarColours.Shadow, CarSurfaces.Trim);
            // Eleven squares in two rows, touching at their corners: even steps sit at 0.56, odd
            // ones at 0.67. The bit test also works below zero, where -5 & 1 is 1 but -5 % 2 would
            // be -1 and drop the square under the row.
            for (int i = -5; i <= 5; i++) side.Rect(new(i * Square, 0.56f + (i & 1) * Square), new(Square));
        });
    }

    public static void PickUpRack(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        if (detail != Detail.Fine) return;
        float x = car.Hull.DeckHalfWidth(-1) - 0.03f, z = car.Cabin.Rear - 0.14f, top = car.Cabin.Roof - 0.06f, rail = car.Belt + 0.12f;
        // The hoop ends on the centre line, where its mirrored half meets it. The rail leaves the
        // hoop near its top, drops to run along the bed and bends down into the side; its last two
        // z values are fixed to suit a bed ending at -2.4.
        mesh.Paint(CarColours.Chrome, CarSurfaces.Metal).BothSides(() => mesh
            .Tube(0.032f, new(x, car.Belt, z), new(x - 0.14f, top, z), new(0, top, z))
            .Tube(0.026f, new(x - 0.13f, top - 0.03f, z), new(x, rail, z - 0.6f), new(x, rail, -2.15f), new(x, car.Belt - 0.02f, -2.27f)));
        // Both seams are written out rather than mirrored. At 0.57 they lie 5 cm inside the tail
        // lamps, whose inner edge is 0.73 - 0.11 = 0.62, so they must move if the lamps do.
        BodyPanel.End(mesh, car.Hull, CarEnd.Rear).Paint(CarColours.Seam, CarSurfaces.Paint)
            .Line(new(-0.57f, 0.66f), new(-0.57f, 1.09f), 0.014f).Line(new(0.57f, 0.66f), new(0.57f, 1.09f), 0.014f)
            .Paint(CarColours.Plastic, CarSurfaces.Trim).Rect(new(0, 0.95f), new(0.24f, 0.05f));
    }

    public static void ExpeditionKit(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        if (detail == Detail.Far) return;
        // Starts 10 cm inside the tail, so of the tyre's 28 cm only 18 stand out behind.
        var spare = new Vector3(0, 1.26f, car.Hull.Tail + 0.1f);
        int sides = detail == Detail.Fine ? 16 : 8;
        mesh.Paint(CarColours.Tyre, CarSurfaces.Trim).Rod(spare, spare - Vector3.UnitZ * 0.28f, 0.36f, sides);
        // The cover begins 1 cm inside the tyre's face to leave no gap. White in the paint
        // material makes it take the car's own colour.
        mesh.Paint(Colour.White, CarSurfaces.Paint)
            .Rod(spare - Vector3.UnitZ * 0.27f, spare - Vector3.UnitZ * 0.32f, 0.28f, sides, endRadius: 0.22f);
        if (detail != Detail.Fine) return;

        mesh.Paint(CarColours.Plastic, CarSurfaces.Trim);
        var lift = Vector3.UnitY * 0.09f;
        // Each roof rail starts and ends on the roof and runs 9 cm above it between.
        mesh.BothSides(() => mesh.Tube(0.022f, Roof(0.85f), Roof(0.72f) + lift, Roof(-0.6f) + lift, Roof(-0.73f)));
        var snorkel = car.Cabin.OnWall(car.Hull, 1, 0, 1) + new Vector3(0.07f, -0.05f, 0);
        var intake = car.Cabin.OnWall(car.Hull, 1, 1, 1) + new Vector3(0.07f, 0, 0);
        // Drawn outside BothSides, so the snorkel stands on the right side alone, following the
        // windscreen's outer edge in the plastic chosen above.
        mesh.Tube(0.04f, snorkel + new Vector3(-0.03f, -0.06f, 0.3f), snorkel, intake)
            .Pod(intake + Vector3.UnitZ * 0.03f, new(0.12f, 0.12f, 0.17f));

        Vector3 Roof(float along) => car.Cabin.OnRoof(car.Hull, 0.88f, along);
    }

    public static void SportsVents(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        if (detail != Detail.Fine) return;
        // Measured from the rear axle at minus half the wheelbase: 12 cm ahead of the arch's front
        // edge.
        float intake = car.Hull.ArchRadius - car.Wheelbase / 2 + 0.12f;
        mesh.BothSides(() =>
        {
            var side = BodyPanel.Side(mesh, car.Hull).Paint(CarColours.Shadow, CarSurfaces.Trim);
            for (int gill = 0; gill < 2; gill++)
                side.Line(new(intake + gill * 0.09f - 0.04f, 0.58f), new(intake + gill * 0.09f + 0.04f, 0.33f), 0.05f, endWidth: 0.015f);
        });
        // Reaches 0.31 each way, past the lamps' inner edges at 0.15 on the Coupe and 0.28 on the
        // KitRacer, so no bodywork shows between them. It chooses no paint and depends on the one
        // in force.
        BodyPanel.End(mesh, car.Hull, CarEnd.Rear).Rect(car.TailLamps.Centre with { X = 0 }, new(0.62f, car.TailLamps.Size.Y));
    }

    public static void RacingTrim(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        SportsVents(mesh, car, detail);
        // The return inside SportsVents ends only that method, so the decals need their own test.
        if (detail != Detail.Fine) return;
        mesh.BothSides(() =>
        {
            DecalParts.TwinStripes(mesh, car);
            DecalParts.RaceNumber(mesh, car);
        });
    }

    public static void TimberBody(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        const float Plank = 0.2f, Pitch = 0.23f;
        // Only a hull with a bed may use this method; without one, Value throws.
        var bed = car.Hull.Bed!.Value;
        float x = car.Hull.DeckHalfWidth(-1), foot = car.Hull.At(-1).Shoulder;
        float middle = (bed.Front + bed.Rear) / 2, length = bed.Front - bed.Rear;
        Colour[] planks = [CarColours.Timber, CarColours.Turquoise, CarColours.Timber, CarColours.Timber];
        for (int row = 0; row < planks.Length; row++)
        {
            // Planks 0.2 high at a pitch of 0.23 leave 3 cm gaps. With the Lorry's foot at 1.52,
            // the lowest is centred at 1.635 and the highest at 2.325.
            float y = foot + (row + 0.5f) * Pitch;
            mesh.Paint(planks[row], CarSurfaces.Trim).BothSides(() => mesh.Box(new(x, y, middle), new(0.045f, Plank, length)));
            mesh.Box(new(0, y, bed.Front), new(x * 2, Plank, 0.045f));
            // Only the lowest plank closes the rear, leaving the body open above it.
            if (row == 0) mesh.Box(new(0, y, bed.Rear), new(x * 2, Plank, 0.045f));
        }

        if (detail != Detail.Fine) return;
        mesh.BothSides(() => LorryCab(mesh, car));
        mesh.BothSides(() =>
        {
            mesh.Paint(CarColours.Ivory, CarSurfaces.Trim);
            // Posts run from 6 cm below the foot to 98 cm above it, clearing the top plank, and
            // are thick enough to show on both its faces.
            foreach (float z in Steps(bed.Rear, bed.Front, 4)) mesh.Box(new(x + 0.01f, foot + 0.46f, z), new(0.09f, 1.04f, 0.09f));
            mesh.Paint(CarColours.Chrome, CarSurfaces.Metal).Rod(new(0.78f, 0.56f, -1.1f), new(0.78f, 0.56f, -0.05f), 0.24f, sides: 10);
            var side = BodyPanel.Side(mesh, car.Hull).Paint(CarColours.Shadow, CarSurfaces.Trim);
            side.Line(new(bed.Front + 0.08f, 0.64f), new(bed.Front + 0.08f, foot), 0.12f, layer: 1.4f);
            side.Paint(CarColours.Cobalt, CarSurfaces.Trim).Rect(new(middle, foot - Plank * 0.8f), new(length - 0.1f, Plank), layer: 0.8f);
            side.Paint(CarColours.Ivory, CarSurfaces.Trim);
            // The higher layer keeps the stars in front of the cobalt band, and 0.084 fits within
            // the band's half height of 0.1.
            foreach (float z in Steps(bed.Rear + 0.4f, bed.Front - 0.4f, 3))
                side.Star(new(z, foot - Plank * 0.8f), Plank * 0.42f, layer: 1.5f);
        });
    }

    public static void WindUpKey(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        var stem = car.Cabin.OnRoof(car.Hull, 0, 0);
        var bow = stem + Vector3.UnitY * 0.34f;
        mesh.Paint(CarColours.Saffron, CarSurfaces.Metal).Rod(stem, bow, 0.045f);
        // Two discs of radius 0.17, centred 0.17 either side of the stem, so they just meet in the
        // middle.
        mesh.BothSides(() => mesh.Rod(bow + new Vector3(0.17f, 0.03f, -0.03f), bow + new Vector3(0.17f, 0.03f, 0.03f), 0.17f, sides: 12));
    }

    /// <summary>The right half of the sun visor, the marker lamps and the air stacks.</summary>
    static void LorryCab(MeshBuilder mesh, CarDesign car)
    {
        mesh.Paint(CarColours.Ivory, CarSurfaces.Metal);
        Vector3[] visor = [new(0, 0.02f, -0.02f), new(0, -0.08f, 0.24f), new(0, -0.11f, 0.24f), new(0, -0.06f, 0)];
        var brow = car.Cabin.OnWall(car.Hull, 1, 1, 1);
        // Flattening the corners to x = 0 and extruding out to the windscreen's edge gives half a
        // visor, which meets its mirror image without a gap.
        mesh.Extrude(Array.ConvertAll(visor, corner => brow with { X = 0 } + corner), Vector3.UnitX * brow.X);

        var foot = car.Hull.OnSide(new(car.Cabin.Rear + 0.08f, 0.9f)) + Vector3.UnitX * 0.06f;
        var top = foot with { Y = car.Height + 0.1f };
        mesh.Paint(CarColours.Chrome).Tube(0.05f, foot, top, top + new Vector3(0.04f, 0.14f, -0.1f));
        // A wider sleeve round the lowest 1.1 m of the stack.
        mesh.Rod(foot, foot + Vector3.UnitY * 1.1f, 0.09f);

        // Painted in the lit colour and a luminous material, not an indicator one, so these lamps
        // glow without being switched on.
        mesh.Paint(CarColours.IndicatorLit, Surfaces.Luminous);
        foreach (float across in (float[])[0.25f, 0.7f]) mesh.Box(car.Cabin.OnRoof(car.Hull, across, 0.92f), new(0.1f, 0.07f, 0.08f));
    }
}
