/*
 * Builds one half of the block and repeats it turned by 180 degrees, so the lane along z gets
 * houses, a recess and an arch from each half. A street row stands on the outer edge, back houses
 * line the lane, and a shed set further back leaves the nook where goods stand. The stall is
 * placed first, while the caller's frame still holds; the rest is relative to the block's centre.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>Two terraces of old houses with a back alley between them, where fuel is sold from barrels.</summary>
static class AlleyBlock
{
    const float HalfWidth = 4, NookHalfLength = 6, NookDepth = 5;

    public static void Build(Site site, Block block)
    {
        // Back houses take the depth left between the street row and the lane; their length leaves
        // 6 free on each side of the middle for the nook.
        float half = block.LotHalfSize.X, depth = half - District.HouseDepth - HalfWidth, length = half - NookHalfLength;
        using (site.At(Places.BlackMarketSeller)) FuelStall(site);
        using var centre = site.At(block.Centre);
        for (int yaw = 0; yaw < 360; yaw += 180)
        {
            using var side = site.At(0, 0, yaw);
            District.OldTown.Line(site, new Vector3(-half, 0, -half), new Vector3(-half, 0, half));
            foreach (int end in (ReadOnlySpan<int>)[-1, 1])
                using (site.At(HalfWidth, end * (NookHalfLength + length / 2), yaw: 90))
                    site.Add(new House(HouseStyle.MudBrick, Strips.Doors, length, depth, Storeys: 1));
            // The shed stands 5 further back and is 5 less deep, so its rear lines up with that of
            // the back houses.
            using (site.At(HalfWidth + NookDepth, 0, yaw: 90))
                site.Add(new House(HouseStyle.Shed, Strips.ShedDoors, 2 * NookHalfLength, depth - NookDepth, Storeys: 0) { Fronts = 1 });
            using (site.At(0, 1 - half)) site.Gateway(new Vector3(2 * HalfWidth + 2.4f, 9, 2.4f), new Vector2(2 * HalfWidth - 1, 7));
            site.Near.Bunting(new Vector3(-HalfWidth, 6.6f, 9), new Vector3(HalfWidth, 6.6f, 15));
        }

        using (site.At(-7.5f, 3, yaw: 90)) site.CratePile();
        using (site.At(-7.8f, -3)) site.Tyres(3);
    }

    /// <summary>Built round the seller, who faces +z.</summary>
    static void FuelStall(Site site)
    {
        // An awning reaches towards -z, so half a turn brings it out over the stall, from z = -4
        // to -0.4, just past the poles at -0.5.
        using (site.Near.At(new Vector3(0, 3.9f, -NookDepth + 1), yaw: 180))
            site.Near.Awning(Vector3.Zero, 8, 3.6f, Pistachio.Shaded(0.7f));
        using (site.Near.At(new Vector3(0, 2.8f, -0.2f), yaw: 180)) site.Near.Sign(Signboard.BlackMarket, Vector3.Zero, width: 4);
        site.Near.Paint(Wood).BothSides(() => site.Near.Pole(new Vector3(3.9f, 0, -0.5f), new Vector3(3.9f, 2.7f, -0.5f), 0.07f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.6f, -1), (-1.4f, -2.6f), (2.8f, -2.4f)])
            using (site.At(x, z)) site.Barrels(x < 0 ? Pomegranate : Lapis);
        for (int i = 0; i < 5; i++)
        {
            var can = new Vector3(1.2f + 0.5f * i, 0, 0.1f * (i % 2));
            site.Near.Paint(i % 2 == 0 ? Saffron : Pomegranate).Block(can, new Vector3(0.36f, 0.5f, 0.22f));
            site.Near.Paint(Iron).Block(can + new Vector3(0.1f, 0.5f, 0), new Vector3(0.09f));
        }
    }
}
