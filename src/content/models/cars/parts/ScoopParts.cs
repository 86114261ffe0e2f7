/*
 * Builds the optional air intakes for a car's roof and bonnet. Each entry pairs a name with a
 * drawing routine that knows nothing of the car: it works about the origin, with y away from the
 * panel and z towards the nose. The wrapper for roof or bonnet picks two points on the centre
 * line, and a scope laid between them moves, tilts and scales all that the routine draws. The
 * scope must stay open until the drawing is done.
 */
namespace Tavrin.Content;

/// <summary>Air intakes for roof and bonnet. Each is modelled at the origin and then laid on the slope of its panel.</summary>
static class ScoopParts
{
    public static readonly CarPart[] Roof =
    [
        new(Texts.Parts.None), OnRoof(Texts.Parts.RallyScoop, mesh => Intake(mesh, 0, new(0.42f, 0.09f, 0.4f))),
        OnRoof(Texts.Parts.TwinScoops, mesh => mesh.BothSides(() => Intake(mesh, 0.24f, new(0.2f, 0.1f, 0.36f)))),
        OnRoof(Texts.Parts.Snorkel, RamPipe),
    ];

    public static readonly CarPart[] Hood =
    [
        new(Texts.Parts.None), OnBonnet(Texts.Parts.RallyScoop, mesh => Intake(mesh, 0, new(0.58f, 0.1f, 0.55f))),
        OnBonnet(Texts.Parts.Louvres, Louvres), OnBonnet(Texts.Parts.Supercharger, Supercharger),
    ];

    static CarPart OnRoof(string name, Action<MeshBuilder> draw) => new(name, (mesh, car) =>
    {
        using (Lay(mesh, car.Cabin.OnRoof(car.Hull, 0, 0.35f), car.Cabin.OnRoof(car.Hull, 0, 0.65f), car)) draw(mesh);
    });

    static CarPart OnBonnet(string name, Action<MeshBuilder> draw) => new(name, (mesh, car) =>
    {
        using (Lay(mesh, Bonnet(0.25f), Bonnet(0.65f), car)) draw(mesh);

        // Runs from 0 at the cabin's front to 1 at the nose. With those at z 0.8 and 2, the two
        // points lie at 1.1 and 1.58, and the scoop is centred at 1.34.
        Vector3 Bonnet(float along) => car.Hull.OnDeck(new(0, float.Lerp(car.Cabin.Front, car.Hull.Nose, along)));
    });

    /// <summary>
    /// Sizes in the drawing routines are for a car 1.8 wide. One of 1.98 scales them by 1.1, so an
    /// intake 0.58 wide becomes 0.638. The caller must dispose of the scope to put the builder
    /// back.
    /// </summary>
    static MeshBuilder.Scope Lay(MeshBuilder mesh, Vector3 rear, Vector3 front, CarDesign car) =>
        mesh.At((rear + front) / 2, Rotations.Facing(front - rear), new Vector3(car.Width / 1.8f));

    static void Intake(MeshBuilder mesh, float x, Vector3 size)
    {
        // The sides go this far below the panel, so that no gap opens where it curves away from
        // the straight line between the two points.
        const float Sunk = 0.04f;
        // The rings go from back to front, and the first has no height, so the top rises from the
        // panel to a full-sized mouth. All list their corners in the same order, which the loft
        // needs to join them.
        mesh.Paint(Colour.White, CarSurfaces.Paint).Loft([Ring(-0.5f, 0.7f, 0), Ring(0, 0.95f, 0.8f), Ring(0.5f, 1, 1)]);
        mesh.Paint(CarColours.Shadow, CarSurfaces.Trim).Box(new(x, size.Y * 0.42f, size.Z / 2), new(size.X * 0.76f, size.Y * 0.7f, 0.012f));

        Vector3[] Ring(float along, float wide, float high)
        {
            float half = size.X * wide / 2, y = size.Y * high, z = size.Z * along;
            return [new(x + half * 1.1f, -Sunk, z), new(x + half * 0.82f, y, z), new(x - half * 0.82f, y, z),
                new(x - half * 1.1f, -Sunk, z)];
        }
    }

    static void RamPipe(MeshBuilder mesh)
    {
        mesh.Paint(CarColours.Shadow, CarSurfaces.Metal).Taper(new(0, -0.03f, 0), new(0.1f, 0.3f), new(0.07f, 0.2f), 0.1f);
        mesh.Rod(new(0, 0.04f, -0.2f), new(0, 0.12f, 0.16f), 0.03f, sides: 10, endRadius: 0.085f);
        // At 0.092 the ring is wider than the pipe's mouth at 0.085, so it stands out as a lip;
        // the dark disc after it ends a little further forward and reads as the opening.
        mesh.Paint(CarColours.Red).Rod(new(0, 0.12f, 0.16f), new(0, 0.125f, 0.19f), 0.092f, sides: 10);
        mesh.Paint(CarColours.Shadow, CarSurfaces.Trim).Rod(new(0, 0.125f, 0.19f), new(0, 0.126f, 0.196f), 0.07f, sides: 10);
    }

    static void Louvres(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        using var cambered = mesh.At(new(0.29f, -0.012f, 0), Rotations.FromAngles(0, 0, -3));
        mesh.Paint(CarColours.Shadow, CarSurfaces.Trim).Box(Vector3.Zero, new(0.27f, 0.05f, 0.44f));
        mesh.Paint(CarColours.Steel, CarSurfaces.Metal);
        foreach (float z in Sheets.Steps(-0.15f, 0.15f, 3))
            using (mesh.At(new(0, 0.035f, z), Rotations.FromAngles(25, 0, 0))) mesh.Box(Vector3.Zero, new(0.23f, 0.008f, 0.06f));
    });

    static void Supercharger(MeshBuilder mesh)
    {
        mesh.Paint(CarColours.Shadow, CarSurfaces.Trim).Box(Vector3.Zero, new(0.42f, 0.04f, 0.46f));
        mesh.Paint(CarColours.Steel, CarSurfaces.Metal).Pod(new(0, 0.05f, 0), new(0.3f, 0.14f, 0.36f));
        mesh.Paint(CarColours.Chrome).Pod(new(0, 0.18f, 0.02f), new(0.36f, 0.13f, 0.34f), rearScale: 0.6f);
        mesh.Paint(CarColours.Red);
        // Set 0.11 apart with a radius of 0.047, the three intakes keep a gap of 0.016 between
        // them.
        foreach (float x in (float[])[-0.11f, 0, 0.11f]) mesh.Rod(new(x, 0.18f, 0.18f), new(x, 0.18f, 0.205f), 0.047f);
    }
}
