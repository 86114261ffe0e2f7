/*
 * Lays out the yard along z from the block's centre: a marked apron, a raised dock, then a shed
 * that fills the rest of the lot. ShedFront and DockDepth fix where these meet, so the dock, its
 * awning, the sign and the crates move with them.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The haulage depot: a loading dock before a long shed, and an apron open to the street.</summary>
static class DepotBlock
{
    const float ShedFront = 9, DockDepth = 3;

    public static void Build(Site site, Block block)
    {
        float half = block.LotHalfSize.X;
        using var centre = site.At(block.Centre);
        site.Floor.Paint(Concrete).Mat(Vector3.Zero, 2 * half, 2 * half).Paint(Ivory, TownMaterials.Marking);
        // These lines use the marking paint set just above. The six of them end at z = 5.5, short
        // of the dock's edge at 6, and lie 0.01 up to stay clear of the concrete.
        for (float x = -15; x <= 15; x += 6) site.Floor.Mat(new Vector3(x, 0.01f, -1), 0.2f, 13);
        using (site.At(0, ShedFront)) site.Add(new House(HouseStyle.Shed, Strips.ShedDoors, 2 * half, half - ShedFront, Storeys: 1));
        site.Shell.Sign(Signboard.Depot, new Vector3(0, 5.6f, ShedFront - 0.5f), width: 12);
        site.Mass(Concrete.Shaded(0.85f), Vector3.UnitZ * (ShedFront - DockDepth / 2), new Vector3(36, 1, DockDepth));
        site.Near.Awning(new Vector3(0, 5.2f, ShedFront), width: 36, reach: DockDepth, Pistachio);
        foreach (float x in (ReadOnlySpan<float>)[-14, -5, 8, 15])
            using (site.At(new Vector3(x, 1, ShedFront - 1.3f))) site.CratePile();
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            using (site.At(side * 22, 3)) site.Container(stacked: 2);
            using (site.At(side * 22, -4)) site.Container();
            using (site.At(side * 22, -9)) site.Barrels(Lapis);
        }
    }
}
