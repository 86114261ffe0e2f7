/*
 * Builds a forecourt in two frames: canopy and pumps stand at fixed places in the caller's frame,
 * while shops, ground and clutter are set from the block's centre. FuelPump and PoleSign are
 * extensions that draw at the site's current origin, so their caller opens a frame for them. A
 * mesh keeps its material until it is changed, and the steps share meshes, so a step that switches
 * it has to leave one that the next can use.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The fuel station: an open forecourt on the southern avenue, with shops behind it.</summary>
static class FuelStationBlock
{
    const float CanopyHeight = 6;

    public static void Build(Site site, Block block)
    {
        float half = block.LotHalfSize.X, shops = half - District.HouseDepth;
        using (site.At(Places.FuelStation)) Canopy(site);
        foreach (var pump in Places.FuelPumps)
            using (site.At(pump)) site.FuelPump();

        using var centre = site.At(block.Centre);
        site.Floor.Paint(Concrete.Shaded(1.08f)).Mat(Vector3.Zero, 2 * half, 2 * half);
        // Three equal plots side by side: their centres lie at -2/3, 0 and 2/3 of the half width,
        // and the middle house has the extra storey.
        foreach (float z in (ReadOnlySpan<float>)[-1, 0, 1])
        {
            using var front = site.At(shops, z * 2 * half / 3, yaw: 90);
            var (style, storeys) = z == 0 ? (HouseStyle.Merchant, 2) : (HouseStyle.Villa, 1);
            site.Add(new House(style, Strips.Shops, 2 * half / 3, District.HouseDepth, storeys));
        }

        using (site.At(7, -21)) site.Barrels(Pomegranate);
        using (site.At(9, -19.5f)) site.Tyres(4);
        using (site.At(4, 20)) site.PoleSign(Signboard.Fuel, height: 11);
    }

    /// <summary>A pump on its plinth, with a dial on both faces.</summary>
    public static void FuelPump(this Site site)
    {
        var mesh = site.Near;
        mesh.Paint(Ivory).Block(Vector3.Zero, new Vector3(1.7f, 0.18f, 1));
        mesh.Paint(Pomegranate).Block(Vector3.Zero, new Vector3(1, 1.15f, 0.6f));
        mesh.Block(Vector3.UnitY * 1.85f, new Vector3(1.1f, 0.2f, 0.7f));
        mesh.Paint(Ivory).Block(Vector3.UnitY * 1.15f, new Vector3(1, 0.7f, 0.56f));
        // One block makes both dials: at 0.6 deep it stands out 0.02 on each face of the 0.56
        // casing.
        mesh.Paint(Colour.Hex(0x7FE8D0), Surfaces.Luminous).Block(Vector3.UnitY * 1.38f, new Vector3(0.66f, 0.32f, 0.6f));
        mesh.Paint(Iron, Surfaces.Matt).Pole(new(0.5f, 1.8f, 0), new(0.78f, 0.5f, 0), 0.04f);
        mesh.Pole(new(0.78f, 0.5f, 0), new(0.52f, 1.1f, 0.2f), 0.04f);
        site.Solid(Vector3.Zero, new Vector3(1.2f, 2, 0.7f), Layers.Props);
    }

    /// <summary>A sign on a mast, read from both sides.</summary>
    public static void PoleSign(this Site site, Signboard sign, float height)
    {
        site.Shell.Paint(Steel).Pole(Vector3.Zero, Vector3.UnitY * height, 0.25f, sides: 6);
        for (int yaw = 0; yaw < 360; yaw += 180)
            using (site.Shell.At(Vector3.UnitY * height, yaw)) site.Shell.Sign(sign, -Vector3.UnitZ * 0.2f, width: 8);
        site.Post(0.5f);
    }

    static void Canopy(Site site)
    {
        var size = new Vector3(Places.FuelCanopySize.X, 1.1f, Places.FuelCanopySize.Y);
        var underside = Vector3.UnitY * CanopyHeight;
        site.Shell.Paint(Ivory).Block(underside, size);
        site.Shell.Paint(Stone.Shaded(0.85f), Surfaces.Luminous).Face(Walls.Footprint(underside, size.X, size.Z));
        // Without this the trim below would glow too, as Paint with only a colour keeps the
        // luminous material.
        site.Shell.Material = Surfaces.Matt;
        site.Shell.Paint(Pomegranate).WallsRound(Strips.Blank, underside + Vector3.UnitY * 0.3f, size + new Vector3(0.1f, -0.55f, 0.1f));
        site.Solid(underside, size);
        site.Floor.Paint(Saffron, TownMaterials.Marking).BothSides(() => site.Floor.Mat(new Vector3(3.2f, 0.01f, 0), 0.2f, size.Z));
        // Build paints the concrete ground on this mesh after the canopy, so the marking material
        // must not carry over.
        site.Floor.Material = TownMaterials.Mottled;
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            // Distance to the edge that gets the sign: half the depth at 0 and 180, half the width
            // at 90 and 270.
            float reach = (yaw % 180 == 0 ? size.Z : size.X) / 2;
            using (site.Shell.At(underside, yaw)) site.Shell.Sign(Signboard.Fuel, new Vector3(0, 0.1f, -reach - 0.3f), width: 7.2f);
        }

        foreach (var foot in Walls.Footprint(Vector3.Zero, 10, 9))
        {
            site.Shell.Paint(Ivory).Block(foot, new Vector3(0.5f, CanopyHeight, 0.5f));
            site.Near.Paint(Turquoise).Block(foot, new Vector3(0.6f, 1.3f, 0.6f));
            site.Solid(foot, new Vector3(0.6f, CanopyHeight, 0.6f), Layers.Props);
            site.Near.CeilingLight(foot * 0.55f + underside);
        }
    }
}
