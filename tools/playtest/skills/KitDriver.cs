namespace Tavrin.Playtest;

/// <summary>Drives a kit car along a route with the keys, tapping the steering as a person does.</summary>
public sealed class KitDriver(Player player, controller car, DrivingRoute route)
{
    const float NearestAim = 6, AimSeconds = 0.45f, Braking = 6, LookForBends = 70, Tolerance = 0.02f, BargingSpeed = 5;

    /// <summary>How long a turn goes on after its key is let go, over and above a frame.</summary>
    const float Lag = 0.08f;

    readonly Collider[] seen = new Collider[1];
    float along = route.Locate(car.rigidbody.Position, 0, route.IsClosed ? route.Length : NearestAim);

    /// <summary>In km/h.</summary>
    public float TopSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>Its speed squared times the curvature of a bend, as the route measures it.</summary>
    public float Daring { get; init; } = 15.5f;

    /// <summary>How far to the right of the route it drives.</summary>
    public float Offset { get; set; }

    /// <summary>Drives on at a crawl whatever is in the way.</summary>
    public bool Barges { get; set; }

    public float Along => along;

    /// <summary>Whether the road ahead allows any speed.</summary>
    public bool HasClearRun { get; private set; }

    public static void Stop(Player player, controller car)
    {
        player.ReleaseAll();
        player.WaitUntil("the car to stop", () => car.KPH < 2 || car.reverse, withinSeconds: 30, () => player.Hold(Key.S));
        player.ReleaseAll();
    }

    /// <summary>Sets the keys for the next frame.</summary>
    public void Drive()
    {
        var body = car.rigidbody;
        along = route.Locate(body.Position, along - 12, along + 16);
        float reach = NearestAim + body.Speed * AimSeconds;
        var aim = route.PointAt(along + reach) + route.RightAt(along + reach) * Offset;
        float error = Maths.DeltaAngle(body.Rotation.Turn(Vector3.UnitZ).Heading(), (aim - body.Position).Heading()) * Maths.ToRadians;
        float urge = error - body.AngularVelocity.Y * (AimSeconds / 2 + Lag);
        player.Hold(Key.D, urge > Tolerance);
        player.Hold(Key.A, urge < -Tolerance);

        float limit = SafeSpeed();
        HasClearRun = limit > body.Speed * 1.15f;
        player.Hold(Key.W, body.Speed < limit || (car.reverse && limit > 0));
        player.Hold(Key.S, body.Speed > limit + 1 && !car.reverse);
    }

    /// <summary>The metres to the traffic ahead, less the gap to keep.</summary>
    float ClearRoad()
    {
        const float Gap = 7, HalfLane = 1.2f;
        for (float ahead = 4; ahead < LookForBends; ahead += 2)
        {
            var spot = route.PointAt(along + ahead) + Vector3.UnitY;
            if (Physics.OverlapSphere(spot, HalfLane, seen, Layers.Mask(Layers.Traffic)) > 0) return MathF.Max(0, ahead - Gap);
        }

        return float.PositiveInfinity;
    }

    float SafeSpeed()
    {
        float limit = TopSpeed / Vehicle.KphPerMetreASecond;
        for (float ahead = 0; ahead < LookForBends; ahead += 4)
            limit = MathF.Min(limit, MathF.Sqrt(Daring / MathF.Max(route.CurvatureAt(along + ahead), 1e-4f) + 2 * Braking * ahead));
        limit = MathF.Min(limit, Barges ? BargingSpeed : MathF.Sqrt(Braking * ClearRoad()));
        return route.IsClosed ? limit : MathF.Min(limit, 2 + MathF.Sqrt(Braking * MathF.Max(0, route.Length - along)));
    }
}
