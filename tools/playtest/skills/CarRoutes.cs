namespace Tavrin.Playtest;

/// <summary>Plans a drive: out to the road, along the lanes, and in to the goal.</summary>
public static class CarRoutes
{
    /// <summary>Nearer than this, it is not worth taking to the road.</summary>
    const float ShortHop = 30;

    /// <summary>This near a lane, a car counts as on the road.</summary>
    const float OnTheRoad = 3.5f;

    /// <summary>A lane is joined and left at a slant, over about this distance.</summary>
    const float Merge = 6;

    public static List<Vector3> Plan(Vehicle car, Vector3 goal, RoadNetwork? roads)
    {
        var (start, facing) = (car.Transform.Position, car.Transform.Forward.Flat().Normalized());
        var ground = new OpenGround(start.Y);
        goal = ground.ClearSpotNear(goal);
        if (roads is null || start.FlatDistanceTo(goal) < ShortHop) return ground.WayBetween(start, facing, goal);

        bool IsRoad(Vector3 point) => MathF.Abs(point.Y - start.Y) < 2 && NearRoad(roads, point);
        var wayOut = ground.WayOut(start, facing, IsRoad);
        var wayIn = ground.WayOut(goal, default, IsRoad);
        wayIn.Reverse();

        var leaving = wayOut.Count > 1 ? (wayOut[^1] - wayOut[^2]).Normalized() : facing;
        var lanes = new DrivingRoute([.. roads.Route(wayOut[^1], wayIn[0], leaving).DefaultIfEmpty(wayIn[0])]);
        List<Vector3> route = [.. wayOut];
        for (float along = Merge; along < lanes.Length - Merge / 2; along += 2) route.Add(lanes.PointAt(along));
        return [.. route, .. wayIn];
    }

    static bool NearRoad(RoadNetwork roads, Vector3 point) => roads.NearestLane(point).Position.FlatDistanceTo(point) < OnTheRoad;
}
