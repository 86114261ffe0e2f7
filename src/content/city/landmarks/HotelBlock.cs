/*
 * Supplies the hotel as a fixed forecourt and a list of swappable pieces. Build adds only what
 * stands at every stage; BuildLevels makes all the stages at once and leaves the choice from each
 * pair to its caller. Part gives each piece its own Site, moved to the same place, so pieces share
 * coordinates but no geometry, and any mix of old and new fits together.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The hotel, in four parts that can each be rebuilt whatever the state of the others.</summary>
static class HotelBlock
{
    /// <summary>
    /// The wings start at 22 - 36 = -14, so their backs line up with that of the main house and
    /// their front 14 form the sides of the court.
    /// </summary>
    const float MainWidth = 25.6f, MainDepth = 22, WingWidth = 11.5f, WingDepth = 36, WingFront = MainDepth - WingDepth;

    public static void Build(Site site, Block block)
    {
        using var front = site.At(Places.Hotel);
        site.Floor.Paint(Pomegranate, TownMaterials.Marking).Mat(new Vector3(0, 0.01f, -4), 3, 8);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            using (site.At(side * 4, -2)) site.Planter();
    }

    /// <summary>Before and after, for the main house, the west wing, the east wing and the courtyard.</summary>
    public static List<(Scenery Old, Scenery New)> BuildLevels() =>
    [
        (Part("Inn", Inn), Part("Main house", MainHouse)),
        (Part("West plot", site => Wing(site, -1, BuildingPlot)), Part("West wing", site => Wing(site, -1, Rooms))),
        (Part("East plot", site => Wing(site, 1, BuildingPlot)), Part("East wing", site => Wing(site, 1, Rooms))),
        (Part("Bare court", BareCourt), Part("Garden court", GardenCourt)),
    ];

    static Scenery Part(string name, Action<Site> build)
    {
        // The fixed seed gives each piece the same random start, whichever others are built and in
        // what order.
        var site = new Site(seed: 5);
        using (site.At(Places.Hotel)) build(site);
        return site.Build(name);
    }

    static void Inn(Site site)
    {
        site.Add(new House(HouseStyle.MudBrick, Strips.Doors, MainWidth, MainDepth, Storeys: 1));
        site.Shell.Sign(Signboard.Hotel, new Vector3(0, 4, -0.9f), width: 6);
    }

    static void MainHouse(Site site)
    {
        var house = new House(HouseStyle.Merchant, Strips.Arcade, MainWidth, MainDepth, Storeys: 5) { BareRoof = true };
        site.Add(house);
        site.Shell.TiledDome(new Vector3(0, house.Height, 8), radius: 6);
        // The gateway is 2.4 deep and set 1.2 forward, so its back touches the house front; the
        // strip of doors below closes its 6 by 8 opening.
        using (site.At(0, -1.2f)) site.Gateway(new Vector3(11, 11, 2.4f), new Vector2(6, 8));
        site.Shell.Paint(Colour.White).Wall(Strips.Doors, new(-3, 0, -0.3f), new(3, 0, -0.3f), height: 8, firstBay: 1, bays: 1);
        site.Shell.Sign(Signboard.Hotel, new Vector3(0, 11.5f, -2), width: 11);
    }

    static void Wing(Site site, int side, Action<Site> build)
    {
        // Half of both widths, (25.6 + 11.5) / 2 = 18.55, puts the wing right against the side of
        // the main house.
        using (site.At(side * (MainWidth + WingWidth) / 2, WingFront)) build(site);
    }

    static void Rooms(Site site)
    {
        var house = new House(HouseStyle.Merchant, Strips.Arcade, WingWidth, WingDepth, Storeys: 3) { BareRoof = true };
        site.Add(house);
        site.Shell.TiledDome(new Vector3(0, house.Height, 5), radius: 3.2f, sides: 12);
    }

    static void BuildingPlot(Site site)
    {
        const float hoarding = 2.2f;
        var middle = Vector3.UnitZ * WingDepth / 2;
        site.Shell.Paint(Pine).WallsRound(Strips.Blank, middle, new Vector3(WingWidth, hoarding - 0.6f, WingDepth));
        site.Shell.Paint(Colour.White);
        site.Shell.WallsRound(Strips.Frieze, middle + Vector3.UnitY * (hoarding - 0.6f), new(WingWidth, 0.6f, WingDepth));
        site.Shell.Paint(Roof).Mat(middle + Vector3.UnitY * hoarding, WingWidth, WingDepth).Paint(DarkBrick);
        // One solid as high as the hoarding fills the whole plot, so the space behind the boards
        // can't be entered.
        site.Solid(middle, new Vector3(WingWidth, hoarding, WingDepth));
        // Frames stand at 2, 10, 18, 26 and 34, the last being where the long rail below ends.
        // Each beam is drawn only from 4 to the middle, and its mirror image completes it.
        for (float z = 2; z < WingDepth; z += 8)
            site.Shell.BothSides(() => site.Shell.Pole(new(4, 0, z), new(4, 7.5f, z), 0.2f).Pole(new(4, 6.5f, z), new(0, 6.5f, z), 0.2f));
        site.Shell.BothSides(() => site.Shell.Pole(new(4, 6.5f, 2), new(4, 6.5f, WingDepth - 2), 0.2f));
    }

    static void BareCourt(Site site)
    {
        using (site.At(-9, -9, yaw: 20)) site.CratePile();
        using (site.At(9, -11)) site.Barrels(Concrete);
    }

    static void GardenCourt(Site site)
    {
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            using (site.At(side * 7.5f, -13)) site.Basin(4, 14);
            for (float z = -20; z < -3; z += 5) site.CypressTree(new Vector3(side * 11, 0, z), scale: 0.7f);
        }

        site.Near.Bunting(new Vector3(-11, 6, -20), new Vector3(11, 6, -20));
    }
}
