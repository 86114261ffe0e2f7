/*
 * Draws the trim along a car's sills. Each style draws the right side only, and the shared wrapper
 * mirrors it to the left. Most shapes are thin strips, given as a cross-section that is swept
 * along the flank and follows the hull's own curve. Everything is measured from the sill and kept
 * between the wheel arches.
 */
namespace Tavrin.Content;

/// <summary>What runs along the sills between the wheels.</summary>
static class SkirtParts
{
    public static readonly CarPart[] All =
    [
        Part(Texts.Parts.Stock, Stock), Part(Texts.Parts.Sport, Skirt), Part(Texts.Parts.Racing, Blade),
        Part(Texts.Parts.StepBar, RunningBoard),
    ];

    static CarPart Part(string name, Action<MeshBuilder, Hull> drawRight) =>
        new(name, (mesh, car) => mesh.BothSides(() => drawRight(mesh, car.Hull)));

    static void Stock(MeshBuilder mesh, Hull hull) =>
        Rail(mesh.Paint(CarColours.Plastic, CarSurfaces.Trim), hull, (-0.015f, 0), (0, 0.015f), (0.06f, 0.006f));

    static void Skirt(MeshBuilder mesh, Hull hull)
    {
        Rail(mesh.Paint(Colour.White, CarSurfaces.Paint), hull, (-0.05f, 0.09f), (0, 0.095f), (0.13f, 0));
        // At these heights the painted skirt lies about 0.092 and 0.094 out, so the chrome strip
        // clears it by some 0.006.
        Rail(mesh.Paint(CarColours.Chrome, CarSurfaces.Metal), hull, (-0.035f, 0.098f), (-0.01f, 0.1f));
    }

    static void Blade(MeshBuilder mesh, Hull hull)
    {
        Rail(mesh.Paint(CarColours.Shadow, CarSurfaces.Metal), hull, (-0.02f, 0.17f), (0, 0.03f), (0.11f, 0.006f));
        Rail(mesh.Paint(CarColours.Red), hull, (-0.05f, 0.17f), (-0.02f, 0.17f));
        // The fin's foot is 0.24 long and centred 0.12 from the rail's rear end, so the two finish
        // level. Its outer face, at 0.16 + 0.01, is flush with the red lip at 0.17.
        using (mesh.At(Sill(hull, 0.12f - Reach(hull)) + new Vector3(0.16f, -0.03f, 0)))
            mesh.Taper(Vector3.Zero, new(0.02f, 0.24f), new(0.02f, 0.08f), 0.17f);
    }

    static void RunningBoard(MeshBuilder mesh, Hull hull)
    {
        float reach = Reach(hull) - 0.04f, y = MathF.Min(hull.At(reach).Sill, hull.At(0).Sill) - 0.02f, x = hull.HalfWidth + 0.07f;
        // Both ends of the tube start 0.05 inside the flank, which hides them.
        mesh.Paint(CarColours.Chrome, CarSurfaces.Metal)
            .Tube(0.04f, Sill(hull, -reach) - Vector3.UnitX * 0.05f, new(x, y, 0.14f - reach), new(x, y, reach - 0.14f),
                Sill(hull, reach) - Vector3.UnitX * 0.05f);
        mesh.Paint(CarColours.Plastic, CarSurfaces.Trim).Box(new(x - 0.07f, y + 0.035f, 0), new(0.2f, 0.02f, reach * 1.4f));
    }

    /// <summary>Draws a cross-section along the sill: heights above it and distances out from the flank, from the bottom up.</summary>
    static void Rail(MeshBuilder mesh, Hull hull, params (float Up, float Out)[] section)
    {
        float reach = Reach(hull);
        // The hull's own stations are added as cuts so that the strip bends where the body does.
        // They are used in list order, so they must run from tail to nose. The strict comparison
        // keeps a station at the very end from making a double cut.
        float[] cuts = [-reach, .. hull.Stations.Select(station => station.Z).Where(z => MathF.Abs(z) < reach), reach];
        mesh.Sheet(cuts, section, (z, edge) => hull.OnSide(new(z, hull.At(z).Sill + edge.Up)) + Vector3.UnitX * edge.Out,
            new Vector3(1, 0.3f, 0));
    }

    static Vector3 Sill(Hull hull, float z) => hull.OnSide(new(z, hull.At(z).Sill));

    /// <summary>
    /// Takes the wheels to be equally far from z = 0. A wheelbase of 2.6 and an arch radius of 0.4
    /// give 0.9, so a rail runs from -0.9 to 0.9.
    /// </summary>
    static float Reach(Hull hull) => hull.Wheelbase / 2 - hull.ArchRadius;
}
