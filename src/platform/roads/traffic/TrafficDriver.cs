namespace Tavrin.Platform;

/// <summary>Drives a traffic car along its lane, behind the car ahead, through junctions in its turn and round obstacles.</summary>
public sealed partial class TrafficDriver
{
    /// <summary>In metres a second squared.</summary>
    const float Acceleration = 2.8f, GentleBraking = 3.5f, HardestBraking = 9;

    const float ReactionSeconds = 0.5f;

    /// <summary>In metres a second.</summary>
    const float RightTurnSpeed = 5.5f, LeftTurnSpeed = 6.5f, RingSpeed = 7, DetourSpeed = 3.5f, Standstill = 0.3f;

    const float BackingSpeed = 1.5f, BackingStretch = 2, InLaneWithin = 0.2f;

    /// <summary>How far short it stops of a line, of a queue, and of anything that it may have to steer round.</summary>
    const float LineRoom = 0.4f, QueueRoom = 1.8f, SwervingRoom = 5.5f;

    const float LookInterval = 0.12f, SignalDistance = 25;

    /// <summary>How long it stands behind something before it sounds the horn, and before it looks for a way round.</summary>
    const float HornPatience = 1.5f, DetourPatience = 3;

    readonly TrafficBody car;
    readonly LanePath path = new();
    readonly RightOfWay rightOfWay;
    readonly Lookout lookout;
    bool hasBacked;
    float untilLook, blockedFor, backingLeft;

    public TrafficDriver(TrafficBody car)
    {
        (this.car, car.Driver) = (car, this);
        (rightOfWay, lookout, manoeuvre) = (new RightOfWay(path), new Lookout(path, car), new Manoeuvre(car));
    }

    /// <summary>On an empty street, in metres a second.</summary>
    public float CruiseSpeed { get; set; } = 11;

    public TrafficStatus Status { get; private set; } = TrafficStatus.Undefined;

    public float Speed => car.IsLoose ? car.Body.Speed : manoeuvre.IsUnderWay ? manoeuvre.Speed : path.Speed;

    public bool IsBraking { get; private set; }

    /// <summary>Someone is in its way who should not be.</summary>
    public bool IsAnnoyed { get; private set; }

    /// <summary>The indicator that is on: -1 left, 1 right, 0 neither.</summary>
    public int Signal { get; private set; }

    /// <summary>The lane under it; null while it is not on the road.</summary>
    public Lane? Lane => path.Count == 0 ? null : path[path.Current];

    bool IsHeldUp => lookout.Obstacle is not null && lookout.ObstacleSpeed < 1;

    bool IsFirstInLine => lookout.Leader?.lookout.Obstacle is not { } ahead || ahead.Owner == car.Owner;

    /// <summary>Sets off from where the car stands, which should be on this street lane.</summary>
    public void Start(RoadTraffic roads, Lane lane)
    {
        Stop();
        path.Begin(roads, new LaneSpot(lane, lane.DistanceAlong(car.Transform.Position)));
        TurnChoice.Extend(path);
        lookout.Look(StoppingDistance(CruiseSpeed) + SwervingRoom);
        path.Speed = MathF.Min(CruiseSpeed, SafeSpeed(MathF.Min(lookout.Gap - SwervingRoom, GapToGate()), 0));
        var (position, forward) = path.PoseAt(path.Along, car.Wheelbase);
        car.Hold(position, forward * path.Speed);
        (Status, untilLook) = (TrafficStatus.transitingNormally, Chance.Between(0, LookInterval));
    }

    /// <summary>Gives up every reservation and forgets the journey.</summary>
    public void Stop()
    {
        LeaveLane();
        manoeuvre.Abandon();
        (Status, FailedRestarts, hasCrashed) = (TrafficStatus.Undefined, 0, false);
    }

    public void Step(float seconds)
    {
        if (Lane is not null && (untilLook -= seconds) <= 0) Think();
        if (Lane is null)
        {
            StepOffLane(seconds);
            return;
        }

        lookout.Reckon(seconds);
        ApproachSpeed(backingLeft > 0 ? -BackingSpeed : WantedSpeed(), seconds);
        if (backingLeft > 0) backingLeft += path.Speed * seconds;
        path.Advance(path.Speed * seconds);

        var (position, forward) = path.PoseAt(path.Along, car.Wheelbase);
        car.MoveTo(position, forward, seconds);
        if (car.IsLoose) Crash();
    }

    internal static float StoppingDistance(float speed) => MathF.Max(0, speed) * ReactionSeconds + speed * speed / (2 * GentleBraking);

    /// <summary>The speed from which it could still slow to another within a distance.</summary>
    static float SafeSpeed(float distance, float finalSpeed)
    {
        const float Lag = GentleBraking * ReactionSeconds;
        return MathF.Sqrt(MathF.Max(Lag * Lag, Lag * Lag + finalSpeed * finalSpeed + 2 * GentleBraking * distance)) - Lag;
    }

    static float LimitOn(Lane lane) => lane.Kind switch
    {
        LaneKind.Street or LaneKind.StraightOn => float.PositiveInfinity,
        LaneKind.LeftTurn => LeftTurnSpeed,
        LaneKind.RightTurn or LaneKind.RingEntry => RightTurnSpeed,
        _ => RingSpeed,
    };

