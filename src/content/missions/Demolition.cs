namespace Tavrin.Content;

/// <summary>
/// A shed that stands apart from the rest of its scenery so that a bomb can bring it down: at the height of the blast it is swapped
/// for its burnt-out shell, which stays.
/// </summary>
public sealed class Demolition(SceneObject parent, Scenery standing, Scenery ruin) : Component
{
    /// <summary>What is left of the walls, in lengths of broken heights that are too high to climb.</summary>
    const float StumpLength = 2, StumpThickness = 0.6f, LowestStump = 2.2f, HighestStump = 8.5f;

    static readonly Colour Soot = Colour.Hex(0x26221F);

    readonly SceneObject standing = standing.AddTo(parent);

    public bool IsRuined => !standing.ActiveSelf;

    public void Collapse()
    {
        if (IsRuined) return;
        standing.Deactivate();
        ruin.AddTo(parent);
    }

    /// <summary>The shell of a shed of this size whose front stands at a place: scorched stumps of wall round a floor of rubble.</summary>
    public static Scenery Ruin(string name, Place front, float width, float depth, int seed)
    {
        var site = new Site(seed);
        using (site.At(front))
        {
            site.Floor.Paint(Soot).Mat(new Vector3(0, 0.03f, depth / 2), width + 3, depth + 3);
            site.Solid(Vector3.UnitZ * depth / 2, new Vector3(width, LowestStump, depth));
            var corners = Walls.Footprint(Vector3.UnitZ * depth / 2, width - StumpThickness, depth - StumpThickness);
            for (int i = 0; i < corners.Length; i++) BrokenWall(site, corners[i], corners[(i + 1) % corners.Length]);
            Debris(site, width, depth);
        }

        return site.Build(name);
    }

    static Colour Scorched(Site site) => Colour.Lerp(Soot, TownColours.Concrete, site.Random.Between(0.08f, 0.35f));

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

    /// <summary>Fallen girders and lumps of wall, as many as there is floor for.</summary>
    static void Debris(Site site, float width, float depth)
    {
        var random = site.Random;
        Vector3 Inside(float height) => new(random.Between(-0.42f, 0.42f) * width, height, random.Between(0.15f, 0.85f) * depth);

        float floor = width * depth;
        int girders = (int)MathF.Round(floor / 64), lumps = (int)MathF.Round(floor / 16);
        for (int i = 0; i < girders; i++) site.Shell.Paint(TownColours.Iron).Pole(Inside(0), Inside(random.Between(4, HighestStump)), 0.2f);
        for (int i = 0; i < lumps; i++)
        {
            var tumble = Rotations.FromAngles(random.Between(-35, 35), random.Between(0, 360), random.Between(-35, 35));
            using (site.Shell.At(Inside(1), tumble)) site.Shell.Paint(Scorched(site)).Box(Vector3.Zero, new Vector3(3.5f, 1.2f, 2.5f));
        }
    }
}
