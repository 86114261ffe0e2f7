namespace Tavrin.Platform;

/// <summary>A traffic driver's eyes: the nearest thing on the path ahead, and whether there is a way round it.</summary>
sealed class Lookout(LanePath path, TrafficBody car)
{
    const float EyeHeight = 0.8f, SideRoom = 0.12f;

    /// <summary>A bend is looked along in straight pieces of this length.</summary>
    const float Chord = 4;

    /// <summary>In order of preference. In a street, none reaches into the oncoming lane; a junction has room for more.</summary>
    static readonly float[] StreetSwerves = [1.2f, -1.2f, 2.4f, -2.4f, 3.1f], JunctionSwerves = [.. StreetSwerves, -3.6f, 4.4f, -4.8f];

    /// <summary>How much road to stay out for: round a person, a car, or a pile-up.</summary>
    static readonly float[] Stretches = [4, 8, 14];

    /// <summary>Null when the way is free.</summary>
    public Collider? Obstacle { get; private set; }

    /// <summary>The driver of the obstacle, if it is a traffic car that is still in order.</summary>
    public TrafficDriver? Leader { get; private set; }

    /// <summary>From the bumper to the obstacle.</summary>
    public float Gap { get; private set; } = float.PositiveInfinity;

    /// <summary>How fast it is moving away along the path.</summary>
    public float ObstacleSpeed { get; private set; }

    public void Clear() => (Obstacle, Leader, Gap, ObstacleSpeed) = (null, null, float.PositiveInfinity, 0);

    public void Look(float range)
    {
        Clear();
        var filter = new QueryFilter(TrafficBody.Obstacles, car.Owner);
        float radius = car.Size.X / 2 + SideRoom, start = path.Along + car.Nose - radius;
        var from = path.PointAt(start) + Vector3.UnitY * EyeHeight;
        for (float looked = 0, piece; looked < range; looked += piece)
        {
            piece = MathF.Min(MathF.Max(Chord, path.StraightAhead(start + looked)), range - looked + 0.01f);
            var to = path.PointAt(start + looked + piece) + Vector3.UnitY * EyeHeight;
            var direction = (to - from).Normalized();
            if (Physics.CastSphere(from, radius, direction, Vector3.Distance(from, to), out var hit, filter))
            {
                Notice(hit.Collider, looked + hit.Distance, direction);
                return;
            }

            from = to;
        }
    }

    /// <summary>Keeps the gap up to date between looks.</summary>
    public void Reckon(float seconds) => Gap += (ObstacleSpeed - path.Speed) * seconds;

    /// <summary>Bends the path round the obstacle, if the car fits through anywhere.</summary>
    public bool FindWayRound()
    {
        var swerves = path[path.Current].Kind == LaneKind.Street ? StreetSwerves : JunctionSwerves;
        foreach (float stretch in Stretches)
        {
            foreach (float swerve in swerves)
            {
                float start = path.Along + car.Wheelbase / 2;
                path.Detour = new Detour(start, start + Gap + car.Nose + stretch, swerve);
                if (DetourIsClear()) return true;
            }
        }

        path.Detour = default;
        return false;
    }

    public bool IsClearBehind(float metres) => FitsAt(path.Along - metres);

    void Notice(Collider obstacle, float gap, Vector3 direction)
    {
        var body = obstacle.Body;
        (Obstacle, Gap) = (obstacle, gap);
        ObstacleSpeed = MathF.Max(0, Vector3.Dot(body?.Velocity ?? Vector3.Zero, direction));
        Leader = body?.Get<TrafficBody>()?.Driver is { Status: not TrafficStatus.crashed } driver ? driver : null;
    }

    bool DetourIsClear()
    {
        const float Pitch = 1.5f;

        for (float along = path.Along + Pitch; along < path.Detour.End - Detour.Swing / 2; along += Pitch)
            if (!FitsAt(along)) return false;
        return true;
    }

    bool FitsAt(float along)
    {
        var (position, forward) = path.PoseAt(along, car.Wheelbase);
        return car.Fits(position, forward.Heading(), new Vector2(2 * SideRoom, 0), TrafficBody.BelowKerbs);
    }
}
