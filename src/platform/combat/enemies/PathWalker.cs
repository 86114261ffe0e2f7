namespace Tavrin.Platform;

/// <summary>Pushes a motor along a path of the navigation mesh. It must be told its goal in every frame in which it is to walk.</summary>
sealed class PathWalker(CharacterMotor motor)
{
    const float CornerReach = 0.45f, GoalReach = 0.6f, WalkingPush = 0.5f;

    /// <summary>
    /// A path is kept until its goal has moved this far, or this long has passed, in case the walker has been shoved off it.
    /// </summary>
    const float GoalSlack = 1.5f, PathSeconds = 4;

    /// <summary>The mesh knows nothing of cars and people. Held up for this long, the walker veers round them for a while.</summary>
    const float BlockedSeconds = 0.4f, VeerSeconds = 0.6f, VeerAngle = 80, BlockedSpeed = 0.35f;

    readonly List<Vector3> corners = [];
    Vector3 plannedGoal = Vector3.PositiveInfinity;
    float plannedAt, blockedFor, veerLeft;
    int next;

    /// <summary>True once it is there, or as near as it can get.</summary>
    public bool WalkTo(Vector3 goal, Pace pace, float seconds)
    {
        var here = motor.Transform.Position;
        if (here.FlatDistanceTo(goal) <= GoalReach) return true;
        bool stale = goal.FlatDistanceTo(plannedGoal) > GoalSlack || Clock.Time - plannedAt > PathSeconds;
        bool waiting = stale && !Navigation.Queue.Ask(here, goal, corners);
        if (stale && !waiting) (plannedGoal, plannedAt, next) = (goal, Clock.Time, 0);
        while (next < corners.Count && here.FlatDistanceTo(corners[next]) < CornerReach) next++;
        if (next == corners.Count) return !waiting;
        if (pace == Pace.Idle) return false;

        var heading = Rotations.Yaw(Veer(seconds)).Turn((corners[next] - here).Flat().Normalized());
        (motor.Push, motor.WantsSprint) = (heading * (pace == Pace.Walking ? WalkingPush : 1), pace == Pace.Sprinting);
        return false;
    }

    float Veer(float seconds)
    {
        blockedFor = motor.Velocity.Flat().Length() < BlockedSpeed ? blockedFor + seconds : 0;
        (veerLeft, blockedFor) = blockedFor > BlockedSeconds ? (VeerSeconds, 0) : (veerLeft - seconds, blockedFor);
        return veerLeft > 0 ? VeerAngle : 0;
    }
}
