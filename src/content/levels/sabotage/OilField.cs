/*
 * Describes the oil field as fixed places and builds its scenery from them. Build draws the
 * ground, then roads, walls, works, outposts and wilderness into one Site. The pump house is kept
 * out of it, as a standing and a ruined Scenery that can be exchanged. Each of the three is made
 * on first use and then kept. The public places are the common measure: roads, pads and outposts
 * are derived from them, so moving a mast moves its track and hut too.
 */
using static Tavrin.Content.Place;
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>A walled oil field in the desert. One road runs north from its gate, between the tanks, to the pump house.</summary>
public static class OilField
{
    const float HalfWidth = 95, Length = 200, RoadWidth = 10, Forecourt = 30, PipeHeight = 6;

    static readonly Colour Sand = Colour.Hex(0xE6BC84), Track = Colour.Hex(0xB89062), Rock = Colour.Hex(0xB27E58);

    public static readonly Place Gate = At(0, 0), PumpHouse = At(0, 168), Flare = At(38, 176);
    public const float FlareHeight = 26, PumpHouseWidth = 30;
    const float PumpHouseDepth = 16, DetailRange = 300;
    const int Seed = 21;

    public static IReadOnlyList<Place> Masts { get; } = [At(-68, 42), At(70, 72), At(-64, 146)];
    public static IReadOnlyList<Place> Tanks { get; } = [At(-20, 94), At(20, 94), At(-20, 124), At(20, 124)];
    public static IReadOnlyList<Place> Wells { get; } =
        [At(24, 22, 40), At(-24, 62, -60), At(52, 118, 200), At(-52, 96, 110), At(60, 28, -30)];

    public static Scenery Scenery => field ??= Build();

    /// <summary>Apart from the rest, so that the bombs can bring it down.</summary>
    public static Scenery PumpHouseStanding => field ??= BuildPumpHouse();

    /// <summary>
    /// Takes the same place, width and depth as the standing house, so the ruin covers the same
    /// ground.
    /// </summary>
    public static Scenery PumpHouseRuin => field ??= Demolition.Ruin("Ruined pump house", PumpHouse, PumpHouseWidth, PumpHouseDepth, Seed);

    static Scenery Build()
    {
        // Palms, scrub and crags draw from this one seeded sequence. The layout repeats from run
        // to run, but an extra draw, or a change in the order of the calls below, shifts whatever
        // is drawn afterwards.
        var site = new Site(Seed);
        site.Ground(Sand);
        LayRoads(site);
        Enclose(site);
        Works(site);
        foreach (var mast in Masts) Outpost(site, mast);
        Wilderness(site);
        return site.Build("Oil field", DetailRange);
    }

    static Scenery BuildPumpHouse()
    {
        var site = new Site(Seed);
        using (site.At(PumpHouse)) site.Add(new House(HouseStyle.Shed, Strips.ShedDoors, PumpHouseWidth, PumpHouseDepth, Storeys: 2));
        return site.Build("Pump house", DetailRange);
    }

    /// <summary>
    /// Keeps flat surfaces apart by height, so that they do not flicker: sand at -0.04, tracks and
    /// pads at -0.02, asphalt at 0 and markings at 0.01.
    /// </summary>
    static void LayRoads(Site site)
    {
        // Runs from z -30 to the pump house at 168: the middle is (168 - 30) / 2 = 69 and the
        // length 198.
        site.Floor.Paint(Colour.White, TownMaterials.Asphalt)
            .Mat(At(0, (PumpHouse.Position.Z - Forecourt) / 2), RoadWidth, PumpHouse.Position.Z + Forecourt);
        site.Floor.Paint(Ivory, TownMaterials.Marking);
        for (float z = -Forecourt; z < PumpHouse.Position.Z - 10; z += 8) site.Floor.Mat(At(0, z).Raised(0.01f), 0.2f, 3);
        site.Floor.Paint(Track, TownMaterials.Mottled);
        // A track reaches from the road's centre line to the mast. For x = -68 the middle is -34
        // and the width 68; the part under the asphalt is hidden by it.
        foreach (var mast in Masts) site.Floor.Mat(At(mast.Position.X / 2, mast.Position.Z).Raised(-0.02f), MathF.Abs(mast.Position.X), 6);
        foreach (var tank in Tanks) site.Floor.Paint(Concrete).Mat(tank.Raised(-0.02f), 14, 14);
    }

