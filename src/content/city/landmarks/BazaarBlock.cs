/*
 * Builds the shell of a cross-shaped market and leaves the passages hollow for BazaarHalls to
 * line. Four quarter turns each add a solid block between two halls, one outer wall and one
 * portal; the parts that span the whole building come last, in the unturned frame. ReachTowards
 * ties the two classes together: the halls take their length from it, and their width and opening
 * are used here in return, so inside and outside keep meeting.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The covered bazaar from outside: arcades, a great dome and a tiled portal at the end of each of its halls.</summary>
static class BazaarBlock
{
    const float HalfLength = 54, HalfWidth = 15, HallHalfWidth = BazaarHalls.HalfWidth, RoofHeight = 8.8f;

    static readonly Vector2 Hall = BazaarHalls.Opening;

    /// <summary>From the crossing to the outer wall, along one of the four halls.</summary>
    public static float ReachTowards(int yaw) => yaw % 180 == 0 ? HalfWidth : HalfLength;

    public static void Build(Site site, Block block)
    {
        using var centre = site.At(block.Centre);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var turned = site.At(0, 0, yaw);
            // At yaw 0 reach is 15 and across is 54, which makes a long front; at 90 they swap.
            // Only long fronts get the grand portal and the stalls.
            float reach = ReachTowards(yaw), across = ReachTowards(yaw + 90);
            bool longSide = across > reach;
            var quarter = new Vector3(across - HallHalfWidth, RoofHeight, reach - HallHalfWidth);
            // Fills the corner between this hall and the next: at yaw 0, x from 4.5 to 54 and z
            // from -15 to -4.5. The four together leave a cross of passages open.
            site.Solid(new Vector3(across - quarter.X / 2, 0, quarter.Z / 2 - reach), quarter);
            OuterWall(site, reach, across);
            using (site.At(0, -reach - 1)) Portal(site, grand: longSide);
            if (longSide) Forecourt(site);
        }

        Roof(site);
    }

    static void OuterWall(Site site, float reach, float across)
    {
        const float floor = Strips.GroundFloorHeight;
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-across, -HallHalfWidth), (HallHalfWidth, across)])
        {
            // Rounded to whole shops: 49.5 / 6.2 gives 8, and 10.5 / 6.2 gives 2. The arcade above
            // uses the same count, so its bays line up.
            int bays = (int)MathF.Round((to - from) / BazaarHalls.ShopWidth) * Strips.ShopBays;
            site.Shell.Paint(Colour.White).Wall(Strips.BazaarShops, new(from, 0, -reach), new(to, 0, -reach), floor, bays: bays);
            site.Shell.Wall(Strips.Arcade, new(from, floor, -reach), new(to, floor, -reach), RoofHeight - floor, bays: bays);
        }
    }

    static void Portal(Site site, bool grand)
    {
        var size = grand ? new Vector3(16, 17, 4) : new Vector3(14, 12.5f, 3);
        var opening = grand ? new Vector2(Hall.X, 12.5f) : Hall;
        site.Gateway(size, opening);
        if (!grand) return;

        // The tall arch is a porch; a tiled wall closes it down to the height of the hall.
        using (site.At(0, 0.6f)) site.Shell.Spandrels(Hall - Vector2.UnitY * 0.8f, opening.Y, depth: 0.8f);
        site.Shell.Sign(Signboard.Bazaar, new Vector3(0, 8.2f, -0.1f), width: 6.4f);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1]) site.Shell.Minaret(new Vector3(side * 6.3f, size.Y, 0), height: 19);
    }

    static void Forecourt(Site site)
    {
        foreach (float x in (ReadOnlySpan<float>)[-44, -31, -18, 18, 31, 44])
        {
            using (site.At(x, -HalfWidth - 6, yaw: 180)) site.ShadedStall();
            site.Near.Bunting(new Vector3(x + 1.35f, 2.9f, -HalfWidth - 5.5f), new Vector3(x + 7, 6, -HalfWidth));
        }
    }

    static void Roof(Site site)
    {
        var top = Vector3.UnitY * RoofHeight;
        site.Shell.Paint(TownColours.Roof).Mat(top, 2 * HalfLength, 2 * HalfWidth);
        // Closes the halls from above: starting at 8.4 - 1 = 7.4 and 1.4 thick, it ends level with
        // the roof at 8.8.
        site.Solid(Vector3.UnitY * (Hall.Y - 1), new Vector3(2 * HalfLength, 1.4f, 2 * HalfWidth));
        site.Shell.Paint(Colour.White).WallsRound(Strips.Brickwork, top, new Vector3(21, 5, 21));
        site.Shell.Paint(TownColours.Roof).Mat(top + Vector3.UnitY * 5, 21, 21);
        site.Shell.TiledDome(top + Vector3.UnitY * 5, radius: 10.5f, sides: 20);
        // Radius 6 at a spacing of 13 keeps neighbours 1 apart, and the innermost at 20 stay clear
        // of the square drum, which ends at 10.5.
        foreach (float x in (ReadOnlySpan<float>)[-46, -33, -20, 20, 33, 46])
            site.Shell.Paint(Adobe).MudDome(top + Vector3.UnitX * x, radius: 6);
        foreach (var corner in Walls.Footprint(top, 2 * HalfLength - 4, 2 * HalfWidth - 4)) site.WindCatcher(corner, height: 6, Adobe);
    }
}
