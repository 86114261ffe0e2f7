using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The slopes beyond the wall, where the town climbs on in terraces. Nobody can get there, so nothing on them is solid.</summary>
public static class Hillside
{
    const int Sectors = 8, Rings = 7, SpokesPerSector = 10, Terraces = 9;
    const float Foot = CityPlan.HalfExtent + 2, Breadth = 330, TerraceDepth = 17, PlotWidth = 17;

    static readonly Colour Orchard = Colour.Hex(0x8FA050), Scree = Colour.Hex(0xC2A276);
    static readonly HouseStyle[] Styles = [HouseStyle.MudBrick, HouseStyle.MudBrick, HouseStyle.Villa, HouseStyle.Merchant, HouseStyle.Flats];
    static readonly Model[] Slopes = [.. Enumerable.Range(0, Sectors).Select(BuildSector)];

    /// <summary>Adds hills round a level square as large as the town.</summary>
    public static SceneObject AddTo(SceneObject parent)
    {
        var hills = parent.AddChild("Hillside");
        foreach (var slope in Slopes) hills.AddModel(slope).CastsShadows = false;
        return hills;
    }

    /// <summary>Half of one side of the square.</summary>
    static Model BuildSector(int sector)
    {
        var (mesh, random) = (new MeshBuilder(Surfaces.Matt), new RandomSource(sector));
        float yaw = sector / 2 * 90, first = sector % 2 - 1;
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int spoke = 0; spoke < SpokesPerSector; spoke++)
            {
                Vector3 a = Corner(spoke, ring), b = Corner(spoke, ring + 1), c = Corner(spoke + 1, ring + 1), d = Corner(spoke + 1, ring);
                mesh.Paint(Colour.Lerp(Orchard, Scree, ring / 4f + random.Between(-0.3f, 0.3f))).Face(a, b, c).Face(a, c, d);
            }
        }

        for (int terrace = 0; terrace < Terraces; terrace++) Terrace(mesh, random, yaw, first, terrace);
        if (sector == 0) Citadel(mesh, Ground(yaw, -0.06f, 185));
        return AtlasMerge.OneDraw(mesh.Build("Slope"), TownMaterials.DistantFacades);

        Vector3 Corner(int spoke, int ring) => Ground(yaw, first + (float)spoke / SpokesPerSector, Breadth * ring / Rings);
    }

    static void Terrace(MeshBuilder mesh, RandomSource random, float yaw, float first, int terrace)
    {
        float beyond = 10 + terrace * TerraceDepth;
        int plots = (int)((Foot + beyond) / PlotWidth);
        for (int plot = 0; plot < plots; plot++)
        {
            var foot = Ground(yaw, first + (plot + random.Between(0.3f, 0.7f)) / plots, beyond + random.Between(-3, 3));
            float crowding = 1.5f * Perlin.Noise(foot.X / 110 + 9, foot.Z / 110 + 9) + 0.25f - 0.085f * terrace;
            using var at = mesh.At(foot, yaw + random.Between(-10, 10));
            if (random.Roll(crowding)) Dwelling(mesh, random);
            else if (random.Roll(0.6f)) mesh.DistantCypress(-Vector3.UnitY * 2, random.Between(1.5f, 2.1f));
        }
    }

    static void Dwelling(MeshBuilder mesh, RandomSource random)
    {
        const float footing = 6, depth = 14;
        var style = random.Pick(Styles);
        var wash = random.Pick(style.Washes);
        float half = random.Between(5, 8), storey = Strips.StoreyHeight * 1.2f, height = 2 * storey + 1;
        Vector3 left = new(-half, -footing, 0), right = left with { X = half }, back = Vector3.UnitZ * depth;
        mesh.Paint(style.Wall * wash).Upright(left, right, footing + 1);
        mesh.Upright(left + back, left, footing + height).Upright(right, right + back, footing + height);
        mesh.Paint(wash);
        for (int i = 0; i < 2; i++) mesh.Wall(style.Storey, left with { Y = 1 + i * storey }, right with { Y = 1 + i * storey }, storey, random.Index(Strip.Bays));
        mesh.Paint(Roof * wash).Mat(back / 2 + Vector3.UnitY * height, 2 * half, depth);
        if (random.Roll(0.07f)) mesh.Paint(Turquoise).MudDome(new Vector3(0, height, half), half * 0.9f);
    }

    static void Citadel(MeshBuilder mesh, Vector3 foot)
    {
        using var at = mesh.At(foot - Vector3.UnitY * 8);
        foreach (var size in (ReadOnlySpan<Vector3>)[new(90, 22, 30), new(52, 38, 20)])
        {
            mesh.Paint(Adobe).Block(Vector3.Zero, size);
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
        var point = Rotations.Yaw(yaw).Turn(new Vector3(along, 0, 1) * (Foot + beyond));
        float northerly = point.Normalized().Z, lumps = Perlin.Noise(point.X / 170 + 20, point.Z / 170 + 20);
        float crest = 50 + 22 * northerly + 70 * lumps;
        return point with { Y = 4 + crest * float.SinPi(0.72f * beyond / Breadth) };
    }
}
