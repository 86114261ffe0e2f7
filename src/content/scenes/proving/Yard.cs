/*
 * Builds the fixed surroundings of the bays and tells other code where each pad and the painted
 * streets lie. AddTo places the scenery, the signs and the hills beyond, with PadOf as the one
 * source of every bay's position. Scenery, signs and roads are made on first use and kept in
 * static properties, so later visits to the scene reuse them. North is positive z and east is
 * positive x.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The proving ground's setting: a row of workshops, each with its sign and pad, along the north side of a walled apron.</summary>
static class Yard
{
    /// <summary>
    /// Lifts paint just off the ground, so that the two surfaces do not flicker through each other.
    /// A bay's patch lies at twice this height, above the lines.
    /// </summary>
    public const float PaintHeight = 0.012f;

    const float BayPitch = 18, PadWidth = 16, PadDepth = 12, SignLine = 6.5f, HouseLine = 9, SignScale = 2.1f;
    /// <summary>
    /// Seventeen bays reach x = 144, and 152 with half a pad, inside the wall at 168. A nineteenth
    /// would put the outer pads' edges at 170, through it.
    /// </summary>
    const float HalfWidth = 168, North = 22, South = -140, TowerHeight = 10;
    const float BlockSize = 60, JunctionReach = 15, LoopNorth = -55, RoadWidth = 12, DashPitch = 6;

    /// <summary>
    /// Three styles against four fronts: a pairing comes round again only after twelve bays.
    /// </summary>
    static readonly HouseStyle[] Styles = [HouseStyle.Merchant, HouseStyle.MudBrick, HouseStyle.Villa];
    static readonly Strip[] Fronts = [Strips.Arcade, Strips.ShedDoors, Strips.BrickArches, Strips.Doors];

    /// <summary>Two blocks of streets, painted on the apron.</summary>
    public static RoadNetwork Roads => field ??= LayRoads();

    public static Vector3 RoadsCentre => new(0, 0, LoopNorth - BlockSize / 2);

    /// <summary>
    /// Filled on demand, so that initialising this class does not read the list of bays.
    /// </summary>
    static Scenery[] Setting => field ??= [Apron(), .. ProvingGroundScene.Bays.Select(Workshop)];

    static Model[] Signs => field ??= [.. ProvingGroundScene.Bays.Select(bay => PropModels.Signpost(bay.Title))];

    /// <summary>
    /// Centres the row on x = 0. With 17 bays the first stands at (0 - 8) * 18 = -144, the ninth at
    /// 0 and the last at 144. A bay that is not in the list makes First throw.
    /// </summary>
    public static Vector3 PadOf(Bay bay)
    {
        var bays = ProvingGroundScene.Bays;
        return Vector3.UnitX * BayPitch * (bays.Index().First(entry => entry.Item == bay).Index - (bays.Count - 1) / 2f);
    }

    public static void AddTo(SceneObject scene)
    {
        var yard = scene.AddChild("Yard");
        foreach (var scenery in Setting) scenery.AddTo(yard);
        // Zip pairs by position, which holds because Signs is made from the same list in the same
        // order.
        foreach (var (bay, sign) in ProvingGroundScene.Bays.Zip(Signs))
            yard.AddModel(sign, PadOf(bay) + Vector3.UnitZ * SignLine).Transform.LocalScale = new Vector3(SignScale);
        Hillside.AddTo(yard);
        Mountains.AddTo(yard);
    }

    static Scenery Workshop(Bay bay, int index)
    {
        var site = new Site(seed: index);
        var colour = Brights[index % Brights.Count];
        // Until this scope ends, positions are relative to the pad, and the scopes inside it add
        // to that.
        using (site.At(PadOf(bay)))
        {
            site.Floor.Paint(colour, TownMaterials.Marking).Frame(Vector3.UnitY * PaintHeight, PadWidth, PadDepth, line: 0.35f);
            using (site.At(0, HouseLine))
                site.Add(new House(Styles[index % Styles.Length], Fronts[index % Fronts.Length], PadWidth - 2, Depth: 8, Storeys: 1));
            site.CypressTree(new Vector3(BayPitch / 2, 0, HouseLine + 2));
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                using (site.At(side * PadWidth / 3, SignLine + 0.8f)) site.Planter();
            // Pads are 16 wide at a pitch of 18, so this stands in the middle of the gap of 2
            // between neighbours.
            using (site.At(BayPitch / 2, PadDepth / 2)) site.TyreStack();
        }

        return site.Build($"{bay.Name} Workshop", detailRange: 80);
    }

    static Scenery Apron()
    {
        // The kerb runs at z = -8, 2 south of the pads. Paving covers the ground from there north
        // to 22, and asphalt south to -140.
        const float Kerb = -PadDepth / 2 - 2;
        var site = new Site(seed: 80);
        site.Ground(Grass);
        site.Pave(Colour.White, 0, (North + Kerb) / 2, 2 * HalfWidth, North - Kerb);
        site.Floor.Paint(Colour.White, TownMaterials.Asphalt).Mat(Vector3.UnitZ * (Kerb + South) / 2, 2 * HalfWidth, Kerb - South);
        foreach (var street in Roads.Streets) Dashes(site, Ivory, street.From.Position, street.To.Position);
        foreach (var pad in ProvingGroundScene.Bays.Select(PadOf))
            Dashes(site, Saffron, pad + new Vector3(BayPitch / 2, 0, Kerb), pad + new Vector3(BayPitch / 2, 0, LoopNorth + JunctionReach));

        // The outer edge line: 132 by 72, which is the two blocks plus half a road's width on each
        // side.
        site.Floor.Paint(Ivory, TownMaterials.Marking)
            .Frame(RoadsCentre + Vector3.UnitY * PaintHeight, 2 * BlockSize + RoadWidth, BlockSize + RoadWidth, line: 0.4f);

        Vector3[] corners = [new(-HalfWidth, 0, North), new(HalfWidth, 0, North), new(HalfWidth, 0, South), new(-HalfWidth, 0, South)];
        foreach (var (index, corner) in corners.Index())
        {
            // The remainder wraps the last corner round to the first, which closes the wall.
            site.Rampart(corner, corners[(index + 1) % corners.Length], Strips.BrickArches);
            site.RoundTower(corner.X, corner.Z, TowerHeight);
        }

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            using (site.At(RoadsCentre + Vector3.UnitX * side * BlockSize / 2)) Island(site);
        return site.Build("Apron", detailRange: 400);
    }

    static void Island(Site site)
    {
        const float Radius = 26, Turf = 0.04f;
        Vector3[] kerb = TownShapes.Polygon(Vector3.UnitY * PaintHeight, Radius, sides: 8);
        Vector3[] lawn = TownShapes.Polygon(Vector3.UnitY * Turf, Radius - 1.5f, sides: 8);
        site.Floor.Paint(Stone, TownMaterials.Mottled).Border(kerb, lawn).Paint(Grass).Face(lawn);
        site.Basin(width: 10, length: 10);
        foreach (var foot in TownShapes.Polygon(Vector3.Zero, Radius / 2, sides: 6)) site.PlaneTree(foot);
    }

    /// <summary>
    /// Turns the site to face along the line, so that dashes simply advance in z. Each is 3 long
    /// with a gap of 3: a line of 32 gets five, centred at 3, 9, 15, 21 and 27.
    /// </summary>
    static void Dashes(Site site, Colour colour, Vector3 from, Vector3 to)
    {
        using var along = site.At(from, (to - from).Heading());
        site.Floor.Paint(colour, TownMaterials.Marking);
        for (float z = DashPitch / 2; z < Vector3.Distance(from, to); z += DashPitch)
            site.Floor.Mat(new Vector3(0, PaintHeight, z), 0.25f, DashPitch / 2);
    }

    /// <summary>
    /// Two rows of three junctions, at x = -60, 0 and 60. Zipping a row with itself less its first
    /// gives two streets, and zipping south with north gives three: seven in all.
    /// </summary>
    static RoadNetwork LayRoads()
    {
        Junction[] north = Row(LoopNorth), south = Row(LoopNorth - BlockSize);
        return new RoadNetwork([.. Join(north, north[1..]), .. Join(south, south[1..]), .. Join(south, north)], CityPlan.LaneOffset);

        static Junction[] Row(float z) => [.. Enumerable.Range(-1, 3).Select(x => new Junction(new(x * BlockSize, 0, z), JunctionReach))];

        static IEnumerable<Street> Join(Junction[] from, Junction[] to) => from.Zip(to, (a, b) => new Street(a, b));
    }
}
