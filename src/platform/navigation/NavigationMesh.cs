namespace Tavrin.Platform;

/// <summary>The walkable ground of the running scene: the nearest place to stand, and the way from one place to another.</summary>
public sealed class NavigationMesh
{
    readonly PathFinder finder;

    public NavigationMesh() => (finder, Queue) = (new PathFinder(this), new PathQueue(new PathFinder(this)));

    internal PathQueue Queue { get; }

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
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (finder.IsTrivial(from, to, corners)) return corners.Count > 0;
        finder.Begin(from, to, PathSearch.MostCells);
        finder.Continue(PathSearch.MostCells);
        return finder.Finish(corners);
    }
}
