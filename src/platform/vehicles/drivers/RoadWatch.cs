namespace Tavrin.Platform;

/// <summary>A driver's eye for what is on the route ahead: which line is free, and how fast it is safe to follow.</summary>
sealed class RoadWatch
{
    const float PassingOffset = 3.3f;
    const float SideRoom = 0.35f;
    const float FollowingGap = 2.5f;

    /// <summary>In metres a second squared.</summary>
    const float Deceleration = 6;

    /// <summary>Scenery is felt for above kerb height.</summary>
    const float FeelerHeight = 1.3f, FeelerRadius = 1;

    static readonly int Movers = Layers.Mask(Layers.Vehicles, Layers.Traffic, Layers.Player);
    static readonly int Scenery = Layers.Mask(Layers.World, Layers.Props);

    readonly Collider[] found = new Collider[32];
    readonly List<Obstacle> obstacles = [];

    public void Look(Vehicle car, DrivingRoute route, float progress)
    {
        float range = 14 + car.Body.Speed * 1.6f;
        int count = Physics.OverlapSphere(route.PointAt(progress + range / 2), range / 2 + 6, found, new QueryFilter(Movers, car.Owner));
        obstacles.Clear();
        foreach (var other in found.AsSpan(0, count))
        {
            var shape = other.Proxy!.Shape;
            float along = route.Locate(shape.Centre, progress - 8, progress + range);
            Vector3 direction = route.DirectionAt(along), right = route.RightAt(along), offset = shape.Centre - route.PointAt(along);
            float ahead = along - progress + Vector3.Dot(offset, direction), bumperToBumper = shape.Reach(direction) + car.Outline.Max.Z;
            if (ahead < -bumperToBumper) continue;
            obstacles.Add(new Obstacle(
                Gap: ahead - bumperToBumper,
                Side: Vector3.Dot(offset, right),
                Berth: shape.Reach(right) + car.Outline.Max.X + SideRoom,
                Speed: Vector3.Dot(other.Body?.Velocity ?? Vector3.Zero, direction),
                IsAhead: ahead > bumperToBumper / 2));
        }
    }

    /// <summary>The speed at which the car could still stop behind whatever is on this line, given as metres right of the route.</summary>
    public float SafeSpeed(float line)
    {
        float safe = float.MaxValue;
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.IsAhead || !obstacle.Blocks(line)) continue;
            float theirs = MathF.Max(0, obstacle.Speed);
            safe = MathF.Min(safe, MathF.Sqrt(MathF.Max(0, theirs * theirs + 2 * Deceleration * (obstacle.Gap - FollowingGap))));
        }

        return safe;
    }

    /// <summary>The route itself if that is free; else the line it is on, or one to either side; else the route, to wait there.</summary>
    public float ChooseLine(Vehicle car, DrivingRoute route, float progress, float current, float wantedSpeed)
    {
        if (IsFree(0, wantedSpeed, changing: current != 0)) return 0;
        foreach (float line in (ReadOnlySpan<float>)[current, -PassingOffset, PassingOffset])
            if (line != 0 && IsFree(line, wantedSpeed, line != current) && IsClearOfScenery(car, route, progress, line)) return line;
        return 0;
    }

    bool IsClearOfScenery(Vehicle car, DrivingRoute route, float progress, float line)
    {
        float end = progress + 10 + car.Body.Speed;
        var from = route.PointAt(progress) + route.RightAt(progress) * line;
        var way = (route.PointAt(end) + route.RightAt(end) * line - from).Flat();
        from.Y = car.Transform.Position.Y + FeelerHeight;
        return Physics.OverlapCapsule(from, from + way, FeelerRadius, found, Scenery) == 0;
    }

    bool IsFree(float line, float wantedSpeed, bool changing)
    {
        foreach (var obstacle in obstacles)
            if (obstacle.Blocks(line) && (obstacle.IsAhead ? obstacle.Speed < wantedSpeed - 1 : changing)) return false;
        return true;
    }

    /// <param name="Side">How far right of the route it is.</param>
    /// <param name="Berth">How far to the side of it the car's middle has to pass.</param>
    /// <param name="IsAhead">As opposed to alongside.</param>
    readonly record struct Obstacle(float Gap, float Side, float Berth, float Speed, bool IsAhead)
    {
        public bool Blocks(float line) => MathF.Abs(line - Side) < Berth;
    }
}
