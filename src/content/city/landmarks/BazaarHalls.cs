/*
 * Lines the passages that BazaarBlock leaves open. Build goes round the crossing in quarter turns,
 * asks ReachTowards how far the hall runs that way and takes off half the crossing's width; Hall
 * then fits shops, ribs, lamps and carpets to that length, and Crossing covers the square in the
 * middle. Floors, carpets and star lie in thin steps over each other, so their heights must keep
 * their order or the surfaces would flicker.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The inside of the bazaar: four vaulted halls of shops and stalls that meet under a tiled dome.</summary>
static class BazaarHalls
{
    public const float HalfWidth = 4.5f, ShopWidth = 6.2f;

    public static readonly Vector2 Opening = new(2 * HalfWidth, 8.4f);

    const float FloorLift = 0.02f;

    static readonly (Colour Colour, float Size)[] FloorStar = [(Lapis, 4.4f), (Ivory, 3.6f), (Turquoise, 3.2f), (Saffron, 1.3f)];

    public static Scenery Build()
    {
        var site = new Site(seed: 7);
        using (site.At(Places.Bazaar))
        {
            for (int yaw = 0; yaw < 360; yaw += 90)
                using (site.At(0, 0, yaw)) Hall(site, BazaarBlock.ReachTowards(yaw) - HalfWidth);
            Crossing(site);
        }

        return site.Build("Bazaar halls", detailRange: 35).Lamplit();
    }

    /// <summary>From the crossing out along -z.</summary>
    static void Hall(Site site, float length)
    {
        // A length of 49.5 gives 8 shops of 6.19, and 10.5 gives 2 of 5.25. The length has to
        // round to at least one shop, or the pitch divides by zero.
        int shops = (int)MathF.Round(length / ShopWidth);
        float pitch = length / shops;
        using var middle = site.At(0, -HalfWidth - length / 2);
        site.Shell.Paint(Plaster).Vault(Opening, length);
        site.Far.Paint(Adobe).Mat(Vector3.UnitY * FloorLift, Opening.X, length);
        for (int yaw = 90; yaw < 360; yaw += 180)
        {
            using var side = site.At(0, 0, yaw);
            Vector3 left = new(-length / 2, 0, HalfWidth), right = left with { X = length / 2 };
            int firstBay = site.Random.Index(Strip.Bays / Strips.ShopBays) * Strips.ShopBays;
            site.Shell.Paint(Colour.White);
            site.Shell.Wall(Strips.BazaarShops, left, right, Strips.GroundFloorHeight, firstBay, shops * Strips.ShopBays);
            // Short halls, with 2 shops, get no stalls. The two sides are half a turn apart, so
            // their x axes run opposite ways: with 8 shops, starts of 0 and 1 put the stalls face
            // to face, since places 1, 3, 5, 7 on one side are 6, 4, 2, 0 on the other.
            for (int i = yaw / 180; shops > 2 && i < shops; i += 2)
                using (site.At(left.X + pitch * (i + 0.5f), HalfWidth - 0.7f, yaw: 180)) site.Stall();
        }

        for (int i = 0; i <= shops; i++)
        {
            using var rib = site.At(0, pitch * i - length / 2);
            Rib(site.Near);
            if (i == shops) continue;
            Lantern(site.Near, new Vector3(0, 5.2f, pitch / 2), Brights[i % 3], chain: 3.2f);
            LitFloor(site.Near, new Vector3(0, FloorLift, pitch / 2), pitch);
            if (i % 2 == 0) Carpet(site.Near, new Vector3(0, 2 * FloorLift, pitch / 2), i % 4 == 0 ? Pomegranate : Lapis);
        }
    }

    static void Crossing(Site site)
    {
        var top = Vector3.UnitY * Opening.Y;
        LitFloor(site.Shell, Vector3.UnitY * FloorLift, Opening.X);
        foreach (var (layer, (colour, size)) in FloorStar.Index())
        {
            for (int yaw = 0; yaw < 90; yaw += 45)
                using (site.Near.At(Vector3.UnitY * (FloorLift + 0.005f * (layer + 1)), yaw))
                    site.Near.Paint(colour).Mat(Vector3.Zero, size, size);
        }

        // Listed from the top down, the profile faces inwards.
        site.Shell.Paint(Colour.White);
        // The widest ring, 7, has to pass the crossing's corners, which lie 6.36 from the middle.
        site.Shell.Drum(Strips.Tiles, top, [new(0.05f, 4.8f), new(2.4f, 4.2f), new(4.4f, 2.8f), new(5.8f, 1), new(7, -0.1f)], 16);
        foreach (var corner in TownShapes.Polygon(Vector3.UnitY * 5.8f, 1.3f, 6)) Lantern(site.Near, corner, Saffron, chain: 7.2f);
    }

    /// <summary>Brightest under the lantern.</summary>
    static void LitFloor(MeshBuilder mesh, Vector3 centre, float length)
    {
        int middle = mesh.AddVertex(centre, Vector3.UnitY, colour: Stone);
        foreach (var corner in Walls.Footprint(centre, Opening.X, length)) mesh.AddVertex(corner, Vector3.UnitY, colour: Roof.Shaded(0.8f));
        // Relies on the footprint's four corners following the centre in the mesh. Corner i + 1
        // comes before i to turn the face upwards, and the modulo joins the last corner to the
        // first.
        for (int i = 0; i < 4; i++) mesh.AddTriangle(middle, middle + 1 + (i + 1) % 4, middle + 1 + i);
    }

    static void Carpet(MeshBuilder mesh, Vector3 centre, Colour field)
    {
        var layer = Vector3.UnitY * 0.005f;
        mesh.Paint(field.Shaded(0.65f)).Mat(centre, 2.8f, 4.4f).Paint(Adobe).Mat(centre + layer, 2.5f, 4.1f);
        mesh.Paint(field).Mat(centre + 2 * layer, 2.3f, 3.9f);
        using var medallion = mesh.At(centre, Quaternion.Identity, new Vector3(1, 1, 1.7f));
        mesh.Paint(Saffron).Face(TownShapes.Polygon(3 * layer, 0.75f, 6)).Paint(Turquoise).Face(TownShapes.Polygon(4 * layer, 0.4f, 6));
    }

    static void Rib(MeshBuilder mesh)
    {
        const float depth = 0.7f;
        // The arch is 0.6 narrower and 0.7 lower than the hall, so the rib stands out from wall
        // and vault; the posts' inner faces at 4.2 meet its edge.
        var arch = Opening - new Vector2(0.6f, 0.7f);
        mesh.Spandrels(arch, Opening.Y, depth);
        mesh.Paint(Brick).Vault(arch, depth);
        mesh.BothSides(() => mesh.Block(Vector3.UnitX * HalfWidth, new Vector3(0.6f, Opening.Y, depth)));
    }

    /// <summary>
    /// Chain is counted from the lantern's foot, not from its cap, so foot plus chain must reach
    /// the ceiling: 5.2 + 3.2 = 8.4 in a hall.
    /// </summary>
    static void Lantern(MeshBuilder mesh, Vector3 foot, Colour glass, float chain)
    {
        mesh.Paint(Iron).Pole(foot + Vector3.UnitY * 0.8f, foot + Vector3.UnitY * chain, 0.025f, 3);
        mesh.Paint(Colour.Lerp(glass, Colour.Hex(0xFFF2B0), 0.7f)).Lathe(foot, [new(0, 0), new(0.34f, 0.4f)], sides: 5);
        mesh.Paint(Copper).Lathe(foot, [new(0.34f, 0.4f), new(0, 0.85f)], sides: 5);
    }
}
