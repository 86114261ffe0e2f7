/*
 * Checks that the city's lanes join up and that routes over them obey the rules of the road. The
 * tests only query one shared static network, and a route's length is the sum of the distances
 * between its successive points.
 */
namespace Tavrin.Tests;

public sealed class RoadNetworkTests
{
    static readonly RoadNetwork Roads = CityPlan.Roads;

    [Fact]
    public void EveryLaneRunsSmoothlyIntoTheNextAndCanBeReachedAndLeft()
    {
        // Reaching every lane from one home lane, and home from every lane, proves that any lane
        // leads to any other without trying all pairs.
        var home = new LaneSpot(Roads.Lanes[0], 0);
        foreach (var lane in Roads.Lanes)
        {
            Assert.NotEmpty(Roads.LanesBetween(home, new LaneSpot(lane, 0)));
            Assert.NotEmpty(Roads.LanesBetween(new LaneSpot(lane, 0), home));
            foreach (var next in lane.Next)
            {
                Assert.InRange(Vector3.Distance(lane.End, next.Start), 0, 0.01f);
                Assert.InRange(lane.DirectionAt(lane.Length).AngleTo(next.DirectionAt(0)), 0, 15);
            }
        }
    }

    [Fact]
    public void TrafficKeepsRightAndRoundsTheIslandAnticlockwise()
    {
        var route = Roads.Route(new Vector3(0, 0, -110), new Vector3(2, 0, 110), facing: Vector3.UnitZ);

        Assert.All(route, point => Assert.True(point.X > 0 && point.Length() > CityPlan.IslandRadius + 3, $"{point}"));
        // The straight line is 220 long, so the way round the island may add at most 25.
        Assert.InRange(LengthOf(route), 220, 245);
    }

    [Theory]
    [InlineData(10, 10, 10.01f)]
    [InlineData(-10, 200, 290)]
    public void AGoalOnTheSameLaneIsDrivenToDirectlyOnlyIfItLiesAhead(float ahead, float shortest, float longest)
    {
        var start = new Vector3(-214, 0, -180);
        // A goal 10 ahead costs 10; one 10 behind costs a trip round of 200 to 290, since a lane
        // cannot be driven backwards.
        Assert.InRange(LengthOf(Roads.Route(start, start + Vector3.UnitZ * ahead)), shortest - 0.01f, longest);
    }

    [Fact]
    public void ACarOnTheWrongSideIsGivenTheLaneThatRunsItsWay()
    {
        var wrongSide = new Vector3(-3, 0, -180);
        Assert.True(Roads.NearestLane(wrongSide).Direction.Z < 0);
        Assert.True(Roads.NearestLane(wrongSide, Vector3.UnitZ).Direction.Z > 0);
    }

    static float LengthOf(List<Vector3> route) => route.Zip(route.Skip(1), Vector3.Distance).Sum();
}
