namespace Tavrin.Platform;

/// <summary>
/// Finds paths for a crowd without hitching a frame: one search at a time, first come first served, and a little of it in each frame.
/// </summary>
sealed class PathQueue(PathFinder finder)
{
    const int CellsPerSecond = 24_000, MostCellsPerFrame = 1200;

    /// <summary>Enough to get round a long wall, and few enough that someone out of reach does not keep the others waiting.</summary>
    const int MostCells = 10_000;

    /// <summary>A walker is known by its list of corners. It loses its place by not asking for a frame.</summary>
    readonly List<(List<Vector3> Corners, int AskedInFrame)> waiting = [];

    List<Vector3>? searchingFor;
    int searchedInFrame = -1;

    /// <summary>To be called in every frame until it says that the corners have been replaced.</summary>
    public bool Ask(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        waiting.RemoveAll(static walker => walker.AskedInFrame < Clock.FrameCount - 1);
        int place = 0;
        while (place < waiting.Count && waiting[place].Corners != corners) place++;
        if (place == waiting.Count)
        {
            if (finder.IsTrivial(from, to, corners)) return true;
            if (searchingFor == corners) searchingFor = null;
            waiting.Add(default);
        }

        waiting[place] = (corners, Clock.FrameCount);
        if (place > 0 || searchedInFrame == Clock.FrameCount) return false;

        searchedInFrame = Clock.FrameCount;
        if (searchingFor != corners && finder.IsTrivial(from, to, corners)) return Served();
        if (searchingFor != corners) finder.Begin(from, to, MostCells);
        searchingFor = corners;
        if (!finder.Continue(Math.Min((int)(CellsPerSecond * Clock.Delta), MostCellsPerFrame))) return false;

        finder.Finish(corners);
        return Served();
    }

    bool Served()
    {
        waiting.RemoveAt(0);
        searchingFor = null;
        return true;
    }
}
