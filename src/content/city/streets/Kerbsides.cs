namespace Tavrin.Content;

/// <summary>Puts the lamps, trees and clutter along a block's kerbs.</summary>
static class Kerbsides
{
    static readonly Action<Site>[] Clutter =
        [StreetFurniture.Bench, StreetFurniture.Planter, StreetFurniture.AlmsBox, StreetFurniture.Bin, StreetFurniture.Planter];

    const float StartClearance = 4;

    public static void Add(Site site, Block block)
    {
        TownGround.LayKerb(site.Shell, block);
        foreach (var lamp in Pavements.LampsOf(block).Concat(PlotLamps.All.Where(lamp => block.Contains(lamp))))
        {
            using (site.At(lamp)) site.StreetLamp();
            if (block.Use is LandUse.OldTown or LandUse.Downtown && site.Random.Roll(0.4f)) StringBunting(site, lamp);
        }

        foreach (var tree in Pavements.TreesOf(block).Where(tree => !Pavements.IsOnAvenue(tree))) Plant(site, block.Use, tree);
        foreach (var spot in Pavements.ClutterOf(block).Where(IsClearOfStarts))
            using (site.At(spot.Offset(0, 0, turn: 180))) site.Random.Pick(Clutter)(site);
        TrafficLightPosts.AddPosts(site, block);
    }

    /// <summary>A bin or a bench beside the player as a stage begins would fill the first view, between the camera and him.</summary>
    static bool IsClearOfStarts(Place spot) =>
        CityPlayer.StartingSpots.All(start => start.FlatDistanceTo(spot.Position) > StartClearance);

    /// <summary>Across the street, if a lamp stands opposite. Only the southern or western one of a pair ties it.</summary>
    static void StringBunting(Site site, Place lamp)
    {
        const float height = 6.2f, span = 2 * (CityPlan.RoadHalfWidth + Pavements.FurnitureInset);
        var opposite = lamp.Offset(0, span);
        if (lamp.Forward.X + lamp.Forward.Z < 0 || !Pavements.Lamps.Any(other => other.Position.FlatDistanceTo(opposite) < 0.1f)) return;
        site.Near.Bunting(lamp.Raised(height), opposite.Raised(height));
    }

    static void Plant(Site site, LandUse use, Place place)
    {
        if (use is LandUse.OldTown or LandUse.Alley or LandUse.Bazaar or LandUse.Hotel)
        {
            if (site.Random.Roll(0.55f)) site.CypressTree(place, scale: 0.75f);
        }
        else if (site.Random.Roll(use is LandUse.Works or LandUse.Yard or LandUse.Depot ? 0.2f : 0.75f))
        {
            site.PlaneTree(place);
        }
    }
}
