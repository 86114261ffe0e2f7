/*
 * Turns one block of the plan into finished Scenery. Build opens a Site, adds the kerbside, then
 * either lines the block with a district's terraces and fills the courtyard behind them, or hands
 * the site to a landmark's own builder. DistrictOf decides which, by returning null for a
 * landmark.
 */
namespace Tavrin.Content;

/// <summary>Builds what stands on each block of the plan.</summary>
static class CityBlocks
{
    const float SkylineRange = 150;

    public static Scenery Build(Block block)
    {
        // Gives each block a seed of its own, such as 6 * 8 + 1 = 49 for column 1, row 6, so that
        // it comes out the same on every build.
        var site = new Site(seed: block.Row * CityPlan.Cells + block.Column);
        Kerbsides.Add(site, block);
        if (DistrictOf(block.Use) is { } district)
        {
            district.Surround(site, block.LotOutline());
            // LotOutline gives the houses town coordinates, but the courtyard is laid out round
            // the block's own centre.
            using (site.At(block.Centre)) Courtyard(site, block);
            return site.Build($"Block {block.Column},{block.Row}", skylineRange: SkylineRange);
        }

        LandmarkOf(block.Use)(site, block);
        return site.Build(block.Use.ToString());
    }

    static District? DistrictOf(LandUse use) => use switch
    {
        LandUse.OldTown => District.OldTown,
        LandUse.Homes => District.Homes,
        LandUse.Downtown => District.Downtown,
        LandUse.Works => District.Works,
        _ => null,
    };

    /// <summary>
    /// The last arm takes whatever has no arm of its own, so a new landmark without one would
    /// become a depot.
    /// </summary>
    static Action<Site, Block> LandmarkOf(LandUse use) => use switch
    {
        LandUse.Bazaar => BazaarBlock.Build,
        LandUse.Park => ParkBlock.Build,
        LandUse.Alley => AlleyBlock.Build,
        LandUse.Hotel => HotelBlock.Build,
        LandUse.Garage => GarageBlock.Build,
        LandUse.FuelStation => FuelStationBlock.Build,
        LandUse.Yard => YardBlock.Build,
        _ => DepotBlock.Build,
    };

    /// <summary>Nobody can get in, so it holds only what shows over the roofs.</summary>
    static void Courtyard(Site site, Block block)
    {
        if (block.Use == LandUse.OldTown && (block.Column + block.Row) % 3 == 0)
        {
            Mosque(site.Shell);
            Mosque(site.Skyline);
        }
        else if (block.Use == LandUse.Works)
        {
            // Drawn once, so that both copies of the chimney are equally tall.
            float height = site.Random.Between(22, 30);
            Chimney(site.Shell, height);
            Chimney(site.Skyline, height);
        }
        else if (!block.FacesRoundabout)
        {
            site.PlaneTree(Vector3.Zero, scale: 2.2f);
        }
    }

    static void Mosque(MeshBuilder mesh)
    {
        // Houses 12 metres deep leave a yard 25 metres square, which holds this hall and the
        // minaret beside it.
        mesh.Paint(TownColours.Adobe).Block(Vector3.Zero, new Vector3(15, 10, 15)).TiledDome(Vector3.UnitY * 10, radius: 6, sides: 10);
        mesh.Minaret(new Vector3(10, 0, -10), height: 28);
    }

    static void Chimney(MeshBuilder mesh, float height)
    {
        mesh.Paint(TownColours.DarkBrick).Lathe(Vector3.Zero, [new(2, 0), new(1.1f, height)], sides: 8);
        mesh.Paint(TownColours.Ivory);
        mesh.Lathe(Vector3.UnitY * height, [new(1.1f, 0), new(1.35f, 0.4f), new(1.35f, 1.4f), new(0, 1.4f)], sides: 8);
    }
}
