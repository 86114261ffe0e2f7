/*
 * Lays out the yard's ground, walls, gate, tanks and scattered cover in a shared Site. Build first
 * handles whatever has a place of its own in the town, then opens a frame at the block's centre
 * for the ground, Enclose and Cover, whose coordinates are metres from the middle. The warehouse
 * itself is not built here; only the tanks beside it are placed from its Front.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The walled yard: cover and the <see cref="Warehouse"/> in the western half, the crane's pads in the eastern.</summary>
static class YardBlock
{
    public const float PadRadius = 3;

    const float WallHeight = 3.4f, WallThickness = 0.6f, GateHalfWidth = 5;

    static readonly (float X, float Z, float Yaw, int Stacked)[] Containers =
    [
        (-10, 11, 0, 1), (-20, 19.5f, 90, 2), (-21, 2, 0, 2), (-19, -14, 70, 1), (-31, 13, 90, 1), (-30, -20, 90, 2), (10, -17, 90, 2),
        (12, 14, 0, 1), (15, 18, 0, 2), (57, 18, 0, 3), (54, 18, 0, 2), (57, -18, 0, 2), (50, -21, 90, 1), (20, -21, 90, 2),
    ];

    static readonly (float X, float Z, float Yaw)[] Barriers =
        [(-3, 15, 0), (5, 10, 10), (-7, -1, 80), (-27, -4, 90), (-32, 4, 75), (-6, -14, 20)];
    static readonly (float X, float Z, float Yaw)[] Crates =
        [(1, 0, 0), (-14, 5, 30), (-13, -9, 100), (-25, 15, 0), (-33, -11, 60), (9, -7, 45)];

    public static void Build(Site site, Block block)
    {
        // The rings are raised a centimetre so that they do not flicker against the ground.
        foreach (var pad in Places.CranePads)
            using (site.At(pad.Raised(0.01f)))
                site.Floor.Paint(Saffron, TownMaterials.Marking).Border(Ring(PadRadius), Ring(PadRadius - 0.35f));
        using (site.At(Warehouse.Front)) Tanks(site);
        using (site.At(Places.YardGate)) Gate(site);
        using (site.At(Places.Crane)) TowerCrane.AddMast(site);

        // This frame lasts to the end of the method, so town places must be used before it.
        using var centre = site.At(block.Centre);
        var half = block.LotHalfSize;
        site.Floor.Paint(Colour.Lerp(Concrete, Adobe, 0.3f), TownMaterials.Mottled).Mat(Vector3.Zero, 2 * half.X, 2 * half.Y);
        // Walls are built about their middle line, so it is drawn in by half their thickness to
        // bring the outer faces to the edge of the lot.
        Enclose(site, half - new Vector2(WallThickness / 2));
        Cover(site);

        static Vector3[] Ring(float radius) => TownShapes.Polygon(Vector3.Zero, radius, 16);
    }

    static void Tanks(Site site)
    {
        foreach (float z in (ReadOnlySpan<float>)[4, 12])
            using (site.At(20, z)) site.StorageTank(radius: 3, height: 7);
    }

    static void Gate(Site site)
    {
        // A pillar is 1.2 wide and centred 5.6 out, so its inner face is at 5, where the wall of
        // Enclose starts and the beam ends.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            site.Mass(DarkBrick, Vector3.UnitX * side * (GateHalfWidth + 0.6f), new Vector3(1.2f, 7.4f, 1.6f));
        site.Shell.Paint(Iron).Box(Vector3.UnitY * 6.6f, new Vector3(2 * GateHalfWidth, 0.4f, 0.3f));
        site.Shell.Sign(Signboard.Warehouse, new Vector3(0, 5.8f, -0.4f), width: 6.4f);
    }

    static void Enclose(Site site, Vector2 half)
    {
        // Traces the eastern half from the gate to the middle of the opposite wall; the mirror
        // gives the western half. Ending at x = 0 makes the two meet, and starting at
        // GateHalfWidth leaves a 10-metre opening.
        Vector3[] run = [new(GateHalfWidth, 0, half.Y), new(half.X, 0, half.Y), new(half.X, 0, -half.Y), new(0, 0, -half.Y)];
        var mirror = new Vector3(-1, 1, 1);
        for (int i = 1; i < run.Length; i++)
        {
            site.YardWall(run[i - 1], run[i], WallHeight);
            site.YardWall(run[i - 1] * mirror, run[i] * mirror, WallHeight);
        }
    }

    /// <summary>A solid brick wall with a coping.</summary>
    static void YardWall(this Site site, Vector3 from, Vector3 to, float height)
    {
        var size = new Vector3(WallThickness, height, Vector3.Distance(from, to));
        // Turns the frame so that its Z axis runs along the wall.
        using var middle = site.At((from + to) / 2, (to - from).Heading());
        site.Shell.Paint(Colour.Lerp(Brick, Concrete, 0.4f)).Block(Vector3.Zero, size);
        site.Near.Paint(DarkBrick);
        // Piers are counted from the starting end. A 20-metre wall has them at -10, -3 and 4, so
        // its far end gets one only from the next run, or when the length is a multiple of 7.
        for (float z = -size.Z / 2; z <= size.Z / 2; z += 7) site.Near.Block(Vector3.UnitZ * z, new Vector3(0.9f, height + 0.5f, 0.8f));
        // Adding 0.25 to each dimension gives the flattened size its thickness and lets it
        // overhang by 0.125 on every side.
        site.Shell.Paint(Stone).Box(Vector3.UnitY * height, size with { Y = 0 } + new Vector3(0.25f));
        site.Solid(Vector3.Zero, size);
    }

    static void Cover(Site site)
    {
        foreach (var (x, z, yaw, stacked) in Containers)
            using (site.At(x, z, yaw)) site.Container(stacked);
        foreach (var (x, z, yaw) in Barriers)
            using (site.At(x, z, yaw)) site.Barrier();
        foreach (var (x, z, yaw) in Crates)
            using (site.At(x, z, yaw)) site.CratePile();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-39, 8), (-39, -9), (-8, 20), (-22, -8), (3, -20)])
            using (site.At(x, z)) site.Barrels(Pomegranate);
    }
}
