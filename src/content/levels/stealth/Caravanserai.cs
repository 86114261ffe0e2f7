/*
 * Builds the inn as one piece of scenery, on first use. Gates at Z 0, 44, 88 and 132 divide it
 * into three courts; Enclose puts up the walls, towers and lanterns, and one method furnishes each
 * court. Gates and Reeds are public and are also what the geometry is built from, so code that
 * places things by them agrees with what is drawn. Furniture is placed inside using blocks on
 * site.At, which limit the shifted origin to that block.
 */
using static Tavrin.Content.Place;
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The smugglers' inn: three courtyards in a row from south to north, with a gate between each and the next.</summary>
public static class Caravanserai
{
    public const float ReedRadius = 1.9f;
    const float HalfWidth = 22, CourtLength = 44;

    public static readonly Vector2 GateOpening = new(4.4f, 6);
    public static readonly Place Start = At(0, -17);

    /// <summary>The way in, which stands open, and then the three that are locked.</summary>
    public static IReadOnlyList<Place> Gates { get; } = [At(0, 0), At(12, CourtLength), At(-12, 2 * CourtLength), At(0, 3 * CourtLength)];

    /// <summary>Beds of reeds to hide in, in the order in which they are passed.</summary>
    public static IReadOnlyList<Place> Reeds { get; } =
    [
        At(-6, 7), At(-15, 21), At(-8, 39), At(5, 39),
        At(13, 50), At(15, 68), At(5, 83), At(-6, 83),
        At(-13, 94), At(1, 101), At(16, 112), At(7, 127),
    ];

    public static Scenery Scenery => field ??= Build();

    static Scenery Build()
    {
        var site = new Site(seed: 11);
        site.Ground(Adobe);
        // Centred on Z 62 and 180 long, the paving runs from -28 to 152, the same ends as South
        // and North in Enclose; change them together.
        site.Pave(Stone, 0, 1.5f * CourtLength - 4, 2 * HalfWidth, 3 * CourtLength + 48);
        Enclose(site);
        MarketCourt(site);
        GardenCourt(site);
        StoreCourt(site);
        foreach (var bed in Reeds) ReedBed(site, bed);
        return site.Build("Caravanserai", detailRange: 200);
    }

    static void Enclose(Site site)
    {
        // This leaves a forecourt 28 deep before the first gate and a yard of 20 beyond the last.
        const float South = -28, North = 3 * CourtLength + 20;
        // Each gate sits in a wall across the full width. The gates' X goes 0, 12, -12, 0, so the
        // way through crosses each court at a slant.
        foreach (var gate in Gates)
        {
            site.GatedRampart(gate, HalfWidth, GateOpening, Strips.Arcade);
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                // The towers take only Z from the gate, as they belong at the outer walls and not
                // beside an off-centre opening.
                site.RoundTower(side * (HalfWidth + 1), gate.Position.Z, height: 11);
                // The opening is 4.4 wide, so at 3.4 from its centre a lantern hangs 1.2 clear of
                // the edge, on the south side, from which the player comes.
                Lantern(site, gate.Offset(side * 3.4f, -2.3f).Raised(3));
            }
        }

        foreach (float x in (ReadOnlySpan<float>)[-HalfWidth, HalfWidth])
        {
            // Only X is replaced, so the wall ends at the last gate's Z of 132 and moves with it.
            site.Rampart(At(x, 0), Gates[^1].Position with { X = x }, Strips.Doors, Strips.Lattices);
            site.Rampart(At(x, South), At(x, 0), Strips.Brickwork);
            site.Rampart(Gates[^1].Position with { X = x }, At(x, North), Strips.Brickwork);
            // Subtracting the sign of x moves the lantern inwards on both sides: 22 becomes 20.2
            // and -22 becomes -20.2.
            for (float z = 11; z < 3 * CourtLength; z += 11) Lantern(site, At(x - MathF.Sign(x) * 1.8f, z).Raised(3.2f));
            // Four trees a side, at X ±8.8, form an avenue along the forecourt where Start lies.
            for (float z = -22; z < 0; z += 6) site.CypressTree(At(x * 0.4f, z));
        }

