namespace Tavrin.Platform;

/// <summary>
/// Decides how to drive a car along a route: slows for bends, passes or follows what is in the way, and backs out when stuck.
/// It only returns controls, so a rival can be driven with them directly and a scripted player can turn them into key presses.
/// </summary>
public sealed class RoutePilot(DrivingRoute route)
{
    /// <summary>It aims at the point this far along the route: a fixed part in metres, and a part in seconds.</summary>
    const float AimDistance = 4.5f, AimSeconds = 0.36f;

    const float BendSampleStride = 2.5f;
    const float ArrivalDistance = 2.5f;

    /// <summary>In metres a second: the pace of turning round or squeezing past, and the pace that counts as not moving.</summary>
    const float ManoeuvringSpeed = 5, StandingSpeed = 0.7f;

    const float SecondsUntilStuck = 1.3f, BackingSeconds = 1.3f, SecondsOfPatience = 4;
    const float PedalGain = 0.6f;

    readonly RoadWatch watch = new();
    float line, stuckSeconds, waitedSeconds, backingLeft;
    bool located;

    public DrivingRoute Route => route;

    /// <summary>In kilometres an hour.</summary>
    public float CruiseSpeed { get; set; } = 60;

    /// <summary>The share of the car's grip and brakes that it dares to use: 0.4 is sedate, 0.85 is racing.</summary>
    public float Daring { get; set; } = 0.55f;

    /// <summary>Pulls out to pass anything slower. Without this it follows, and passes only what has kept it waiting.</summary>
    public bool Overtakes { get; set; }

    /// <summary>Metres along the route; on a closed one it keeps counting, lap after lap.</summary>
    public float Progress { get; private set; }

    public bool HasArrived { get; private set; }

    /// <param name="seconds">The game time since the last decision.</param>
    public VehicleControls Decide(Vehicle car, float seconds)
    {
        Locate(car.Transform.Position);
        if (HasArrived) return VehicleControls.Parked;

        float wanted = SpeedForBends(car);
        watch.Look(car, route, Progress);
        bool mayPass = Overtakes || line != 0 || waitedSeconds > SecondsOfPatience;
        if (mayPass) line = watch.ChooseLine(car, route, Progress, line, wanted);

        var aim = car.Transform.DirectionToLocal(AimPoint(car) - car.Transform.Position).Flat();
        float steer = SteerTowards(car, aim);
        wanted = MathF.Min(wanted, SpeedForTraffic(car));
        if (MathF.Abs(aim.Heading()) > 60) wanted = MathF.Min(wanted, ManoeuvringSpeed);

        if (IsBackingOut(car, wanted, seconds)) return new VehicleControls(Brake: 0.7f, Steer: -MathF.Sign(steer));
        if (wanted < StandingSpeed) return VehicleControls.Parked with { HandBrake = car.ForwardSpeed < ManoeuvringSpeed, Steer = steer };

        float shortfall = (wanted - car.ForwardSpeed) * PedalGain;
        return new VehicleControls(Throttle: Maths.Clamp01(shortfall), Brake: Maths.Clamp01(-shortfall - PedalGain / 2), Steer: steer);
    }

    /// <summary>Steers onto the arc that passes through the point.</summary>
    static float SteerTowards(Vehicle car, Vector3 aim) =>
        aim.Z <= 0 ? MathF.CopySign(1, aim.X) : Math.Clamp(2 * aim.X / aim.LengthSquared() / car.TightestCurvature, -1, 1);

    void Locate(Vector3 position)
    {
        const float Behind = 6, Ahead = 14, Lost = 30;
        bool nearby = located && route.PointAt(Progress).FlatDistanceTo(position) < Lost;
        if (nearby) Progress = route.Locate(position, Progress - Behind, Progress + Ahead);
        else if (route.IsClosed) Progress = route.Locate(position, Progress - route.Length / 2, Progress + route.Length / 2);
        else if (located || route.PointAt(0).FlatDistanceTo(position) > Ahead) Progress = route.Locate(position, 0, route.Length);
        located = true;
        HasArrived |= !route.IsClosed && route.Length - Progress < ArrivalDistance
            && route.PointAt(route.Length).FlatDistanceTo(position) < ArrivalDistance + MathF.Abs(line);
    }

    Vector3 AimPoint(Vehicle car)
    {
        float distance = Progress + AimDistance + AimSeconds * car.Body.Speed;
        return route.PointAt(distance) + route.RightAt(distance) * line;
    }

    /// <summary>The fastest it can go now and still be slow enough at each bend ahead, and at the end.</summary>
    float SpeedForBends(Vehicle car)
    {
        float gravity = Physics.Gravity.Length();
        float cornering = car.Tuning.Grip * gravity * Daring, braking = car.Tuning.Braking * gravity * Daring;
        float squared = MathF.Pow(CruiseSpeed / Vehicle.KphPerMetreASecond, 2);
        float left = MathF.Max(route.Length - Progress, route.PointAt(route.Length).FlatDistanceTo(car.Transform.Position));
        if (!route.IsClosed) squared = MathF.Min(squared, braking * left);

        float turningIn = AimSeconds * car.Body.Speed;
        for (float ahead = 0; 2 * braking * (ahead - turningIn) < squared; ahead += BendSampleStride)
        {
            float curvature = route.CurvatureAt(Progress + ahead);
            if (curvature > 0) squared = MathF.Min(squared, cornering / curvature + 2 * braking * MathF.Max(0, ahead - turningIn));
        }

        return MathF.Sqrt(squared);
    }

    /// <summary>While it is pulling out, what it is about to pass still slows it, but no longer stops it.</summary>
    float SpeedForTraffic(Vehicle car)
    {
        float side = Vector3.Dot(car.Transform.Position - route.PointAt(Progress), route.RightAt(Progress));
        return MathF.Min(watch.SafeSpeed(line, line), MathF.Max(ManoeuvringSpeed, watch.SafeSpeed(side, line)));
    }

    bool IsBackingOut(Vehicle car, float wanted, float seconds)
    {
        bool standing = car.Body.Speed < StandingSpeed && car is { CanControl: true, EngineRunning: true };
        waitedSeconds = standing ? waitedSeconds + seconds : 0;
        stuckSeconds = standing && wanted >= 2 * StandingSpeed && backingLeft <= 0 ? stuckSeconds + seconds : 0;
        backingLeft = stuckSeconds > SecondsUntilStuck ? BackingSeconds : backingLeft - seconds;
        return backingLeft > 0;
    }
}
