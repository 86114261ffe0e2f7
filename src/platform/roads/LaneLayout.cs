/*
 * Builds a road network's lanes in two passes: street lanes first, each entered in the lists of
 * the junctions at its ends, then the lanes inside each junction, worked out from those lists.
 * Connect therefore needs every street of a junction added before it, and would lay the inner
 * lanes twice if called again. Every lane goes through Add, which numbers it, while Link joins two
 * lanes by a new one and fills in next on both sides.
 */
namespace Tavrin.Platform;

/// <summary>Works out the lanes of streets and junctions, for traffic that keeps to the right.</summary>
sealed class LaneLayout(float laneOffset)
{
    const int CurveSegments = 6;
    const float StraightWithin = 30, UTurnBeyond = 150;

    /// <summary>How many degrees round a roundabout from a street its traffic joins and leaves the ring.</summary>
    const float MergeAngle = 32;

    const float DegreesPerRingSegment = 9;

    public List<Lane> Lanes { get; } = [];

    public void AddStreetLane(Junction from, Junction to)
    {
        var direction = (to.Position - from.Position).Normalized();
        // Points to the right of travel, so the same street laid the other way round gets its lane
        // on the opposite side.
        var right = Vector3.Cross(Vector3.UnitY, direction) * laneOffset;
        var lane = Add(LaneKind.Street, to, [from.Position + direction * from.Reach + right, to.Position - direction * to.Reach + right]);
        from.leaving.Add(lane);
        to.arriving.Add(lane);
    }

    public void Connect(Junction junction)
    {
        if (junction.IsRoundabout) AddRing(junction);
        else AddTurns(junction);
    }

    void AddTurns(Junction junction)
    {
        foreach (var from in junction.arriving)
        {
            foreach (var to in junction.leaving)
            {
                float turn = Maths.DeltaAngle(from.DirectionAt(0).Heading(), to.DirectionAt(0).Heading());
                // A turn of 20 degrees is straight on, 90 a right turn and -90 a left; at 180,
                // back into the same street, no lane is made.
                if (MathF.Abs(turn) > UTurnBeyond) continue;
                var kind = MathF.Abs(turn) < StraightWithin ? LaneKind.StraightOn : turn > 0 ? LaneKind.RightTurn : LaneKind.LeftTurn;
                Link(kind, from, to);
            }
        }
    }

    // Seen from above the ring runs anticlockwise, which is towards smaller headings.
    void AddRing(Junction junction)
    {
        var arms = junction.leaving.OrderByDescending(lane => lane.DirectionAt(0).Heading()).ToList();
        List<Lane> ring = [];
        for (int i = 0; i < arms.Count; i++)
        {
            float heading = arms[i].DirectionAt(0).Heading();
            // Wrapping covers the step from the last arm to the first: headings 10 and 280 differ
            // by -270, which becomes 90. The arcs then span 64 degrees across the street's mouth
            // and 26 on to the next.
            float gap = Maths.Wrap(heading - arms[(i + 1) % arms.Count].DirectionAt(0).Heading(), 360);
            ring.Add(AddArc(junction, heading + MergeAngle, heading - MergeAngle));
            ring.Add(AddArc(junction, heading - MergeAngle, heading - gap + MergeAngle));
        }

        for (int i = 0; i < ring.Count; i++) ring[i].next.Add(ring[(i + 1) % ring.Count]);
        for (int i = 0; i < arms.Count; i++)
        {
            var arrival = junction.arriving.MinBy(lane => Vector3.Distance(lane.End, arms[i].Start))!;
            // Arc 2i+1 starts just past arm i, where its traffic joins; the arc before 2i ends
            // just short of it, where traffic leaves. For arm 0 that is the last arc.
            Link(LaneKind.RingEntry, arrival, ring[2 * i + 1]);
            Link(LaneKind.RingExit, ring[(2 * i + ring.Count - 1) % ring.Count], arms[i]);
        }
    }

    Lane AddArc(Junction junction, float fromHeading, float toHeading)
    {
        // Rounded up, so no piece exceeds the limit: 64 degrees make 8 pieces of 8.
        int segments = (int)MathF.Ceiling((fromHeading - toHeading) / DegreesPerRingSegment);
        var points = new Vector3[segments + 1];
        for (int i = 0; i <= segments; i++)
            points[i] =
                junction.Position + Vectors.FromHeading(Maths.Lerp(fromHeading, toHeading, (float)i / segments)) * junction.RingRadius;
        return Add(LaneKind.Ring, junction, points);
    }

    void Link(LaneKind kind, Lane from, Lane to)
    {
        // Two points mark the lane as dead straight, which LanePath.StraightAhead relies on.
        var link = Add(kind, from.Junction, kind == LaneKind.StraightOn ? [from.End, to.Start] : Curve(from, to));
        from.next.Add(link);
        link.next.Add(to);
    }

    /// <summary>A cubic curve that leaves one lane and meets the other without a kink.</summary>
    static Vector3[] Curve(Lane from, Lane to)
    {
        // For a right-angled turn of radius 10 the ends lie 14.1 apart and the handles are 5.5
        // long, which comes close to a circle.
        const float roundness = 0.39f;
        float handle = Vector3.Distance(from.End, to.Start) * roundness;
        Vector3 a = from.End, b = a + from.DirectionAt(from.Length) * handle, d = to.Start, c = d - to.DirectionAt(0) * handle;
        var points = new Vector3[CurveSegments + 1];
        for (int i = 0; i <= CurveSegments; i++)
        {
            float t = (float)i / CurveSegments, u = 1 - t;
            points[i] = a * (u * u * u) + b * (3 * u * u * t) + c * (3 * u * t * t) + d * (t * t * t);
        }

        return points;
    }

    Lane Add(LaneKind kind, Junction junction, Vector3[] points)
    {
        // The count before adding is the lane's own position in the list, which per-lane tables
        // are indexed by.
        var lane = new Lane(Lanes.Count, kind, junction, points);
        Lanes.Add(lane);
        if (kind != LaneKind.Street) junction.inside.Add(lane);
        return lane;
    }
}
