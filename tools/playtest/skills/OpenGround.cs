namespace Tavrin.Playtest;

/// <summary>Finds ways wide enough for a car across level ground, by feeling for scenery on a grid.</summary>
sealed class OpenGround(float level)
{
    const float Cell = 1.5f;
    const int MostCells = 60_000;

    /// <summary>The square that a car needs, and the one that it would like. Both are felt for above kerb height.</summary>
    static readonly Vector3 Needed = new(2.4f, 1.2f, 2.4f), Comfortable = new(5, 1.2f, 5);

    const float FeelerHeight = 1.1f, TightCost = 4, BlockedCost = 200;

    /// <summary>Turning round is hard, so ground this close behind the car is dear.</summary>
    const float BehindReach = 9, BehindCost = 12;

    readonly Collider[] found = new Collider[1];

    /// <summary>The point itself if a car can stand on it, else the nearest at which one can with room to spare.</summary>
    public Vector3 ClearSpotNear(Vector3 point) =>
        Touches(point, Needed) ? WayOut(point, default, spot => !Touches(spot, Comfortable))[^1] : point;

    public List<Vector3> WayBetween(Vector3 from, Vector3 facing, Vector3 to) =>
        [.. Search(from, facing, point => point.FlatDistanceTo(to) < Cell, point => point.FlatDistanceTo(to)), to];

    /// <summary>The easiest way to any point that passes a test.</summary>
    public List<Vector3> WayOut(Vector3 from, Vector3 facing, Func<Vector3, bool> isOut) => Search(from, facing, isOut, _ => 0);

    List<Vector3> Search(Vector3 from, Vector3 facing, Func<Vector3, bool> isGoal, Func<Vector3, float> estimate)
    {
        Dictionary<(int X, int Z), (float Cost, (int, int) From)> reached = new() { [(0, 0)] = (0, (0, 0)) };
        HashSet<(int, int)> settled = [];
        PriorityQueue<(int X, int Z), float> open = new([((0, 0), 0)]);
        Vector3 PointOf((int X, int Z) cell) => from + new Vector3(cell.X, 0, cell.Z) * Cell;

        while (settled.Count < MostCells && open.TryDequeue(out var cell, out _))
        {
            if (!settled.Add(cell)) continue;
            if (isGoal(PointOf(cell)))
            {
                List<Vector3> way = [from];
                for (; cell != (0, 0); cell = reached[cell].From) way.Insert(1, PointOf(cell));
                return Smooth(way);
            }

            float costPerMetre = CostAt(PointOf(cell), PointOf(cell) - from, facing);
            for (int neighbour = 0; neighbour < 9; neighbour++)
            {
                var next = (cell.X + neighbour % 3 - 1, cell.Z + neighbour / 3 - 1);
                float cost = reached[cell].Cost + costPerMetre * PointOf(cell).FlatDistanceTo(PointOf(next));
                if (reached.TryGetValue(next, out var known) && known.Cost <= cost) continue;

                reached[next] = (cost, cell);
                open.Enqueue(next, cost + estimate(PointOf(next)));
            }
        }

        return [from];
    }

    /// <summary>Takes the grid's zigzag out, which a driver would slow down for.</summary>
    static List<Vector3> Smooth(List<Vector3> way) =>
        [.. way.Select((point, i) => i == 0 || i == way.Count - 1 ? point : (way[i - 1] + point + way[i + 1]) / 3)];

    // Nothing is forbidden outright, since the car may start with its nose against a wall.
    float CostAt(Vector3 point, Vector3 fromStart, Vector3 facing)
    {
        float room = !Touches(point, Comfortable) ? 1 : !Touches(point, Needed) ? TightCost : BlockedCost;
        bool behind = fromStart.Length() < BehindReach && Vector3.Dot(fromStart.Normalized(), facing) < 0.5f && facing != default;
        return room + (behind ? BehindCost : 0);
    }

    bool Touches(Vector3 point, Vector3 size) =>
        Physics.OverlapBox(point with { Y = level + FeelerHeight }, size, Quaternion.Identity, found, Layers.Scenery) > 0;
}
