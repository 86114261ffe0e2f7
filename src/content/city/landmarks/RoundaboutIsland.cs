/*
 * Builds the central island and its tower as one piece of scenery. Build opens a frame at
 * Places.Tower, and both Island and Tower then work from that frame's origin, with the grass at
 * height zero. Tower opens no place of its own, so a caller must set the frame first. Paint stays
 * in force on a mesh until the next Paint, so the order of the drawing calls matters.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The tower in the middle of the town, on its island of grass and flowers.</summary>
public static class RoundaboutIsland
{
    const int KerbStones = 32, Sides = 8;
    const float BaseWidth = 11, BaseHeight = 11;

    public static Scenery Build()
    {
        var site = new Site(seed: 1);
        using (site.At(Places.Tower))
        {
            Island(site);
            site.Tower();
        }

        return site.Build("Roundabout", detailRange: 90).DrawnWith(TownMaterials.Beacon);
    }

    /// <summary>A clock tower of brick and tile, 46 metres tall, on an arched base.</summary>
    public static void Tower(this Site site)
    {
        var mesh = site.Shell;
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = site.At(0, 0, yaw);
            using (site.At(0, 0.5f - BaseWidth / 2)) site.Gateway(new Vector3(BaseWidth - 2, BaseHeight, 2), new Vector2(5, 7.6f));
            // The doors stand 0.05 in front of the core's face at -4.5; level with it the two
            // surfaces would flicker.
            mesh.Paint(Colour.White).Wall(Strips.Doors, new(-2.5f, 0, -4.55f), new(2.5f, 0, -4.55f), height: 7.4f, firstBay: 1, bays: 1);
            Clock(mesh, new Vector3(0, 27.6f, -3.75f));
        }

        site.Mass(DarkBrick, Vector3.Zero, new Vector3(BaseWidth - 2, BaseHeight + 0.2f, BaseWidth - 2));
        // Clock leaves the mesh painted iron, so white must be set again before the patterned
        // drums.
        mesh.Paint(Colour.White);
        // Each drum up to the balcony starts from the ring on which the last one ended, so a
        // changed radius or height must be changed in both.
        mesh.Drum(Strips.Brickwork, Vector3.Zero, [new(4.7f, BaseHeight), new(4.3f, 15.5f), new(4, 20), new(3.8f, 24)], Sides);
        mesh.Drum(Strips.Frieze, Vector3.Zero, [new(3.8f, 24), new(4, 25.2f)], Sides);
        mesh.Drum(Strips.Tiles, Vector3.Zero, [new(4, 25.2f), new(4, 30)], Sides);
        mesh.Drum(Strips.Frieze, Vector3.Zero, [new(4, 30), new(5.4f, 31.6f), new(5.4f, 32.6f)], Sides);
        mesh.Paint(Stone).Face(TownShapes.Polygon(Vector3.UnitY * 32.6f, 5.4f, Sides));
        mesh.Paint(Colour.White).Drum(Strips.Arcade, Vector3.Zero, [new(3.7f, 32.6f), new(3.7f, 37)], Sides);
        mesh.Drum(Strips.Tiles, Vector3.Zero, [new(3.7f, 37), new(4.4f, 38.6f), new(3.7f, 41), new(1.9f, 43), new(0.05f, 44.6f)], Sides);
        mesh.Finial(Vector3.UnitY * 44.3f, 2.6f);
    }

    static void Clock(MeshBuilder mesh, Vector3 centre)
    {
        // Tips the frame so that its Y axis points out of the tower. Heights below are therefore
        // depths: the dial lies at 0.1 and the hands at 0.2, while the rim's inner lip at 1.45
        // covers the dial's edge.
        using var face = mesh.At(centre, Rotations.FromAngles(-90, 0, 0));
        mesh.Paint(Saffron).Lathe(Vector3.Zero, [new(1.75f, -0.3f), new(1.75f, 0.15f), new(1.45f, 0.15f)]);
        mesh.Paint(Ivory).Face(TownShapes.Polygon(Vector3.UnitY * 0.1f, 1.55f, 12)).Paint(Iron);
        foreach (var (angle, length) in (ReadOnlySpan<(float, float)>)[(-60, 0.85f), (55, 1.25f)])
            using (mesh.At(Vector3.UnitY * 0.2f, angle)) mesh.Mat(Vector3.UnitZ * length / 2, 0.18f, length);
    }

    static void Island(Site site)
    {
        const float radius = CityPlan.IslandRadius, kerb = CityPlan.KerbHeight;
        Vector3[] rim = Ring(radius), grass = Ring(radius - 0.5f), terrace = Ring(8.6f);
        for (int i = 0; i < KerbStones; i++)
        {
            // Wraps the last stone round to the first. The count must stay even, or two stones of
            // one colour would meet there.
            int next = (i + 1) % KerbStones;
            site.Floor.Paint(i % 2 == 0 ? Ivory : Turquoise).Upright(rim[next] with { Y = -kerb }, rim[i] with { Y = -kerb }, kerb);
            site.Floor.Face(rim[i], rim[next], grass[next], grass[i]);
        }

        site.Floor.Paint(Grass).Border(grass, terrace).Paint(Stone).Face(terrace);
        // Each box crosses the whole island and serves two opposite edges, so eight of them, 22.5
        // degrees apart, make a sixteen-sided solid with its top at grass level. The factors 1.96
        // and 0.39 are that shape's width and edge length, and hold only for eight boxes.
        for (int i = 0; i < Sides; i++)
            using (site.At(0, 0, 180f * i / Sides)) site.Solid(-Vector3.UnitY, new Vector3(1.96f * radius, 1, 0.39f * radius));
        foreach (var spot in TownShapes.Polygon(Vector3.Zero, 10.6f, 12)) site.FloweringBush(spot, new Vector3(1.2f, 0.7f, 1.2f));

        static Vector3[] Ring(float reach) => TownShapes.Polygon(Vector3.Zero, reach, KerbStones);
    }
}
