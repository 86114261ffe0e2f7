/*
 * Builds a ring of hills round the square town, as twelve sectors, three to a side, made once and
 * shared by every scene that adds them. Each sector lays its ground mesh first, then rows of
 * houses and cypresses on it. Every position comes from Ground, which turns a side, a fraction
 * along it and a distance outwards into a point on the slope, so the planting always sits on the
 * same surface as the mesh.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The slopes beyond the wall, where the town climbs on in terraces. Nobody can get there, so nothing on them is solid.</summary>
public static class Hillside
{
    const int SectorsPerSide = 3, Rings = 6, SpokesPerSector = 6, Terraces = 8;
    const float SectorSpan = 2f / SectorsPerSide;
    const float Foot = CityPlan.HalfExtent + 2, Breadth = 330, TerraceDepth = 19, PlotWidth = 19;

    static readonly Colour Orchard = Colour.Hex(0x7A9444), Scree = Colour.Hex(0xB89868);
    static readonly HouseStyle[] Styles =
        [HouseStyle.MudBrick, HouseStyle.MudBrick, HouseStyle.Villa, HouseStyle.Merchant, HouseStyle.Flats];

    internal static IReadOnlyList<Scenery> Slopes => field ??= [.. Enumerable.Range(0, 4 * SectorsPerSide).Select(BuildSector)];

    /// <summary>Adds hills round a level square as large as the town.</summary>
    public static SceneObject AddTo(SceneObject parent)
    {
        var hills = parent.AddChild("Hillside");
        foreach (var slope in Slopes) slope.AddTo(hills);
        return hills;
    }

    static Scenery BuildSector(int sector)
    {
        var site = new Site(seed: sector);
        // The first division is of whole numbers: sector 7 gives side 2, so yaw 180, and remainder
        // 1, so it starts at -1/3 and ends at 1/3.
        float yaw = sector / SectorsPerSide * 90, first = sector % SectorsPerSide * SectorSpan - 1;
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int spoke = 0; spoke < SpokesPerSector; spoke++)
            {
                // Clockwise from above, so that the faces look up. The last spoke falls where the
                // next sector's first one does, which closes the seam.
                Vector3 a = Corner(spoke, ring), b = Corner(spoke, ring + 1), c = Corner(spoke + 1, ring + 1), d = Corner(spoke + 1, ring);
                // Orchard at the foot gives way to scree by the fifth ring, and the random part
                // makes it patchy.
                site.Shell.Paint(Colour.Lerp(Orchard, Scree, ring / 4f + site.Random.Between(-0.3f, 0.3f))).Face(a, b, c).Face(a, c, d);
            }
        }

        for (int terrace = 0; terrace < Terraces; terrace++) Terrace(site, yaw, first, terrace);
        // Sector 1 is the middle of the north side and covers -1/3 to 1/3, so -0.2 lies on its own
        // ground.
        if (sector == 1) Citadel(site.Shell, Ground(yaw, -0.2f, 180));
        return site.Build("Slope", detailRange: 90).DrawnWith(TownMaterials.DistantFacades) with { CastsShadows = false };

        Vector3 Corner(int spoke, int ring) => Ground(yaw, first + SectorSpan * spoke / SpokesPerSector, Breadth * ring / Rings);
    }

    static void Terrace(Site site, float yaw, float first, int terrace)
    {
        var random = site.Random;
        float beyond = 10 + terrace * TerraceDepth;
        // Sectors widen with distance, so higher terraces hold more: 10 plots on the lowest and 15
        // on the top one.
        int plots = (int)((Foot + beyond) * SectorSpan / PlotWidth);
        for (int plot = 0; plot < plots; plot++)
        {
            // Keeping to the middle of the plot leaves neighbours at least 0.6 of a plot apart.
            float along = first + SectorSpan * (plot + random.Between(0.3f, 0.7f)) / plots;
            var foot = Ground(yaw, along, beyond + random.Between(-3, 3));
            // The chance of a house. Noise gathers them into clusters, and each terrace up takes
            // off 0.1, so from the fourth upwards noise alone brings any.
            float crowding = 1.5f * Perlin.Noise(foot.X / 110 + 9, foot.Z / 110 + 9) + 0.3f - 0.1f * terrace;
            using var at = site.At(foot, yaw + random.Between(-10, 10));
            // Right of the middle of its side, a house turns its left wall towards the town.
            if (random.Roll(crowding)) Dwelling(site, showsLeftToTown: along > 0);
            else if (random.Roll(0.55f)) site.Shell.DistantCypress(-Vector3.UnitY * 2, random.Between(1.5f, 2.1f));
        }
    }

    /// <summary>From afar only its front and the side that faces the town are there.</summary>
    static void Dwelling(Site site, bool showsLeftToTown)
    {
        const float footing = 6, depth = 15, storey = 4.2f, height = 2 * storey;
        var style = site.Random.Pick(Styles);
        var wash = site.Random.Pick(style.Washes);
        float half = site.Random.Between(6, 9);
        // Local z points uphill, so the front stands at 0. Walls reach 6 metres below it, to leave
        // no gap where the ground falls away.
        Vector3 left = new(-half, -footing, 0), right = left with { X = half }, back = Vector3.UnitZ * depth;
        var (leftMesh, rightMesh) = showsLeftToTown ? (site.Shell, site.Near) : (site.Near, site.Shell);
        leftMesh.Paint(style.Wall * wash).Upright(left + back, left, footing + height);
        rightMesh.Paint(style.Wall * wash).Upright(right, right + back, footing + height);
        site.Near.Paint(style.Wall * wash).Upright(left, right, footing);
        site.Near.Paint(Roof * wash).Mat(back / 2 + Vector3.UnitY * height, 2 * half, depth);
        site.Shell.Paint(wash);
        for (float y = 0; y < height; y += storey)
            site.Shell.Wall(style.Storey, left with { Y = y }, right with { Y = y }, storey, site.Random.Index(Strip.Bays));
        // The radius is also the distance from the front, so the dome just touches it. At the
        // widest, half = 9, it ends at 14.4 of the 15 metres of depth.
        if (site.Random.Roll(0.06f)) site.Shell.Paint(Turquoise).MudDome(new Vector3(0, height, half * 0.8f), half * 0.8f);
    }

    static void Citadel(MeshBuilder mesh, Vector3 foot)
    {
        // Sunk 8 metres into the slope. It is not turned, which suits only the north side, where
        // yaw is 0.
        using var at = mesh.At(foot - Vector3.UnitY * 8);
        foreach (var size in (ReadOnlySpan<Vector3>)[new(90, 22, 30), new(52, 38, 20)])
        {
            mesh.Paint(Adobe).Block(Vector3.Zero, size);
            // A metre wider than the block, so the arcade stands half a metre clear of each wall,
            // and its top is a metre below the roof.
            mesh.Paint(Colour.White).WallsRound(Strips.Arcade, Vector3.UnitY * (size.Y - 9), new Vector3(size.X + 1, 8, size.Z + 1));
            foreach (var corner in Walls.Footprint(Vector3.Zero, size.X, size.Z).Take(2))
                mesh.Paint(Adobe).Lathe(corner, [new(7, -8), new(5, size.Y + 5), new(0, size.Y + 8)], sides: 8);
        }

        mesh.TiledDome(Vector3.UnitY * 38, radius: 10, sides: 10);
    }

    /// <param name="along">From -1 to 1 across the side that <paramref name="yaw"/> faces.</param>
    /// <param name="beyond">Metres from the wall.</param>
    static Vector3 Ground(float yaw, float along, float beyond)
    {
        // Scaling x along with z makes each side fan out, so that adjoining sides meet on the
        // diagonals.
        var point = Rotations.Yaw(yaw).Turn(new Vector3(along, 0, 1) * (Foot + beyond));
        float northerly = point.Normalized().Z, lumps = Perlin.Noise(point.X / 170 + 20, point.Z / 170 + 20);
        // Without lumps the crest is 72 to the north and 28 to the south, which keeps the southern
        // hills low.
        float crest = 50 + 22 * northerly + 70 * lumps;
        // Height starts at 4, peaks about 229 metres out, where the sine's argument is 0.5, and
        // sinks to some 77% of the crest at the outer edge.
        return point with { Y = 4 + crest * float.SinPi(0.72f * beyond / Breadth) };
    }
}
