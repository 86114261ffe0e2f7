/*
 * Carries one body through a step, between its transform and its Motion. AdoptTransform takes in a
 * pose set from outside, PrepareMotion derives mass and inertia, Accelerate applies pushes,
 * gravity and damping, and Move turns the solved velocity into a new pose. A kinematic body goes
 * the other way: its velocity is worked out from how its transform moved, and Move skips it.
 */
namespace Tavrin.Platform;

// The simulation's side of a body, in the order in which a step calls it.
public sealed partial class RigidBody
{
    const float RestingSpeed = 0.04f;
    const float SecondsBeforeSleep = 0.6f;
    const float FastestSpin = 25;

    readonly List<Proxy> proxies = [];
    readonly List<WheelCollider> wheels = [];
    BodyPose pose;
    MassDistribution distribution;
    Vector3 pendingPush;
    float restingSeconds;
    bool distributionKnown;
    (Vector3 Position, Quaternion Rotation, double Time) tracked;

    internal Motion Motion { get; } = new();

    internal bool IsListed { get; set; }

    internal bool IsSimulated => !Kinematic && !IsAsleep;

    /// <summary>Moving enough to wake what it touches.</summary>
    internal bool IsLively => !IsAsleep && restingSeconds == 0;

    internal float Reach => distribution.Reach;

    internal Vector3 LastTravel { get; private set; }

    Vector3 LocalCentre => CentreOfMass ?? distribution.Centre;

    Vector3 FreeAxes => new(
        (FrozenRotation & RotationAxes.X) == 0 ? 1 : 0,
        (FrozenRotation & RotationAxes.Y) == 0 ? 1 : 0,
        (FrozenRotation & RotationAxes.Z) == 0 ? 1 : 0);

    internal static RigidBody? Carrying(SceneObject? part)
    {
        for (; part is not null; part = part.Parent)
            if (part.Get<RigidBody>() is { Enabled: true } body) return body;
        return null;
    }

    internal void Attach(Proxy proxy)
    {
        proxies.Add(proxy);
        ShapesChanged();
    }

    internal void Detach(Proxy proxy)
    {
        proxies.Remove(proxy);
        ShapesChanged();
    }

    internal void Attach(WheelCollider wheel) => wheels.Add(wheel);

    internal void Detach(WheelCollider wheel) => wheels.Remove(wheel);

    /// <summary>
    /// Only marks the distribution as stale; the next PrepareMotion works it out once, however many
    /// shapes changed.
    /// </summary>
    internal void ShapesChanged() => distributionKnown = false;

    internal void BeginStep()
    {
        AdoptTransform(glides: false);
        pose.BeginStep(Transform);
    }

    internal void AdoptTransform(bool glides)
    {
        if (pose.Adopt(Transform, glides)) Wake();
    }

    internal void PrepareMotion(float seconds)
    {
        if (!distributionKnown) distribution = MassDistribution.Of(proxies, Transform);
        distributionKnown = true;
        LastTravel = Vector3.Zero;
        Motion.Centre = pose.Position + pose.Rotation.Turn(LocalCentre);
        Motion.InverseMass = Kinematic ? 0 : 1 / Mass;
        // A frozen axis contributes a factor of 0, and a kinematic body has 0 for all three.
        Motion.SetInverseInertia(FreeAxes * Motion.InverseMass / distribution.InertiaPerKilogram, pose.Rotation);
        if (Kinematic) TrackTransform(seconds);
    }

    internal void Accelerate(Vector3 gravity, float seconds)
    {
        if (IsSimulated)
        {
            // Pushes are gathered as force times time, so they are divided by mass but not
            // multiplied by the step again.
            var velocityGain = pendingPush / Mass + (UsesGravity ? gravity * seconds : Vector3.Zero);
            if (wheels.Count > 0) WheelSolver.Run(this, wheels, velocityGain, gravity.Length(), seconds);
            else Motion.Velocity += velocityGain;

            // Dividing cannot reverse the velocity, however long the step. Damping of 0.5 over
            // 0.02 seconds divides by 1.01, which leaves about 99%.
            Motion.Velocity /= 1 + Damping * seconds;
            Motion.Spin = (Motion.Spin / (1 + AngularDamping * seconds)).ClampLength(FastestSpin);
            // Spin is about the world's axes, so it is turned into the body's own, stripped of the
            // frozen ones and turned back.
            if (FrozenRotation != RotationAxes.None)
                Motion.Spin = pose.Rotation.Turn(Quaternion.Conjugate(pose.Rotation).Turn(Motion.Spin) * FreeAxes);
        }

        pendingPush = Vector3.Zero;
        if (IsAsleep) return;
        // A kinematic body has already moved, so its path lies behind it; a simulated one has its
        // path ahead.
        var travel = Kinematic ? -LastTravel : Motion.Velocity * seconds;
        foreach (var proxy in proxies) proxy.Cover(travel);
    }

    internal void Move(float seconds)
    {
        if (!IsSimulated) return;
        LastTravel = (Motion.Velocity + Motion.Nudge) * seconds;
        var turn = (Motion.Spin + Motion.NudgeSpin) * seconds;
        var armBefore = pose.Rotation.Turn(LocalCentre);
        if (turn != Vector3.Zero) pose.Rotation = Quaternion.Normalize(new Quaternion(turn / 2, 1) * pose.Rotation);
        // The body turns about its centre of mass, so its origin shifts by however much the arm to
        // that centre swung.
        pose.Position += LastTravel + (armBefore - pose.Rotation.Turn(LocalCentre));
        pose.ShowTruth(Transform);

        // Turning counts as the distance it covers at Reach, so a larger body must turn more
        // slowly to rest. In a step of 0.02 seconds the limit is 0.0008 metres.
        bool resting = MathF.Max(LastTravel.Length(), turn.Length() * Reach) < RestingSpeed * seconds;
        restingSeconds = resting ? restingSeconds + seconds : 0;
        Motion.Nudge = Motion.NudgeSpin = Vector3.Zero;
        if (CanSleep && restingSeconds > SecondsBeforeSleep) Sleep();
    }

    internal void ShowBetweenSteps(float fraction)
    {
        AdoptTransform(glides: false);
        pose.ShowBlend(Transform, fraction);
    }

    void RestartTracking()
    {
        if (IsRunning) tracked = (Position, Rotation, Clock.PreciseTime);
    }

    /// <summary>
    /// Works out a kinematic body's velocity: over the step if it was moved in the step, else over the frames since the last.
    /// </summary>
    void TrackTransform(float seconds)
    {
        bool movedInStep = pose.Position != pose.PreviousPosition || pose.Rotation != pose.PreviousRotation;
        float elapsed = movedInStep ? seconds : (float)(Clock.PreciseTime - tracked.Time);
        if (elapsed <= 0) return;

        var travel = pose.Position - tracked.Position;
        var turn = pose.Rotation * Quaternion.Conjugate(tracked.Rotation);
        tracked = (pose.Position, pose.Rotation, Clock.PreciseTime);
        bool jumped = travel.Length() > BodyPose.FastestMove * elapsed;
        LastTravel = jumped ? Vector3.Zero : travel;
        // For a small turn, twice the quaternion's vector part is nearly the angle in radians. A
        // quaternion and its negative are the same rotation, so the sign of W picks the shorter
        // way round.
        Motion.Spin = jumped ? Vector3.Zero : new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / elapsed);
        // Motion.Velocity belongs to the centre of mass, so the spin's share at that distance from
        // the origin is added.
        Motion.Velocity = LastTravel / elapsed + Vector3.Cross(Motion.Spin, Motion.Centre - pose.Position);
    }
}
