namespace Tavrin.Platform;

/// <summary>Junctions, the streets between them and the lanes through both. It never changes, so scenes can share one.</summary>
public sealed class RoadNetwork
{
    /// <summary>How many metres further off a lane may lie and still be preferred to one that runs the opposite way.</summary>
    const float WrongWayPenalty = 16;

    readonly List<Lane> lanes;

    /// <param name="laneOffset">How far to the right of a street's centre line its lanes run.</param>
    public RoadNetwork(IReadOnlyList<Street> streets, float laneOffset)
    {
        Streets = streets;
        Junctions = [.. streets.SelectMany(street => new[] { street.From, street.To }).Distinct()];
        var layout = new LaneLayout(laneOffset);
        foreach (var street in streets)
        {
            layout.AddStreetLane(street.From, street.To);
            layout.AddStreetLane(street.To, street.From);
        }

        foreach (var junction in Junctions) layout.Connect(junction);

        lanes = layout.Lanes;
    }

    public IReadOnlyList<Junction> Junctions { get; }

    public IReadOnlyList<Street> Streets { get; }

    public IReadOnlyList<Lane> Lanes => lanes;

    /// <summary>The nearest spot on any lane. Given the way a car faces, lanes that run that way are preferred.</summary>
    public LaneSpot NearestLane(Vector3 position, Vector3 facing = default)
    {
        facing = facing.Flat().Normalized();
        LaneSpot best = default;
        float lowest = float.MaxValue;
        foreach (var lane in lanes)
        {
            var spot = new LaneSpot(lane, lane.DistanceAlong(position));
            float cost = spot.Position.FlatDistanceTo(position) - Vector3.Dot(spot.Direction, facing) * WrongWayPenalty / 2;
            if (cost < lowest) (lowest, best) = (cost, spot);
        }

        return best;
    }

    /// <summary>The shortest lawful drive between the lanes nearest to two positions, as points; empty if there is none.</summary>
    public List<Vector3> Route(Vector3 from, Vector3 to, Vector3 facing = default) => Route(NearestLane(from, facing), NearestLane(to));

    public List<Vector3> Route(LaneSpot from, LaneSpot to)
    {
        var path = LanesBetween(from, to);
        if (path.Count == 0) return [];
        List<Vector3> route = [from.Position];
        for (int i = 0; i < path.Count; i++)
        {
            float start = i == 0 ? from.Distance : 0, end = i == path.Count - 1 ? to.Distance : path[i].Length;
            route.AddRange(path[i].PointsBetween(start, end));
            if (end > start) route.Add(path[i].PointAt(end));
        }

        return route;
    }

    /// <summary>The lanes of the shortest drive, first and last included; empty if there is none.</summary>
    public List<Lane> LanesBetween(LaneSpot from, LaneSpot to)
    {
        if (from.Lane == to.Lane && from.Distance <= to.Distance) return [from.Lane];

        // The first lane is left unvisited, so that a goal behind the start is reached by driving round the block.
        var cameFrom = new Lane?[lanes.Count];
        var frontier = new PriorityQueue<Lane, float>([(from.Lane, 0f)]);
        while (cameFrom[to.Lane.Index] is null && frontier.TryDequeue(out var lane, out float travelled))
        {
            foreach (var next in lane.Next)
            {
                if (cameFrom[next.Index] is not null) continue;
                cameFrom[next.Index] = lane;
                frontier.Enqueue(next, travelled + next.Length);
            }
        }

        if (cameFrom[to.Lane.Index] is null) return [];
        List<Lane> path = [to.Lane];
        do path.Add(cameFrom[path[^1].Index]!);
        while (path[^1] != from.Lane);
        path.Reverse();
        return path;
    }
}
