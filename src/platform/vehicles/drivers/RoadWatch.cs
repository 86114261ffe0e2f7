namespace Tavrin.Platform;

/// <summary>A driver's eye for what is on the route ahead: which line is free, and how fast it is safe to follow.</summary>
sealed class RoadWatch
{
    const float PassingOffset = 3.3f;
    const float SideRoom = 0.35f;
    const float FollowingGap = 2.5f;

    /// <summary>How many seconds ahead it reckons with the movement of traffic, and how long a change of line takes.</summary>
    const float Foresight = 1.6f, SwervingSeconds = 1.1f;

    /// <summary>In metres a second squared.</summary>
    const float Deceleration = 6;

    /// <summary>Scenery is felt for above kerb height.</summary>
    const float FeelerHeight = 1.3f, FeelerRadius = 1;

    static readonly int Movers = Layers.Mask(Layers.Vehicles, Layers.Traffic, Layers.Player);

    readonly Collider[] found = new Collider[32];
    readonly List<Obstacle> obstacles = [];

    public void Look(Vehicle car, DrivingRoute route, float progress)
    {
        float range = 14 + car.Body.Speed * 1.6f;
        int count = Physics.OverlapSphere(route.PointAt(progress + range / 2), range / 2 + 12, found, new QueryFilter(Movers, car.Owner));
        obstacles.Clear();
        foreach (var other in found.AsSpan(0, count))
        {
            var shape = other.Proxy!.Shape;
            float along = route.Locate(shape.Centre, progress - 8, progress + range);
            Vector3 direction = route.DirectionAt(along), right = route.RightAt(along), offset = shape.Centre - route.PointAt(along);
            float ahead = along - progress + Vector3.Dot(offset, direction), bumperToBumper = shape.Reach(direction) + car.Outline.Max.Z;
            if (ahead < -bumperToBumper) continue;

            // Something that is crossing takes up all the road that it will cover before the two meet.
            var velocity = other.Body?.Velocity ?? Vector3.Zero;
            float gap = ahead - bumperToBumper, speed = Vector3.Dot(velocity, direction);
            float secondsLeft = Math.Clamp(ahead / MathF.Max(car.Body.Speed - speed, 1), 0, Foresight);
            float drift = other.Owner.Layer == Layers.Traffic ? Vector3.Dot(velocity, right) * secondsLeft : 0;
            obstacles.Add(new Obstacle(
                Gap: gap + MathF.Min(0, speed) * secondsLeft / 2,
                Side: Vector3.Dot(offset, right) + drift / 2,
                Berth: shape.Reach(right) + car.Outline.Max.X + SideRoom + MathF.Abs(drift) / 2,
                Speed: speed,
                IsAhead: ahead > bumperToBumper / 2));
        }
    }

    /// <summary>The speed at which the car could still stop behind whatever is between two lines, in metres right of the route.</summary>
    public float SafeSpeed(float line, float otherLine)
    {
        float safe = float.MaxValue;
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.IsAhead || !obstacle.Blocks(line, otherLine)) continue;
            float theirs = MathF.Max(0, obstacle.Speed);
            safe = MathF.Min(safe, MathF.Sqrt(MathF.Max(0, theirs * theirs + 2 * Deceleration * (obstacle.Gap - FollowingGap))));
        }

        return safe;
    }

    /// <summary>The route itself if that is free; else the line it is on, or one to either side; else the route, once it can.</summary>
    public float ChooseLine(Vehicle car, DrivingRoute route, float progress, float current, float wantedSpeed)
    {
        bool canReturn = current == 0 || CanCross(car, current, 0);
        if (canReturn && IsFree(0, wantedSpeed)) return 0;
        foreach (float line in (ReadOnlySpan<float>)[current, -PassingOffset, PassingOffset])
        {
            bool reachable = line != 0 && (line == current || CanCross(car, current, line));
            if (reachable && IsFree(line, wantedSpeed) && IsClearOfScenery(car, route, progress, line)) return line;
        }

        return canReturn ? 0 : current;
    }

    bool IsClearOfScenery(Vehicle car, DrivingRoute route, float progress, float line)
    {
        float end = progress + 10 + car.Body.Speed;
        var from = route.PointAt(progress) + route.RightAt(progress) * line;
        var way = (route.PointAt(end) + route.RightAt(end) * line - from).Flat();
        from.Y = car.Transform.Position.Y + FeelerHeight;
        return Physics.OverlapCapsule(from, from + way, FeelerRadius, found, Layers.Scenery) == 0;
    }

    bool IsFree(float line, float wantedSpeed)
    {
        foreach (var obstacle in obstacles)
            if (obstacle.Blocks(line, line) && obstacle.IsAhead && obstacle.Speed < wantedSpeed - 1) return false;
        return true;
    }

    /// <summary>Whether it can change lines without running into something on the way over, other than what it is leaving behind.</summary>
    bool CanCross(Vehicle car, float from, float to)
    {
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.Blocks(from, to) || (obstacle.Blocks(from, from) && !obstacle.Blocks(to, to))) continue;
            if (!obstacle.IsAhead || obstacle.Gap < FollowingGap + (car.Body.Speed - obstacle.Speed) * SwervingSeconds) return false;
        }

        return true;
    }

    /// <param name="Side">How far right of the route it is.</param>
    /// <param name="Berth">How far to the side of it the car's middle has to pass.</param>
    /// <param name="IsAhead">As opposed to alongside.</param>
    readonly record struct Obstacle(float Gap, float Side, float Berth, float Speed, bool IsAhead)
    {
        public bool Blocks(float from, float to) => MathF.Min(from, to) < Side + Berth && MathF.Max(from, to) > Side - Berth;
    }
}
