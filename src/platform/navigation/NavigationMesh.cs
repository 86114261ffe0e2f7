namespace Tavrin.Platform;

/// <summary>The walkable ground of the running scene: the nearest place to stand, and the way from one place to another.</summary>
public sealed class NavigationMesh
{
    /// <summary>How far from open ground the ends of a path may lie.</summary>
    const float EndTolerance = 3;

    readonly List<GroundCell> cells = [];
    readonly PathSearch search;
    int turnTakenInFrame = -1;

    public NavigationMesh() => search = new PathSearch(Ground);

    internal WalkableGround Ground { get; } = new();

    internal List<NavigationAgent> Agents { get; } = [];

    /// <summary>The nearest point of walkable ground within some distance.</summary>
    public bool Sample(Vector3 near, float within, out Vector3 point)
    {
        var centre = GroundCell.At(near);
        point = Ground.IsOpen(centre) ? near with { Y = Ground.HeightOf(centre) } : Vector3.PositiveInfinity;

        // Ring by ring, until no further ring could hold anything nearer.
        for (int ring = 1; (ring - 1) * GroundCell.Size <= MathF.Min(within, near.FlatDistanceTo(point)) && !Ground.IsOpen(centre); ring++)
        {
            for (int along = -ring; along < ring; along++)
            {
                foreach (var cell in (ReadOnlySpan<GroundCell>)
                    [centre.Offset(along, -ring), centre.Offset(ring, along), centre.Offset(-along, ring), centre.Offset(-ring, -along)])
                {
                    if (Vector3.Distance(near, Ground.PointOf(cell)) < Vector3.Distance(near, point)) point = Ground.PointOf(cell);
                }
            }
        }

        return Vector3.Distance(near, point) <= within;
    }

    /// <summary>Whether someone can walk from one point to another in a straight line.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var cell = GroundCell.At(from);
        int steps = (int)(from.FlatDistanceTo(to) / (GroundCell.Size / 3)) + 1;
        for (int i = 1; i <= steps; i++)
        {
            var next = GroundCell.At(Vector3.Lerp(from, to, (float)i / steps));
            if (next != cell && !Ground.CanStep(cell, next)) return false;
            cell = next;
        }

        return Ground.IsOpen(cell);
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with the points to walk to, one after another. False if the goal cannot be reached;
    /// the corners then lead as near to it as is possible.
    /// </summary>
    /// <param name="mostCells">How much ground to search before making do.</param>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, int mostCells = PathSearch.MostCells)
    {
        corners.Clear();
        if (!Sample(from, EndTolerance, out var start)) return false;
        bool goalIsOpen = Sample(to, EndTolerance, out var goal);
        if (goalIsOpen && IsClear(start, goal))
        {
            corners.Add(goal);
            return true;
        }

        bool reached = search.Run(GroundCell.At(start), GroundCell.At(goalIsOpen ? goal : to), cells, mostCells);
        Straighten(start, corners);
        corners.Add(reached ? goal : Ground.PointOf(cells[^1]));
        return reached;
    }

    /// <summary>True once a frame, so that a crowd that sets off together spreads its searches over several.</summary>
    internal bool TakeTurn()
    {
        if (turnTakenInFrame == Clock.FrameCount) return false;
        turnTakenInFrame = Clock.FrameCount;
        return true;
    }

    // Keeps only the cells at which the walker has to turn.
    void Straighten(Vector3 from, List<Vector3> corners)
    {
        for (int i = 1; i < cells.Count; i++)
            if (!IsClear(from, cells[i].Centre)) corners.Add(from = Ground.PointOf(cells[i - 1]));
    }
}
