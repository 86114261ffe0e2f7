namespace Tavrin.Game.OnFoot;

/// <summary>A pedestrian route, and the order in which its points are walked.</summary>
public sealed class WaypointManagers : Component
{
    public enum MoveMode { Sequential, Loop, PingPong, Random }

    public IReadOnlyList<Waypoint> waypoints = [];
    public MoveMode moveMode = MoveMode.Loop;

    /// <summary>1 or -1, for everyone on the route.</summary>
    public int pingPongDirection = 1;

    /// <summary>Moves the index on to the next usable waypoint and returns its point. If there is none, the index stays.</summary>
    public Transform? GetNextWaypoint(ref int index)
    {
        int candidate = index;
        for (int tries = 0; tries < waypoints.Count; tries++)
        {
            candidate = After(candidate);
            if (At(candidate) is not { isValid: true } waypoint || !waypoint.point.Exists()) continue;
            index = candidate;
            return waypoint.point;
        }
        return null;
    }

    public Transform? GetNextSubPoint(int waypointIndex, ref int subIndex)
    {
        if (At(waypointIndex) is not { subPoints: { Count: > 0 } spots }) return null;
        subIndex = (subIndex + 1) % spots.Count;
        return spots[subIndex];
    }

    Waypoint? At(int index) => index >= 0 && index < waypoints.Count ? waypoints[index] : null;

    int After(int index) => moveMode switch
    {
        MoveMode.Sequential => Math.Min(index + 1, waypoints.Count - 1),
        MoveMode.Loop => index + 1 < waypoints.Count ? index + 1 : 0,
        MoveMode.PingPong => Bounce(index),
        _ => AnyBut(index),
    };

    int Bounce(int index)
    {
        if (waypoints.Count < 2) return index;
        int next = index + pingPongDirection;
        if (next >= waypoints.Count) (pingPongDirection, next) = (-1, waypoints.Count - 2);
        else if (next < 0) (pingPongDirection, next) = (1, 1);
        return next;
    }

    int AnyBut(int index)
    {
        int drawn;
        do drawn = Chance.Index(waypoints.Count);
        while (waypoints.Count > 1 && drawn == index);
        return drawn;
    }
}
