/*
 * Lists fixed places for lamps and light, worked out once from the town's landmarks and held for
 * whoever needs them.
 */
namespace Tavrin.Content;

/// <summary>The lamps that stand inside the landmarks' plots rather than along the kerbs.</summary>
static class PlotLamps
{
    /// <summary>
    /// Three rows on two sides give six places, each 8.5 metres from the pool's axis and so half a
    /// metre inside the edge of the walk.
    /// </summary>
    public static IReadOnlyList<Place> InPark { get; } =
    [
        .. from north in (float[])[-42, -18, 18]
           from side in (int[])[-1, 1]
           select Places.ParkPool.Offset(side * (ParkBlock.WalkHalfWidth - 0.5f), north, turn: -90 * side),
    ];

    /// <summary>
    /// Must stay below InPark: static initialisers run in written order, and spreading a list that
    /// is still null would throw.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } =
    [
        .. InPark,
        Places.Depot.Offset(-19, 0, 90), Places.Depot.Offset(19, 0, -90),
        Places.Yard.Offset(-8, 22.5f, 180), Places.Yard.Offset(-32, 22.5f, 180), Places.Yard.Offset(30, 22.5f, 180),
        Places.Yard.Offset(-22, -22.5f), Places.Yard.Offset(0, -22.5f), Places.Yard.Offset(40, -22.5f),
    ];

    /// <summary>Where light spills from a canopy, a doorway or a floodlight.</summary>
    public static IReadOnlyList<Place> Floodlit { get; } =
    [
        Places.FuelStation.Offset(-4, -2), Places.FuelStation.Offset(4, -2), Places.GarageDoor.Offset(0, -2),
        Places.BlackMarket.Offset(2, -2),
        Places.HotelEntrance.Offset(0, -5), Places.WarehouseDoor.Offset(0, -6), Places.Yard.Offset(-14, 0), Places.Crane, Places.BazaarGate,
        .. TownShapes.Polygon(Places.Tower, 14, 6).Select(spot => new Place(spot, spot.Heading())),
    ];
}
