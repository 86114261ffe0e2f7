/*
 * Each frame handles movement and facing separately: Patrol flies towards the current waypoint or
 * rests there, then TurnTo faces the player or, without him, that waypoint. currentIndex,
 * stopTimer and reachedEnd carry the route from frame to frame.
 */
namespace Tavrin.Game.OnFoot;

/// <summary>Flies a drone from point to point, with a rest at each, and keeps it facing the player.</summary>
public sealed class DroneWaypointMovement : Component
{
    const float ShortestLookSquared = 0.0001f;

    public Transform[] waypoints = [];
    public float moveSpeed = 5, stopDuration = 2, arriveThreshold = 0.5f;
    public bool loop = true;

    /// <summary>Without one it faces its next waypoint.</summary>
    public Transform? target;

    public float rotationSpeed = 4;
    public bool yawOnly = true;

    int currentIndex;
    float stopTimer;
    bool reachedEnd;

    protected override void OnStart()
    {
        target = Find.First<OnFootInput>()?.Transform;
        if (target is null) Log.Warning("هیچ کنترلگر بازیکنی در صحنه نیست؛ هدف غیرفعال است.");
        else Log.Info("هدف پیدا شد.");
    }

    protected override void OnFrame()
    {
        if (waypoints.Length == 0) return;
        if (loop || !reachedEnd) Patrol(waypoints[currentIndex].Position);
        TurnTo(target.Exists() ? target.Position : waypoints[currentIndex].Position);
    }

    void Patrol(Vector3 waypoint)
    {
        if (Vector3.Distance(Transform.Position, waypoint) > arriveThreshold)
        {
            Transform.Position = Maths.MoveTowards(Transform.Position, waypoint, moveSpeed * Clock.Delta);
            return;
        }

        // Time adds up only within arriveThreshold of the waypoint, and is cleared below so that
        // the next rest is a full one.
        if ((stopTimer += Clock.Delta) < stopDuration) return;
        stopTimer = 0;
        // With three points a loop goes 0, 1, 2, 0. Without one the index stays at 2 and
        // reachedEnd stops the patrol, while the turning goes on.
        if (loop || currentIndex < waypoints.Length - 1) currentIndex = (currentIndex + 1) % waypoints.Length;
        else reachedEnd = true;
    }

    void TurnTo(Vector3 point)
    {
        var towards = yawOnly ? (point - Transform.Position).Flat() : point - Transform.Position;
        // A point this close, within 0.01 units, gives no usable direction to face.
        if (towards.LengthSquared() < ShortestLookSquared) return;
        Transform.Rotation = Rotations.Blend(Transform.Rotation, Rotations.Facing(towards), rotationSpeed * Clock.Delta);
    }
}
