using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The smugglers' warehouse, which stands apart from the rest of the yard's scenery so that it can be blown up.</summary>
public sealed class Warehouse(SceneObject town) : Component
{
    const float Width = 32, Depth = 18;

    /// <summary>What is left of the walls, in lengths of broken heights that are too high to climb.</summary>
    const float StumpLength = 2, StumpThickness = 0.6f, LowestStump = 2.2f, HighestStump = 8.5f;

    const int Girders = 9, Lumps = 36;

    public static readonly Place Front = Places.WarehouseDoor.Offset(0, 3);

    static readonly Colour Soot = Colour.Hex(0x26221F);

    readonly SceneObject standing = Standing.AddTo(town);

    public bool IsRuined => !standing.ActiveSelf;

    internal static Scenery Standing => field ??= Build("Warehouse", site =>
    {
        site.Add(new House(HouseStyle.Shed, Strips.ShedDoors, Width, Depth, Storeys: 2));
        site.Shell.Sign(Signboard.Warehouse, new Vector3(0, 4.8f, -0.4f), width: 8);
    });

    static Scenery Ruin => field ??= Build("Ruined warehouse", site =>
    {
        site.Floor.Paint(Soot).Mat(new Vector3(0, 0.03f, Depth / 2), Width + 3, Depth + 3);
        site.Solid(Vector3.UnitZ * Depth / 2, new Vector3(Width, LowestStump, Depth));
        var corners = Walls.Footprint(Vector3.UnitZ * Depth / 2, Width - StumpThickness, Depth - StumpThickness);
        for (int i = 0; i < corners.Length; i++) BrokenWall(site, corners[i], corners[(i + 1) % corners.Length]);
        Debris(site);
    });

    public void Collapse()
    {
        standing.Deactivate();
        Ruin.AddTo(town);
    }

    static Scenery Build(string name, Action<Site> build)
    {
        var site = new Site(seed: 6);
        using (site.At(Front)) build(site);
        return site.Build(name);
    }

    static Colour Scorched(Site site) => Colour.Lerp(Soot, Concrete, site.Random.Between(0.08f, 0.35f));

    /// <summary>The corners hold up best.</summary>
    static void BrokenWall(Site site, Vector3 from, Vector3 to)
    {
        int stumps = (int)(Vector3.Distance(from, to) / StumpLength);
        float length = Vector3.Distance(from, to) / stumps, near = HighestStump;
        using var wall = site.At(from, (to - from).Heading());
        for (int i = 0; i < stumps; i++)
        {
            float nearCorner = MathF.Abs(2f * (i + 1) / stumps - 1), start = i * length, end = start + length;
            float far = Maths.Lerp(LowestStump, HighestStump, nearCorner * nearCorner * 0.6f + site.Random.Between(0, 0.4f));
            float side = -StumpThickness / 2;
            site.Shell.Paint(Scorched(site), Surfaces.Matt).Extrude(
                [new(side, 0, start), new(side, near, start), new(side, far, end), new(side, 0, end)], Vector3.UnitX * StumpThickness);
            near = far * site.Random.Between(0.85f, 1.1f);
        }
    }

    static void Debris(Site site)
    {
        var random = site.Random;
        Vector3 Inside(float height) => new(random.Between(-0.42f, 0.42f) * Width, height, random.Between(0.15f, 0.85f) * Depth);

        for (int i = 0; i < Girders; i++) site.Shell.Paint(Iron).Pole(Inside(0), Inside(random.Between(4, HighestStump)), 0.2f);
        for (int i = 0; i < Lumps; i++)
        {
            var tumble = Rotations.FromAngles(random.Between(-35, 35), random.Between(0, 360), random.Between(-35, 35));
            using (site.Shell.At(Inside(1), tumble)) site.Shell.Paint(Scorched(site)).Box(Vector3.Zero, new Vector3(3.5f, 1.2f, 2.5f));
        }
    }
}
