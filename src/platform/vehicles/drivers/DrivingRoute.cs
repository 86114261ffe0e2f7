namespace Tavrin.Platform;

/// <summary>A line through points on the ground, measured in metres from its start. A closed one goes round and round.</summary>
public sealed class DrivingRoute
{
    /// <summary>A bend is measured over this distance before and after it, about as much as a car rounds off a corner.</summary>
    const float BendSpan = 7;

    readonly List<Vector3> points = [];
    readonly List<float> distances = [];

    public DrivingRoute(IEnumerable<Vector3> through, bool closed = false)
    {
        IsClosed = closed;
        foreach (var point in through) Append(point);
        if (points.Count == 0) throw new ArgumentException("A route needs at least one point.", nameof(through));
        if (closed) Append(points[0]);
        IsClosed &= Length > 0;
    }

    public bool IsClosed { get; }

    public float Length => distances[^1];

    public Vector3 PointAt(float distance)
    {
        distance = IsClosed ? Maths.Wrap(distance, Length) : Math.Clamp(distance, 0, Length);
        int index = distances.BinarySearch(distance);
        if (index >= 0) return points[index];
        index = ~index;
        return Vector3.Lerp(points[index - 1], points[index], Maths.InverseLerp(distances[index - 1], distances[index], distance));
    }

    public Vector3 DirectionAt(float distance) => (PointAt(distance + 1) - PointAt(distance - 1)).Flat().Normalized();

    public Vector3 RightAt(float distance) => Vector3.Cross(Vector3.UnitY, DirectionAt(distance));

    /// <summary>One over the radius on which a car would take the route here.</summary>
    public float CurvatureAt(float distance)
    {
        var here = PointAt(distance);
        Vector3 before = (here - PointAt(distance - BendSpan)).Flat(), after = (PointAt(distance + BendSpan) - here).Flat();
        return before == Vector3.Zero || after == Vector3.Zero ? 0 : before.AngleTo(after) * Maths.ToRadians / (1.5f * BendSpan);
    }

    /// <summary>The distance, within a stretch of the route, at which it comes nearest to a position.</summary>
    public float Locate(Vector3 position, float from, float to)
    {
        const float Stride = 2;
        if (!IsClosed) (from, to) = (Math.Clamp(from, 0, Length), Math.Clamp(to, 0, Length));
        float nearest = from, smallestGap = float.MaxValue;
        for (float distance = from; distance < to + Stride; distance += Stride)
        {
            float gap = PointAt(distance).FlatDistanceTo(position);
            if (gap < smallestGap) (nearest, smallestGap) = (distance, gap);
        }

        return Math.Clamp(nearest + Math.Clamp(Vector3.Dot(position - PointAt(nearest), DirectionAt(nearest)), -Stride, Stride), from, to);
    }

    void Append(Vector3 point)
    {
        float step = points.Count > 0 ? points[^1].FlatDistanceTo(point) : 0;
        if (points.Count > 0 && step < 0.01f) return;
        distances.Add(points.Count > 0 ? Length + step : 0);
        points.Add(point);
    }
}
