/*
 * Probes the built city with rays, spheres and capsules to prove that its roads, pavements, places
 * and landmarks are level, clear and closed in as the plan says. The constructor builds the city
 * for each test, and nothing drives or walks in it. GroundUnder gives the height of the first
 * scenery below a point, and AssertClear sweeps a body's width along a straight way. Both look at
 * the scenery layer alone.
 */
namespace Tavrin.Tests;

public sealed class CityTests : EngineTest
{
    readonly City city;

    public CityTests() => city = City.Build(Spawn("Scene"));

    [Fact]
    public void EveryLaneIsLevelRoadWithRoomForALorry()
    {
        foreach (var lane in CityPlan.Roads.Lanes)
        {
            for (float along = 0; along < lane.Length; along += 2)
            {
                var spot = new Place(lane.PointAt(along), lane.DirectionAt(along).Heading());
                // The rays start 4.4 up and 1.4 to either side, so a sign or a branch hanging
                // lower than that fails just as a kerb would.
                foreach (float side in (float[])[-1.4f, 1.4f])
                    Assert.True(
                        MathF.Abs(GroundUnder(spot.Offset(side, 0).Raised(4.4f))) < 0.01f, $"Something stands in the lane at {spot}.");
            }
        }
    }

    [Fact]
    public void PavementLoopsAreLevelAndClearToWalk()
    {
        const float FromTheKerb = 2.5f;
        foreach (var loop in CityPlan.Blocks.Select(block => block.Outline(FromTheKerb)))
        {
            for (int i = 0; i < loop.Length; i++)
            {
                // The remainder joins the last corner to the first, so the closing side of the
                // loop is tested too.
                Vector3 from = loop[i], to = loop[(i + 1) % loop.Length];
                AssertClear(from, to, radius: 0.7f);
                for (float t = 0; t < 1; t += 0.1f)
                    Assert.Equal(CityPlan.KerbHeight, GroundUnder(Vector3.Lerp(from, to, t) + Vector3.UnitY), 0.01f);
            }
        }
    }

    [Fact]
    public void NamedPlacesLieOnTheGroundWithRoomToStand()
    {
        Place[] places =
        [
            Places.Start, Places.CarStart, Places.Roundabout, Places.BlackMarketSeller, Places.HotelEntrance, Places.ParkLawn,
            Places.WarehouseDoor, Places.CraneControls, .. Places.YardPosts, .. Places.CranePads,
        ];
        foreach (var place in places)
        {
            // One slot is enough for the result, since only none or some matters. The sphere's
            // lowest point is 0.3 above the place, so the ground itself isn't counted.
            Assert.True(Physics.OverlapSphere(place.Raised(1.2f), 0.9f, new Collider[1], Layers.Scenery) == 0, $"{place} is cramped.");
            Assert.Equal(place.Position.Y, GroundUnder(place.Raised(2)), 0.01f);
        }
    }

    [Fact]
    public void LandmarksCanBeEnteredInAStraightLine()
    {
        // Half the width kept free for a car; on foot 0.7 is used instead.
        const float car = 1.3f;
        AssertClear(Places.FuelStation.Offset(0, -34), Places.FuelStation.Offset(0, 34), car);
        AssertClear(Places.FuelStation.Offset(-22, -12), Places.FuelStation.Offset(0, -12), car);
        AssertClear(Places.BlackMarket.Offset(0, -34), Places.BlackMarket.Offset(0, 34), car);
        AssertClear(Places.Garage.Offset(0, -18), Places.GarageBay, car);
        AssertClear(Places.Depot.Offset(0, 24), Places.Depot, car);
        AssertClear(Places.YardGate.Offset(0, -10), Places.YardGate.Offset(0, 4), car);
        AssertClear(Places.BazaarGate, Places.BazaarNorthGate, car);
        AssertClear(Places.BazaarWestGate, Places.BazaarEastGate, car);
        foreach (var ramp in Places.Ramps) AssertClear(ramp.Offset(0, -50), ramp.Offset(0, -2), car);
        foreach (var spot in Places.BazaarSpots) AssertClear(Places.Bazaar, spot, radius: 0.7f);
    }

    [Fact]
    public void TheBazaarHasARoofAndTheShutGarageDoorIsSolid()
    {
        foreach (var spot in Places.BazaarSpots) Assert.True(Physics.CastLine(spot.Raised(2), spot.Raised(9), out _, Layers.Scenery));

        // Full scale shuts the door. The frames after it let the physics take up the new size
        // before the ray is cast.
        city.GarageDoor.Transform.LocalScale = Vector3.One;
        Host.RunFrames(3);
        Assert.True(Physics.CastLine(Places.Garage.Raised(1), Places.GarageBay.Raised(1), out _, Layers.Scenery));
    }

    [Fact]
    public void TheTownIsClosedAllRoundEvenHighAboveItsRoofs()
    {
        for (float heading = 0; heading < 360; heading += 0.5f)
        {
            var from = Vector3.UnitY * 50;
            Assert.True(Physics.CastLine(from, from + Vectors.FromHeading(heading) * 500, out var hit, Layers.Scenery),
                $"Open towards {heading}.");
            // The town is square, so the larger of the two coordinates is compared and not the
            // distance. At heading 45 the wall is about 1.41 times HalfExtent away, yet both
            // coordinates equal HalfExtent.
            Assert.InRange(
                MathF.Max(MathF.Abs(hit.Point.X), MathF.Abs(hit.Point.Z)), CityPlan.HalfExtent - 0.1f, CityPlan.HalfExtent + 0.1f);
        }
    }

    /// <summary>
    /// Where nothing is hit the answer is negative infinity, which fails the height checks instead
    /// of passing for ground at 0.
    /// </summary>
    static float GroundUnder(Vector3 point) =>
        Physics.CastLine(point, point with { Y = -1 }, out var hit, Layers.Scenery) ? hit.Point.Y : float.NegativeInfinity;

    static void AssertClear(Vector3 from, Vector3 to, float radius)
    {
        // Lifts the capsule so that its underside is 0.1 above the given points; otherwise the
        // ground would count as an obstacle.
        var lift = Vector3.UnitY * (radius + 0.1f);
        int blocked = Physics.OverlapCapsule(from + lift, to + lift, radius, new Collider[1], Layers.Scenery);
        Assert.True(blocked == 0, $"The way from {from} to {to} is blocked.");
    }
}
