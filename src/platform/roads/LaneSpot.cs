namespace Tavrin.Platform;

/// <summary>A place on a lane, in metres from its start.</summary>
public readonly record struct LaneSpot(Lane Lane, float Distance)
{
    public Vector3 Position => Lane.PointAt(Distance);

    public Vector3 Direction => Lane.DirectionAt(Distance);
}
