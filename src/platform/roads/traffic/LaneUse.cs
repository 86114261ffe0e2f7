namespace Tavrin.Platform;

/// <summary>The traffic on one lane, and the other lanes that it has to reckon with.</summary>
sealed class LaneUse(Lane lane)
{
    /// <summary>Cars on lanes that come this close could touch, counting how far their corners swing out in a turn.</summary>
    const float Berth = 3.2f;

    const float SamplePitch = 1.5f;

    public Roadway? Way;

    /// <summary>Since when a car has been kept from this lane by crossing traffic alone.</summary>
    public float WantedSince = float.PositiveInfinity;

    /// <summary>Every car that is on the lane or has leave to enter it.</summary>
    public List<LanePath> Holders { get; } = new(8);

    /// <summary>The lanes from other streets that cross or join this one, and how far along each a car is past it.</summary>
    public (Lane Lane, float ClearAt)[] Crossings => field ??=
    [
        .. lane.Junction.Inside.Where(other => other.Start != lane.Start)
            .Select(other => (Lane: other, ClearAt: LastMeeting(other)))
            .Where(crossing => crossing.ClearAt > 0),
    ];

    /// <summary>On a roundabout, the lane that ends where this one does.</summary>
    public Lane? MergesWith { get; } = lane.Kind is LaneKind.Ring or LaneKind.RingEntry
        ? lane.Junction.Inside.FirstOrDefault(other => other != lane && other.Next.Intersect(lane.Next).Any())
        : null;

    float LastMeeting(Lane other)
    {
        for (float along = other.Length; along > 0; along -= SamplePitch)
        {
            var point = other.PointAt(along);
            if (Vector3.Distance(point, lane.PointAt(lane.DistanceAlong(point))) < Berth) return along + SamplePitch;
        }

        return 0;
    }
}
