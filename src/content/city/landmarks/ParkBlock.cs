/*
 * Lays out the park's meshes and solids in a shared Site. Build places the pool, pavilion, gate,
 * ramp and benches in frames of their own, then opens one at the block's centre, where Ground and
 * Planting measure in metres from the middle. Both get only LotHalfSize.X, so the plot is treated
 * as a square. PlotLamps.InPark is measured from WalkHalfWidth, so the lamps and their benches
 * move with the edge of the walk.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>
/// A Persian garden: a long pool between cypresses that leads to a pavilion, a grove to the west and an open lawn to the east.
/// </summary>
static class ParkBlock
{
    public const float WalkHalfWidth = 9, PathHalfWidth = 4;

    public static readonly Vector2 PoolSize = new(8, 64);

    static readonly Colour Gravel = Colour.Hex(0xEBD9B4);

    public static IEnumerable<Place> Fountains => ((float[])[-24, -10, 18]).Select(north => Places.ParkPool.Offset(0, north));

    public static void Build(Site site, Block block)
    {
        using (site.At(Places.ParkPool)) site.Basin(PoolSize.X, PoolSize.Y);
        using (site.At(Places.ParkPavilion)) Pavilion(site);
        using (site.At(Places.ParkGate)) Gate(site);
        using (site.At(Places.Ramps[0])) site.Ramp(width: 6);
        foreach (var lamp in PlotLamps.InPark)
            using (site.At(lamp.Offset(3, 0))) site.Bench();

        // Opened last because frames nest and this one lasts to the end of the method: a town
        // place used under it would be shifted by the block's centre.
        using var centre = site.At(block.Centre);
        Ground(site.Floor, block.LotHalfSize.X);
        Planting(site, block.LotHalfSize.X);
    }

    static void Ground(MeshBuilder mesh, float half)
    {
        // With a half of 60, each side strip is 51 wide and centred 34.5 out, and each grove is 56
        // deep, covering 4 to 60 metres from the middle of the path.
        float side = half - WalkHalfWidth, middle = (half + WalkHalfWidth) / 2, grove = half - PathHalfWidth;
        mesh.Paint(Gravel).Mat(Vector3.Zero, 2 * WalkHalfWidth, 2 * half).Mat(-Vector3.UnitX * middle, side, 2 * PathHalfWidth);
        foreach (int north in (ReadOnlySpan<int>)[-1, 1])
            mesh.Paint(Grass).Mat(new Vector3(-middle, 0, north * (half - grove / 2)), side, grove);

        const int mownStripes = 14;
        for (int i = 0; i < mownStripes; i++)
        {
            mesh.Paint(Grass.Shaded(i % 2 == 0 ? 1 : 1.07f));
            mesh.Mat(new(middle, 0, half * (2 * (i + 0.5f) / mownStripes - 1)), side, 2 * half / mownStripes);
        }
    }

    static void Planting(Site site, float half)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The gap from -14 to 14 keeps the western path open, and each bush stands half of the
            // 9-metre spacing beyond its cypress.
            foreach (float z in (ReadOnlySpan<float>)[-50, -41, -32, -23, -14, 14, 23, 32])
            {
                site.CypressTree(new Vector3(side * (WalkHalfWidth + 2), 0, z), scale: 1.15f);
                site.FloweringBush(new Vector3(side * (WalkHalfWidth + 1.5f), 0, z + 4.5f), new Vector3(1, 0.75f, 1.9f));
            }

            for (float x = -half + 8; x < -18; x += 16)
            {
                for (float z = 13; z < half; z += 18)
                    site.PlaneTree(new Vector3(x, 0, side * z) + site.Random.InSphere().Flat() * 4, site.Random.Between(1.2f, 1.7f));
            }

            for (float x = 22; x < half; x += 16) site.PlaneTree(new Vector3(x, 0, side * (half - 4)), scale: 1.3f);
            for (float z = 14; z < half; z += 11) site.FloweringBush(new Vector3(half - 2, 0, side * z), new Vector3(1.2f, 1, 3));
        }
    }

    static void Gate(Site site)
    {
        site.Gateway(new Vector3(13, 10, 2), new Vector2(8, 7));
        site.Shell.Sign(Signboard.Park, new Vector3(0, 7.3f, -1.25f), width: 5.6f);
    }

    static void Pavilion(Site site)
    {
        const float width = 13, height = 9;
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = site.At(0, 0, yaw);
            // The 2 taken off the width is the gateways' own depth: one ends 5.5 metres from the
            // middle, where its neighbour begins, so they do not overlap at the corners.
            using (site.At(0, -width / 2)) site.Gateway(new Vector3(width - 2, height, 2), new Vector2(6, 6.6f));
        }

        var roof = new Vector3(width, 0.6f, width);
        // Box is measured from its centre and Solid from its base, so the slab and its collider
        // both fill 8.8 to 9.4.
        site.Shell.Paint(Stone).Box(Vector3.UnitY * (height + 0.1f), roof).TiledDome(Vector3.UnitY * height, radius: 5, sides: 12);
        site.Solid(Vector3.UnitY * (height - 0.2f), roof);
    }
}
