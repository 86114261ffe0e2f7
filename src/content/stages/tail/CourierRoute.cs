/*
 * Works out the courier's path by snapping a few hand-placed points to lanes and joining them
 * through the town's road network. Route is the line to drive and Lanes the lanes it uses, and
 * both come from the same legs, so they agree.
 */
namespace Tavrin.Content;

/// <summary>The courier's way from the bazaar, round the tower, to the warehouse yard.</summary>
public static class CourierRoute
{
    const float North = 0, East = 90, South = 180, West = 270;

    /// <summary>He pulls out from the kerb over this distance.</summary>
    const float PullOut = 10;

    public static readonly Place Parked = CityPlayer.RoadsideNear(OnLane(2.5f, 5, West).Offset(CityPlan.LaneOffset, 0));

    /// <summary>
    /// In driving order. These static fields are set from top to bottom, so Parked must stay above
    /// this one, and Route below it.
    /// </summary>
    static readonly Place[] Passed =
    [
        Parked.Offset(-CityPlan.LaneOffset, PullOut), OnLane(1, 4.5f, South), OnLane(2.5f, 3, East), OnLane(4, 3.3f, North),
        OnLane(5.5f, 4, East), OnLane(7, 3.5f, South), OnLane(6.3f, 2, West),
    ];

    public static DrivingRoute Route { get; } =
        new([Parked.Position.Flat(), .. Legs.SelectMany(leg => CityPlan.Roads.Route(leg.From, leg.To))]);

    public static IEnumerable<Lane> Lanes => Legs.SelectMany(leg => CityPlan.Roads.LanesBetween(leg.From, leg.To));

    /// <summary>
    /// Pairs each place with the next, so seven places give six legs, and each leg starts where the
    /// last one ended.
    /// </summary>
    static IEnumerable<(LaneSpot From, LaneSpot To)> Legs => Passed.Zip(Passed.Skip(1), (from, to) => (SpotOf(from), SpotOf(to)));

    public static Place OnLane(float column, float row, float heading) =>
        new Place(CityPlan.GridPoint(column, row), heading).Offset(CityPlan.LaneOffset, 0);

    /// <summary>
    /// The heading matters as well as the position, since it is passed on to choose the lane.
    /// </summary>
    static LaneSpot SpotOf(Place place) => CityPlan.Roads.NearestLane(place, place.Forward);
}