    static void Enclose(Site site)
    {
        site.GatedRampart(Gate, HalfWidth, new Vector2(RoadWidth, 8), Strips.Brickwork);
        site.Rampart(At(-HalfWidth, Length), At(HalfWidth, Length), Strips.Brickwork);
        // Closes the forecourt, a box 60 wide and 30 deep outside the gate, so the road's southern
        // end is walled off as well.
        site.Rampart(At(-Forecourt, -Forecourt), At(Forecourt, -Forecourt), Strips.Brickwork);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            site.Rampart(At(side * HalfWidth, 0), At(side * HalfWidth, Length), Strips.Brickwork);
            site.Rampart(At(side * Forecourt, -Forecourt), At(side * Forecourt, 0), Strips.Brickwork);
            foreach (float z in (ReadOnlySpan<float>)[0, Length / 2, Length]) site.RoundTower(side * HalfWidth, z, height: 9);
            foreach (float z in (ReadOnlySpan<float>)[-22, -10, 12, 28, 56]) Palm(site, At(side * 11, z));
        }
    }

    static void Works(Site site)
    {
        site.Shell.Paint(Ivory).Rod(Flare, Flare.Raised(FlareHeight), 0.9f, endRadius: 0.5f);
        // At heights 20 to 23 the tapering stack is less than 0.6 in radius, so a band of 0.7
        // stands out from it.
        site.Shell.Paint(Pomegranate).Rod(Flare.Raised(FlareHeight - 6), Flare.Raised(FlareHeight - 3), 0.7f);
        site.Solid(Flare, new Vector3(1.6f, FlareHeight, 1.6f));
        foreach (float x in (ReadOnlySpan<float>)[-44, -34, -24])
            using (site.At(x, 184)) site.StorageTank(radius: 4, height: 11);

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Side mirrors the pipe in the road. It ends at the pump house's own z, so its far end
            // needs no downpipe.
            Pipe(site, At(side * 9, 84), At(side * 9, PumpHouse.Position.Z));
            foreach (float z in (ReadOnlySpan<float>)[76, 109, 138, 152])
                using (site.At(side * 14, z, yaw: side * 12)) site.Barrier();
            using (site.At(side * 24, 156, yaw: side * 70)) site.Container(stacked: side > 0 ? 2 : 1);
        }

        foreach (var well in Wells)
            using (site.At(well)) Pumpjack.AddFrame(site);
    }

    /// <summary>High enough to drive under.</summary>
    static void Pipe(Site site, Place from, Place to)
    {
        // One rod rises at the near end and another runs level at height 6; the ball covers the
        // elbow where they meet.
        site.Shell.Paint(Steel).Rod(from, from.Raised(PipeHeight), 0.45f).Rod(from.Raised(PipeHeight), to.Raised(PipeHeight), 0.45f);
        site.Shell.Paint(Saffron).Ball(from.Raised(PipeHeight), 0.62f);
        // Gives supports at 0, 0.25, 0.5 and 0.75 of the way, for z 84 to 168 at 84, 105, 126 and
        // 147. A quarter is exact in a float, so no fifth one slips in at the house.
        for (float along = 0; along < 1; along += 0.25f)
        {
            using var at = site.At(Vector3.Lerp(from, to, along));
            site.Shell.Paint(Pomegranate).Pole(Vector3.Zero, Vector3.UnitY * PipeHeight, 0.2f);
            site.Post(0.4f);
        }
    }

    static void Outpost(Site site, Place mast)
    {
        // What follows is relative to the mast, and the spot at its origin is left free; Palm sets
        // its own frame inside this one.
        using var at = site.At(mast);
        using (site.At(0, 11)) site.Add(new House(HouseStyle.MudBrick, Strips.Doors, Width: 9, Depth: 7, Storeys: 0));
        using (site.At(7, 9, yaw: 30)) site.CratePile();
        using (site.At(-7, 9)) site.Barrels(Lapis);
        Palm(site, new Vector3(-9, 0, 14));
        Palm(site, new Vector3(9, 0, 16));
    }

    /// <summary>Scrub inside the wall, and crags beyond it.</summary>
    static void Wilderness(Site site)
    {
        var random = site.Random;
        for (int i = 0; i < 150; i++)
        {
            // The factor is -1 for even i and 1 for odd, which gives 75 tufts to a side. Starting
            // at 10 from the centre line keeps them off the road, whose edge is at 5.
            var spot = At(random.Between(RoadWidth, HalfWidth) * (i % 2 * 2 - 1), random.Between(4, Length));
            site.Near.Paint(Colour.Lerp(Pistachio, Rock, random.Fraction()))
                .Ball(spot, new Vector3(0.6f, 0.35f, 0.6f) * random.Between(0.5f, 1.3f), 5);
        }

        for (int yaw = 0; yaw < 360; yaw += 12)
        {
            // Thirty crags ring the field's middle. The nearest and widest reaches in to 175 - 34
            // = 141, while the wall's corners are about 138 away, so none breaks through.
            var foot = At(0, Length / 2).Position + Vectors.FromHeading(yaw) * random.Between(175, 215);
            float radius = random.Between(20, 34), height = random.Between(18, 44);
            // Pairs of radius and height from foot to tip: a slope up to 0.4 of the height, then a
            // steep face and an almost flat top.
            Vector2[] profile = [new(radius, 0), new(radius * 0.62f, height * 0.4f), new(radius * 0.52f, height), new(0, height + 1)];
            site.Shell.Paint(Rock.Shaded(random.Between(0.85f, 1.15f))).Lathe(foot, profile, sides: 7);
        }
    }

    static void Palm(Site site, Vector3 foot)
    {
        // The random heading also decides which way the palm leans, as the crown below is always
        // 0.5 along the turned x.
        using var at = site.At(foot, site.Random.Between(0, 360));
        var crown = new Vector3(0.5f, site.Random.Between(6, 9), 0);
        site.Shell.Paint(Wood).Rod(Vector3.Zero, crown, 0.3f, sides: 5, endRadius: 0.2f);
        site.Post(Trees.TrunkWidth);
        for (int frond = 0; frond < 9; frond++)
        {
            // Nine fronds at steps of 40 degrees close the circle. Odd ones are tilted by a
            // further 22, and three shades take turns, so the crown looks less regular.
            using var turned = site.Shell.At(crown, Rotations.FromAngles(frond % 2 * -22, frond * 40, 0));
            Vector3 left = new(-0.55f, 0.6f, 1.7f), right = left with { X = 0.55f };
            site.Shell.Paint(Pistachio.Shaded(0.9f + frond % 3 * 0.1f))
                .Sheet(Vector3.Zero, left, right).Sheet(left, new(0, -0.7f, 3.6f), right);
        }
    }
}
