namespace Tavrin.Platform;

/// <summary>Walks its object to a destination, around scenery and other agents. Without a path it leaves the object alone.</summary>
public sealed class NavigationAgent : Component
{
    const float CornerReach = 0.2f, AvoidingDistance = 2.5f, ClimbSpeed = 3;

    public float Speed = 3.5f, Acceleration = 14;

    /// <summary>Degrees a second at which it turns to face where it goes; 0 leaves the facing to someone else.</summary>
    public float TurnSpeed = 540;

    public float StoppingDistance = 0.2f;

    /// <summary>Of two agents that meet, the one with the higher number gives more of the way.</summary>
    public int AvoidancePriority = 50;

    readonly List<Vector3> corners = [];
    int nextCorner;

    public Vector3 Velocity { get; private set; }

    /// <summary>True until it arrives or its path is cleared.</summary>
    public bool HasPath => nextCorner < corners.Count;

    /// <summary>Sets off. False if the place cannot be reached; the agent then goes as near as it can.</summary>
    public bool GoTo(Vector3 destination)
    {
        nextCorner = 0;
        return Navigation.FindPath(Transform.Position, destination, corners);
    }

    public void ClearPath()
    {
        corners.Clear();
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent somewhere at once, and forgets where it was going.</summary>
    public void Warp(Vector3 position)
    {
        ClearPath();
        Transform.Position = position;
    }

    protected override void OnEnable() => Navigation.Agents.Add(this);

    protected override void OnFrame()
    {
        if (!HasPath || Clock.Delta == 0) return;
        var position = Transform.Position;
        if (nextCorner == corners.Count - 1 && position.FlatDistanceTo(corners[^1]) <= MathF.Max(StoppingDistance, Speed * Clock.Delta))
        {
            ClearPath();
            return;
        }

        if (nextCorner < corners.Count - 1 && position.FlatDistanceTo(corners[nextCorner]) <= CornerReach + Speed * Clock.Delta)
            nextCorner++;
        var heading = (corners[nextCorner] - position).Flat().Normalized();
        Velocity = Maths.MoveTowards(Velocity, (heading + Sidestep(position, heading)).Normalized() * Speed, Acceleration * Clock.Delta);
        Move(position, Velocity * Clock.Delta);
        if (TurnSpeed > 0)
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Facing(Velocity), TurnSpeed * Clock.Delta);
    }

    protected override void OnDisable() => Navigation.Agents.Remove(this);

    // Away from those who are near and, so that two who meet head on do not just push, past those ahead on the freer side.
    Vector3 Sidestep(Vector3 position, Vector3 heading)
    {
        var right = Vector3.Cross(Vector3.UnitY, heading);
        var push = Vector3.Zero;
        foreach (var other in Navigation.Agents)
        {
            var towards = (other.Transform.Position - position).Flat();
            float closeness = 1 - towards.Length() / AvoidingDistance;
            if (other == this || closeness <= 0) continue;

            float share = other.HasPath && other.AvoidancePriority > AvoidancePriority ? 1 : 2.5f;
            var aside = Vector3.Dot(towards, heading) <= 0 ? Vector3.Zero : Vector3.Dot(towards, right) > 0 ? -right : right;
            push += (aside - towards.Normalized() * closeness) * closeness * share;
        }

        return push;
    }

    // Slides along whatever is in the way. An agent that stands on blocked ground may walk off it.
    void Move(Vector3 position, Vector3 step)
    {
        var ground = Navigation.Ground;
        bool stranded = !ground.IsOpen(GroundCell.At(position));
        foreach (var attempt in (ReadOnlySpan<Vector3>)[step, step with { X = 0 }, step with { Z = 0 }])
        {
            var next = position + attempt;
            if (!stranded && !Navigation.IsClear(position, next)) continue;
            if (!stranded) next.Y = Maths.MoveTowards(position.Y, ground.HeightOf(GroundCell.At(next)), ClimbSpeed * Clock.Delta);
            Transform.Position = next;
            return;
        }
    }
}
