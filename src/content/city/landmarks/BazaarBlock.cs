using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The covered bazaar: two vaulted halls of shops that cross under a great dome, with a tiled portal at each end.</summary>
static class BazaarBlock
{
    const float HalfLength = 54, HalfWidth = 15, HallHalfWidth = 4.5f, RoofHeight = 8.8f, ShopWidth = 6.2f;

    static readonly Vector2 Hall = new(2 * HallHalfWidth, 8.4f);

    public static void Build(Site site, Block block)
    {
        using var centre = site.At(block.Centre);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var turned = site.At(0, 0, yaw);
            bool alongX = yaw % 180 != 0;
            float reach = alongX ? HalfLength : HalfWidth, across = alongX ? HalfWidth : HalfLength;
            Arm(site, reach);
            OuterWall(site, reach, across);
            site.Solid(new Vector3((across + HallHalfWidth) / 2, 0, -(reach + HallHalfWidth) / 2), new(across - HallHalfWidth, RoofHeight, reach - HallHalfWidth));
            using (site.At(0, -reach - 1)) Portal(site, grand: !alongX);
            if (!alongX) Forecourt(site);
        }

        Roof(site);
    }

    /// <summary>One hall, from the crossing out along -z.</summary>
    static void Arm(Site site, float reach)
    {
        float length = reach - HallHalfWidth;
        int shops = (int)MathF.Round(length / ShopWidth);
        using var middle = site.At(0, -HallHalfWidth - length / 2);
        site.Shell.Paint(Plaster).Vault(Hall, length);
        for (int yaw = 90; yaw < 360; yaw += 180)
        {
            using var side = site.At(0, 0, yaw);
            var left = new Vector3(-length / 2, 0, HallHalfWidth);
            site.Shell.Paint(Colour.White).Wall(Strips.BazaarShops, left, left with { X = length / 2 }, Strips.GroundFloorHeight, yaw / 45, shops * Strips.ShopBays);
            for (int i = yaw / 180; shops > 2 && i < shops; i += 2)
                using (site.At(length * ((i + 0.5f) / shops - 0.5f), HallHalfWidth - 0.7f, yaw: 180)) site.Stall();
        }

        for (int i = 0; i <= shops; i++)
        {
            using var bay = site.At(0, length * ((float)i / shops - 0.5f));
            Rib(site.Near);
            if (i < shops) Lantern(site.Near, new Vector3(0, 5.4f, length / shops / 2), Brights[i % 3]);
        }
    }

    static void Rib(MeshBuilder mesh)
    {
        const float depth = 0.7f;
        var opening = Hall - new Vector2(0.6f, 0.7f);
        mesh.Spandrels(opening, RoofHeight - 0.1f, depth);
        mesh.Paint(Brick).Vault(opening, depth);
        mesh.BothSides(() => mesh.Block(Vector3.UnitX * HallHalfWidth, new Vector3(0.6f, RoofHeight - 0.1f, depth)));
    }

    static void Lantern(MeshBuilder mesh, Vector3 foot, Colour glass)
    {
        mesh.Paint(Iron).Pole(foot + Vector3.UnitY * 0.8f, foot with { Y = Hall.Y }, 0.025f, 3);
        mesh.Paint(Colour.Lerp(glass, Lamplight, 0.65f), Surfaces.Luminous).Lathe(foot, [new(0, 0), new(0.32f, 0.35f), new(0, 0.9f)], sides: 5);
        mesh.Material = Surfaces.Matt;
    }

    static void OuterWall(Site site, float reach, float across)
    {
        const float floor = Strips.GroundFloorHeight;
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-across, -HallHalfWidth), (HallHalfWidth, across)])
        {
            int bays = (int)MathF.Round((to - from) / ShopWidth) * Strips.ShopBays;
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
        site.Shell.Paint(Turquoise).Face(Walls.Footprint(top - Vector3.UnitY * 0.2f, Hall.X, Hall.X));
        site.Solid(Vector3.UnitY * (Hall.Y - 1), new Vector3(2 * HalfLength, 1.4f, 2 * HalfWidth));
        site.Shell.Paint(Colour.White).WallsRound(Strips.Brickwork, top, new Vector3(21, 5, 21));
        site.Shell.Paint(TownColours.Roof).Mat(top + Vector3.UnitY * 5, 21, 21).TiledDome(top + Vector3.UnitY * 5, radius: 10.5f, sides: 20);
        foreach (float x in (ReadOnlySpan<float>)[-46, -33, -20, 20, 33, 46]) site.Shell.Paint(Adobe).MudDome(top + Vector3.UnitX * x, radius: 6);
        foreach (var corner in Walls.Footprint(top, 2 * HalfLength - 4, 2 * HalfWidth - 4)) site.WindCatcher(corner, height: 6, Adobe);
    }
}
