namespace Tavrin.Content;

/// <summary>Where the city's coins lie.</summary>
public static class CoinPlan
{
    const int CoinsInATrail = 5, LanesPerTrail = 11;
    const float TrailSpacing = 6, RingRadius = 20;

    static readonly Lane FirstDriveLane = CityPlan.Roads.NearestLane(Places.CarStart.Offset(0, CityPlan.Pitch)).Lane;

    /// <summary>Rows of small coins, which are back on every visit to the city.</summary>
    public static IReadOnlyList<(CoinTier Tier, Vector3[] Spots)> Trails { get; } =
    [
        .. StreetLanes.Where(HasTrail).Select(lane => (CoinTier.Copper, Along(MiddleOf(lane)))),
        (CoinTier.Silver, [.. Enumerable.Range(0, 6).Select(i => Vectors.FromHeading(60 * i) * RingRadius)]),
        (CoinTier.Silver, Along(Places.ParkLawn)),
        (CoinTier.Silver, Along(Places.ParkGate.Offset(0, 16))),
    ];

    /// <summary>Coins off the beaten track, each to be had once. They are remembered by their index, so only add to the end.</summary>
    public static IReadOnlyList<(CoinTier Tier, Vector3 Spot)> Treasures { get; } =
    [
        (CoinTier.Gold, Places.BlackMarket.Offset(0, 16)),
        (CoinTier.Gold, Places.Depot.Offset(14, -8)),
        (CoinTier.Gold, Places.BazaarNorthGate),
        (CoinTier.Gold, Places.Ramps[0].Offset(0, -8)),
        (CoinTier.Gold, Places.Ramps[1].Offset(0, -8)),
        (CoinTier.Gold, Places.ParkLawn.Offset(12, 44)),
        (CoinTier.Turquoise, CityPlan.GridPoint(0, 0)),
        (CoinTier.Turquoise, CityPlan.GridPoint(0, CityPlan.Cells)),
        (CoinTier.Turquoise, CityPlan.GridPoint(CityPlan.Cells, 0)),
        (CoinTier.Turquoise, CityPlan.GridPoint(CityPlan.Cells, CityPlan.Cells)),
        (CoinTier.Ruby, Places.ParkPavilion.Offset(0, 11)),
    ];

    static IEnumerable<Lane> StreetLanes => CityPlan.Roads.Lanes.Where(lane => lane.Kind == LaneKind.Street);

    /// <summary>Some streets all over town, and the one that every player's first drive goes up.</summary>
    static bool HasTrail(Lane lane, int index) =>
        lane.Length > CoinsInATrail * TrailSpacing && (index % LanesPerTrail == 0 || lane == FirstDriveLane);

    static Place MiddleOf(Lane lane) => new(lane.PointAt(lane.Length / 2), lane.DirectionAt(0).Heading());

    static Vector3[] Along(Place middle) =>
        [.. Enumerable.Range(-CoinsInATrail / 2, CoinsInATrail).Select(i => middle.Offset(0, i * TrailSpacing).Position)];
}
