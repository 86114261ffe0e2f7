namespace Tavrin.Platform;

/// <summary>
/// The lanes before one car, from the one under its tail to the street beyond the next junction. Distances along it count from the
/// start of the first. The car has reserved them all up to its <see cref="Gate"/>.
/// </summary>
sealed class LanePath
{
    /// <summary>A lane is given up when the middle of the car is this far beyond it.</summary>
    const float TailRoom = 3.5f;

    readonly List<Lane> lanes = new(16);

    /// <summary>Where the middle of the car is.</summary>
    public float Along { get; private set; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; }

    public Detour Detour { get; set; }

    public RoadTraffic Roads { get; private set; } = null!;

    public int Count => lanes.Count;

    /// <summary>How many of the lanes, from the first, are reserved.</summary>
    public int Held { get; private set; }

    /// <summary>The index of the lane under the middle of the car.</summary>
    public int Current => IndexAt(Along, out _);

    /// <summary>The stop line at the end of the reserved lanes.</summary>
    public float Gate => StartOf(Held);

    public Lane this[int index] => lanes[index];

    public void Begin(RoadTraffic roads, LaneSpot spot)
    {
        Clear();
        (Roads, Along) = (roads, spot.Distance);
        lanes.Add(spot.Lane);
        HoldUpTo(1);
    }

    public void Clear()
    {
        HoldUpTo(0);
        lanes.Clear();
        (Speed, Detour) = (0, default);
    }

    /// <summary>The open street lanes that are no part of it.</summary>
    public IEnumerable<Lane> OtherStreets() => Roads.Streets.Except(lanes).Where(Roads.IsOpen);

    public void Append(Lane lane) => lanes.Add(lane);

    /// <summary>Forgets the lanes that are planned but not reserved.</summary>
    public void DropPlans() => lanes.RemoveRange(Held, Count - Held);

    /// <summary>Reserves or gives up lanes until exactly this many are held.</summary>
    public void HoldUpTo(int count)
    {
        for (; Held < count; Held++) Roads[lanes[Held]].Holders.Add(this);
        for (; Held > count; Held--) Roads[lanes[Held - 1]].Holders.Remove(this);
    }

    public void Advance(float metres)
    {
        Along += metres;
        if (Along > Detour.End + TailRoom) Detour = default;
        if (Held < 2 || Along < lanes[0].Length + TailRoom) return;

        Roads[lanes[0]].Holders.Remove(this);
        (Along, Detour) = (Along - lanes[0].Length, Detour.Shifted(-lanes[0].Length));
        lanes.RemoveAt(0);
        Held--;
    }

    public float StartOf(int index)
    {
        float start = 0;
        for (int i = 0; i < index; i++) start += lanes[i].Length;
        return start;
    }

    /// <summary>How far along one of its lanes the car is; negative before it gets there.</summary>
    public float DistanceInto(Lane lane) => Along - StartOf(lanes.IndexOf(lane));

    /// <summary>Where the car will be, swerve included.</summary>
    public Vector3 PointAt(float along)
    {
        float offset = Detour.OffsetAt(along);
        if (offset == 0) return OnLane(along);

        var direction = (OnLane(along + 2) - OnLane(along - 2)).Normalized();
        return OnLane(along) + Vector3.Cross(Vector3.UnitY, direction) * offset;
    }

    /// <summary>How a car stands with both its axles on the path.</summary>
    public (Vector3 Position, Vector3 Forward) PoseAt(float along, float wheelbase)
    {
        var (rear, front) = (PointAt(along - wheelbase / 2), PointAt(along + wheelbase / 2));
        return ((rear + front) / 2, (front - rear).Normalized());
    }

    /// <summary>How far from a point on the path it goes on dead straight.</summary>
    public float StraightAhead(float along)
    {
        var lane = lanes[IndexAt(along, out float into)];
        return lane.Points.Count == 2 && Detour.Offset == 0 ? lane.Length - into : 0;
    }

    // Beyond its ends the path runs straight on.
    Vector3 OnLane(float along)
    {
        var lane = lanes[IndexAt(along, out float into)];
        float beyond = into - Math.Clamp(into, 0, lane.Length);
        return beyond == 0 ? lane.PointAt(into) : lane.PointAt(into) + lane.DirectionAt(into) * beyond;
    }

    int IndexAt(float along, out float into)
    {
        int index = 0;
        for (into = along; index + 1 < lanes.Count && into > lanes[index].Length; index++) into -= lanes[index].Length;
        return index;
    }
}