        foreach (float z in (ReadOnlySpan<float>)[South, North]) site.Rampart(At(-HalfWidth, z), At(HalfWidth, z), Strips.Brickwork);
    }

    static void MarketCourt(Site site)
    {
        using (site.At(2, 23)) site.Basin(9, 9);
        foreach (var stall in (ReadOnlySpan<Place>)[At(17, 8, 90), At(17, 20, 90), At(17, 25, 90), At(-17, 6, -90)])
            using (site.At(stall)) site.ShadedStall();
        foreach (var pile in (ReadOnlySpan<Place>)[At(9, 5, 20), At(-6, 21, 80), At(10, 28, 10), At(-18, 40)])
            using (site.At(pile)) site.CratePile();
        site.PlaneTree(At(9, 19));
        // Each line ends 4 farther north than it starts, so the bunting hangs at a slant across
        // the court.
        foreach (float z in (ReadOnlySpan<float>)[10, 22, 34])
            site.Near.Bunting(At(-HalfWidth, z).Raised(8), At(HalfWidth, z + 4).Raised(8));
    }

    static void GardenCourt(Site site)
    {
        var shrine = new Vector3(8, Strips.GroundFloorHeight, 8);
        using (site.At(0, 68))
        {
            site.Shell.Paint(Colour.White).WallsRound(Strips.Arcade, Vector3.Zero, shrine);
            site.Shell.Paint(Roof).Mat(Vector3.UnitY * shrine.Y, shrine.X, shrine.Z);
            site.Shell.TiledDome(Vector3.UnitY * shrine.Y, radius: 3.8f);
            // The solid is given the centre of its base, not its middle, and the same size as the
            // walls.
            site.Solid(Vector3.Zero, shrine);
        }

        foreach (float z in (ReadOnlySpan<float>)[51, 57, 63, 69]) site.CypressTree(At(-17, z));
        foreach (var bench in (ReadOnlySpan<Place>)[At(-14, 54, 90), At(-14, 66, 90)])
            using (site.At(bench)) site.Bench();
        using (site.At(-4, 51)) site.Basin(10, 4);
    }

    static void StoreCourt(Site site)
    {
        (Place, int)[] containers = [(At(-16, 106), 2), (At(-15, 122, 20), 1), (At(12, 94, 90), 2), (At(1, 113, 90), 1)];
        foreach (var (place, stacked) in containers)
            using (site.At(place)) site.Container(stacked);
        foreach (var pile in (ReadOnlySpan<Place>)[At(18, 98, 90), At(-11, 116, 40), At(-17, 128)])
            using (site.At(pile)) site.CratePile();
        foreach (var drums in (ReadOnlySpan<Place>)[At(5, 93), At(-4, 116), At(19, 128)])
            using (site.At(drums)) site.Barrels(Lapis);
        // Z 143 lies past the last gate at 132, so the pick-up waits in the end yard, outside the
        // three courts.
        using (site.At(At(-9, 143), yaw: 70))
        {
            var pickUp = TrafficModel.Body(CarDesigns.PickUp, Ivory);
            var bounds = pickUp.Mesh.Bounds;
            site.Near.Append(pickUp);
            // Bounds give the middle of the body, so Y is lowered to the bottom, where Solid
            // expects the base.
            site.Solid(bounds.Centre with { Y = bounds.Min.Y }, bounds.Size);
        }

    }

    static void Lantern(Site site, Vector3 flame)
    {
        // Profile points are radius, then height from the flame. The copper cap starts at 0.25,
        // where the glass ends, but is wider, 0.26 against 0.16, so it overhangs.
        site.Shell.Paint(Lamplight, Surfaces.Luminous).Lathe(flame, [new(0.1f, -0.3f), new(0.22f, 0), new(0.16f, 0.25f)], sides: 5);
        site.Shell.Paint(Copper, Surfaces.Matt).Lathe(flame, [new(0.26f, 0.25f), new(0, 0.55f)], sides: 5);
        // Glow is drawn flat, so it is tipped upright, and twice at right angles so that it does
        // not vanish when seen edge-on.
        foreach (float yaw in (ReadOnlySpan<float>)[0, 90])
            using (site.Floor.At(flame, Rotations.FromAngles(90, yaw, 0))) site.Floor.Glow(Vector3.Zero, 1.7f, Lamplight.WithAlpha(0.5f));
    }

    /// <summary>
    /// Draws from the site's seeded random numbers, so a bed looks the same on each run, but adding
    /// or removing an earlier draw changes it.
    /// </summary>
    static void ReedBed(Site site, Place bed)
    {
        const int Blades = 90;
        var random = site.Random;
        using var at = site.At(bed);
        site.Floor.Paint(Pistachio.Shaded(0.7f), TownMaterials.Marking)
            .Face(TownShapes.Polygon(Vector3.UnitY * 0.01f, ReedRadius + 0.2f, 12));
        for (int i = 0; i < Blades; i++)
        {
            // The square root spreads the blades evenly over the area; without it they would crowd
            // the centre. A fraction of 0.25 gives half the radius, and that inner circle holds a
            // quarter of the area.
            var foot = Vectors.FromHeading(random.Between(0, 360)) * ReedRadius * MathF.Sqrt(random.Fraction());
            // Scaling the foot by 1.15 leans each blade outwards, more so near the rim: a foot at
            // 1.9 has its tip near 2.2.
            var tip = foot * 1.15f + random.InSphere() * 0.25f + Vector3.UnitY * random.Between(1, 1.6f);
            site.Near.Paint(Colour.Lerp(Leaf, Saffron, random.Between(0, 0.5f)), Surfaces.Matt)
                .Rod(foot, tip, 0.05f, sides: 3, endRadius: 0.005f, capped: false);
        }
    }
}
