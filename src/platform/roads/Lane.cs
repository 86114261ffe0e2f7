namespace Tavrin.Platform;

public enum LaneKind
{
    Street,
    StraightOn,
    LeftTurn,
    RightTurn,
    RingEntry,
    Ring,
    RingExit,
}

/// <summary>A one-way line for a car to follow. It ends exactly where each of its <see cref="Next"/> lanes begins.</summary>
public sealed class Lane
{
    internal readonly List<Lane> next = [];
    readonly Vector3[] points;
    readonly float[] distances;

    internal Lane(int index, LaneKind kind, Junction junction, Vector3[] points)
    {
        (Index, Kind, Junction, this.points) = (index, kind, junction, points);
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    /// <summary>Its position in <see cref="RoadNetwork.Lanes"/>, for tables of per-lane state.</summary>
    public int Index { get; }

    public LaneKind Kind { get; }

    /// <summary>The junction that a street lane leads to, or that any other lane lies in.</summary>
    public Junction Junction { get; }

    public IReadOnlyList<Vector3> Points => points;

    public IReadOnlyList<Lane> Next => next;

    public float Length => distances[^1];

    public Vector3 Start => points[0];

    public Vector3 End => points[^1];

    /// <summary>The point this many metres along the lane, held at its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        int i = SegmentAt(distance);
        return Maths.Lerp(points[i], points[i + 1], Maths.InverseLerp(distances[i], distances[i + 1], distance));
    }

    public Vector3 DirectionAt(float distance)
    {
        int i = SegmentAt(distance);
        return (points[i + 1] - points[i]).Normalized();
    }

    /// <summary>How far along the lane it comes nearest to a position.</summary>
    public float DistanceAlong(Vector3 position)
    {
        float nearest = float.MaxValue, along = 0;
        for (int i = 0; i + 1 < points.Length; i++)
        {
            float length = distances[i + 1] - distances[i];
            var direction = (points[i + 1] - points[i]) / length;
            float reach = Math.Clamp(Vector3.Dot(position - points[i], direction), 0, length);
            float gap = Vector3.DistanceSquared(position, points[i] + direction * reach);
            if (gap < nearest) (nearest, along) = (gap, distances[i] + reach);
        }

        return along;
    }

    /// <summary>The lane's own points that lie strictly between two distances along it.</summary>
    internal IEnumerable<Vector3> PointsBetween(float from, float to) => points.Where((_, i) => distances[i] > from && distances[i] < to);

    int SegmentAt(float distance)
    {
        int i = 0;
        while (i + 2 < points.Length && distances[i + 1] < distance) i++;
        return i;
    }
}