    void LeaveLane()
    {
        rightOfWay.Clear();
        lookout.Clear();
        path.Clear();
        (IsBraking, IsAnnoyed, Signal) = (false, false, 0);
        (blockedFor, restingFor, patienceUsed, backingLeft, hasBacked) = (0, 0, 0, 0, false);
    }

    void Think()
    {
        untilLook += LookInterval;
        lookout.Look(StoppingDistance(path.Speed) + 2 * SwervingRoom);
        rightOfWay.Negotiate(car.Nose, IsHeldUp && path.Detour.Offset == 0 ? lookout.Gap : float.PositiveInfinity, LookInterval);
        Status = Judge();
        Signal = ChooseSignal();
        DealWithObstacle();
        ThinkOfGivingUp();
    }

    TrafficStatus Judge()
    {
        if (path.Speed > DetourSpeed) return TrafficStatus.transitingNormally;
        if (!IsHeldUp || lookout.Gap > GapToGate() + SwervingRoom) return rightOfWay.Refusal;
        if (lookout.Leader is { } leader)
        {
            // Two that have closed in on each other side by side are no queue: each would wait for the other for good.
            bool mutual = leader.lookout.Leader == this;
            return !mutual && Vector3.Dot(leader.car.Transform.Forward, car.Transform.Forward) > 0 ? leader.Status : TrafficStatus.bloked;
        }

        // Whoever stands before a red light is entitled to.
        bool queuing = GapToGate() < SignalDistance && path.Roads.AspectOf(path[path.Held - 1]) != SignalAspect.Green;
        return queuing ? TrafficStatus.stoppedAtTrafficLights : TrafficStatus.bloked;
    }

    void DealWithObstacle()
    {
        blockedFor = Status == TrafficStatus.bloked && IsFirstInLine && path.Speed < Standstill ? blockedFor + LookInterval : 0;

        hasBacked = (hasBacked || backingLeft > 0) && Status == TrafficStatus.bloked;

        bool isPerson = lookout.Obstacle is { Owner.Layer: not (Layers.Traffic or Layers.Props) };
        bool nearMiss = path.Speed > DetourSpeed && lookout.Gap < StoppingDistance(path.Speed - lookout.ObstacleSpeed) / 2;
        IsAnnoyed = isPerson && (nearMiss || blockedFor > HornPatience);

        if (blockedFor < DetourPatience) return;

        // Too close to swing out, or stopped half-way round: it backs off a little and looks again.
        bool inLane = MathF.Abs(path.Detour.OffsetAt(path.Along + car.Wheelbase / 2)) < InLaneWithin;
        bool found = inLane && lookout.FindWayRound();
        if (!found && (!inLane || lookout.Gap < Detour.Swing) && lookout.IsClearBehind(BackingStretch + 1)) backingLeft = BackingStretch;
        (blockedFor, hasBacked) = (HornPatience, hasBacked && !found);
    }

    int ChooseSignal()
    {
        if (path.Detour.Offset != 0 && path.Along < path.Detour.Start + Detour.Swing) return MathF.Sign(path.Detour.Offset);

        int next = Math.Min(path.Current + 1, path.Count - 1);
        var lane = path[path.Current];
        return lane.Kind switch
        {
            LaneKind.Street => path.StartOf(next) - path.Along < SignalDistance ? TurnChoice.SideOfTurn(lane, path[path.Count - 1]) : 0,
            LaneKind.LeftTurn => -1,
            LaneKind.RightTurn or LaneKind.RingExit => 1,
            _ => path[next].Kind == LaneKind.RingExit ? 1 : 0,
        };
    }

    float GapToGate() => path.Gate - path.Along - car.Nose - LineRoom;

    float WantedSpeed()
    {
        bool swerving = path.Detour.Offset != 0;
        float speed = MathF.Min(swerving ? DetourSpeed : CruiseSpeed, SafeSpeed(GapToGate(), 0));
        if (lookout.Obstacle is not null)
        {
            bool staysClose = swerving || lookout.Leader is { Status: not TrafficStatus.bloked };
            speed = MathF.Min(speed, SafeSpeed(lookout.Gap - (staysClose ? QueueRoom : SwervingRoom), lookout.ObstacleSpeed));

            // Having backed off, it does not creep up again.
            if (hasBacked && IsHeldUp && lookout.Gap < 2 * SwervingRoom) return 0;
        }

        int current = path.Current;
        speed = MathF.Min(speed, LimitOn(path[current]));
        if (current + 1 < path.Count)
        {
            float limit = LimitOn(path[current + 1]);
            speed = MathF.Min(speed, MathF.Sqrt(limit * limit + GentleBraking * (path.StartOf(current + 1) - path.Along)));
        }

        if (path[current].Junction.IsRoundabout)
            speed = MathF.Min(speed, SafeSpeed(rightOfWay.GapToMerging(out float theirSpeed) - QueueRoom, theirSpeed));
        return speed < Standstill ? 0 : speed;
    }

    void ApproachSpeed(float wanted, float seconds)
    {
        float before = path.Speed;
        path.Speed = Math.Clamp(wanted, before - HardestBraking * seconds, before + Acceleration * seconds);

        // Lit by firm braking and put out by pulling away, so that the lamps do not flicker in between.
        float change = (path.Speed - before) / seconds;
        IsBraking = path.Speed == 0 || change < (IsBraking ? 0 : -1);
    }
}
