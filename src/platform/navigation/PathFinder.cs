namespace Tavrin.Platform;

/// <summary>Turns two places into the corners of a walk between them, all at once or a little at a time.</summary>
sealed class PathFinder(NavigationMesh mesh)
{
    /// <summary>How far from open ground the ends of a path may lie.</summary>
    const float EndTolerance = 3;

    readonly List<GroundCell> cells = [];
    readonly PathSearch search = new(mesh.Ground);
    Vector3 start, goal;

    /// <summary>True if no search is needed: the corners are then the goal alone, or none for a walker who is off the ground.</summary>
    public bool IsTrivial(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        bool grounded = mesh.Sample(from, EndTolerance, out var first);
        var last = Vector3.Zero;
        if (grounded && !(mesh.Sample(to, EndTolerance, out last) && mesh.IsClear(first, last))) return false;

        corners.Clear();
        if (grounded) corners.Add(last);
        return true;
    }

    public void Begin(Vector3 from, Vector3 to, int mostCells)
    {
        mesh.Sample(from, EndTolerance, out start);
        if (!mesh.Sample(to, EndTolerance, out goal)) goal = to;
        search.Begin(GroundCell.At(start), GroundCell.At(goal), mostCells);
    }

    /// <inheritdoc cref="PathSearch.Continue"/>
    public bool Continue(int mostCells) => search.Continue(mostCells);

    /// <summary>Lists the cells at which the walker has to turn. False if they lead only as near to the goal as is possible.</summary>
    public bool Finish(List<Vector3> corners)
    {
        bool reached = search.Trace(cells);
        corners.Clear();
        var from = start;
        for (int i = 1; i < cells.Count; i++)
            if (!mesh.IsClear(from, cells[i].Centre)) corners.Add(from = mesh.Ground.PointOf(cells[i - 1]));
        corners.Add(reached ? goal : mesh.Ground.PointOf(cells[^1]));
        return reached;
    }
}
