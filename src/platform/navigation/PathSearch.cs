namespace Tavrin.Platform;

/// <summary>A* over the walkable cells. Its buffers are reused, so a search allocates nothing once they have grown.</summary>
sealed class PathSearch(WalkableGround ground)
{
    /// <summary>An unreachable goal would flood the whole town; past this many cells the nearest one found has to do.</summary>
    public const int MostCells = 40_000;

    /// <summary>
    /// Overestimating the distance left explores far fewer cells, for detours that straightening the path mostly removes.
    /// </summary>
    const float Greed = 1.3f;

    readonly PriorityQueue<GroundCell, float> frontier = new();
    readonly Dictionary<GroundCell, (GroundCell From, float Cost, bool Closed)> visited = [];
    GroundCell start, goal, nearest;
    int mostCells;

    public void Begin(GroundCell from, GroundCell to, int limit)
    {
        (start, goal, nearest, mostCells) = (from, to, from, limit);
        frontier.Clear();
        visited.Clear();
        visited[start] = (start, 0, false);
        frontier.Enqueue(start, 0);
    }

    /// <summary>Looks at about so many more cells. True once the search is over.</summary>
    public bool Continue(int cells)
    {
        int pauseAt = visited.Count + cells;
        while (nearest != goal && visited.Count < mostCells && frontier.Count > 0)
        {
            if (visited.Count >= pauseAt) return false;
            var cell = frontier.Dequeue();
            var visit = visited[cell];
            if (visit.Closed) continue;
            visited[cell] = visit with { Closed = true };
            if (Distance(cell, goal) < Distance(nearest, goal)) nearest = cell;
            OpenNeighbours(cell, visit.Cost);
        }

        return true;
    }

    /// <summary>Lists the cells from the start to the goal or, if that was not reached, to the nearest cell that was.</summary>
    public bool Trace(List<GroundCell> cells)
    {
        cells.Clear();
        for (var cell = nearest; cell != start; cell = visited[cell].From) cells.Add(cell);
        cells.Add(start);
        cells.Reverse();
        return nearest == goal;
    }

    static float Distance(GroundCell a, GroundCell b) => Vector3.Distance(a.Centre, b.Centre);

    void OpenNeighbours(GroundCell cell, float costSoFar)
    {
        for (int x = -1; x <= 1; x++)
        {
            for (int z = -1; z <= 1; z++)
            {
                var next = cell.Offset(x, z);
                float cost = costSoFar + Distance(cell, next);
                if (visited.TryGetValue(next, out var known) && (known.Closed || known.Cost <= cost)) continue;
                if (!ground.CanStep(cell, next)) continue;
                visited[next] = (cell, cost, false);
                frontier.Enqueue(next, cost + Greed * Distance(next, goal));
            }
        }
    }
}
