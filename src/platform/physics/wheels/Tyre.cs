namespace Tavrin.Platform;

/// <summary>
/// The moving state of a wheel. Grip is solved as the impulse that would stop the tyre slipping, limited by the friction curves;
/// unlike a force taken straight from the curves, that cannot overshoot, so a parked car neither shivers nor creeps.
/// </summary>
sealed class Tyre
{
    /// <summary>Slip is a ratio of speeds, and means nothing at a standstill; below this speed the tyre simply holds.</summary>
    const float WalkingSpeed = 3;

    /// <summary>Ground that faces less than this much towards the wheel's up is a wall.</summary>
    const float SteepestGround = 0.4f;

    /// <summary>
    /// The tyre bears no more than this many times its resting load for grip, so that a hard landing does not trip the car.
    /// </summary>
    const float MostGripLoad = 2.5f;

    /// <summary>A spinning tyre's tread outruns the body by at most this many metres a second, as if the engine ran out of revs.</summary>
    const float MostWheelspin = 12;

    /// <summary>A wheel rests at least this far short of full stretch, or it would keep losing the ground.</summary>
    const float LeastSag = 0.03f;

    const float BumpStopRecovery = 6;
    const float BearingDrag = 0.15f;

    RayHit ground;
    Vector3 groundVelocity, up, forward, right, springArm, gripArm;
    float restingLoad, load, forwardResponse, sidewaysResponse;
    float forwardForce, sidewaysForce, forwardSlip, sidewaysSlip;
    bool seesGround;

    /// <summary>In radians a second.</summary>
    public float Spin { get; private set; }

    /// <summary>How far the wheel hangs below the top of its travel.</summary>
    public float Length { get; private set; } = WheelCollider.Headroom;

    public bool IsGrounded { get; private set; }

    public WheelHit Hit =>
        IsGrounded ? new WheelHit(ground.Collider, ground.Point, ground.Normal, load, forwardSlip, sidewaysSlip) : default;

    public void Halt() => Spin = forwardSlip = sidewaysSlip = 0;

    public void FindGround(WheelCollider wheel, RigidBody body, float weight, float seconds)
    {
        var motion = body.Motion;
        (up, restingLoad) = (wheel.Transform.Up, weight);

        // From the top of the tyre at its highest, down to wherever it may land within this step.
        var start = wheel.Transform.Position + up * (WheelCollider.Headroom + wheel.Radius);
        float reach = 2 * wheel.Radius + wheel.SuspensionDistance + MathF.Max(0, -Vector3.Dot(motion.Velocity, up)) * seconds;
        seesGround = Physics.CastRay(new Ray(start, -up), reach, out ground, new QueryFilter(wheel.GroundLayers, body.Owner))
            && Vector3.Dot(ground.Normal, up) > SteepestGround;
        Length = seesGround ? ground.Distance - 2 * wheel.Radius : wheel.SuspensionDistance;
        if (!seesGround) return;

        var carrier = ground.Collider.Proxy!.Body;
        groundVelocity = carrier is { Kinematic: true } ? carrier.Motion.VelocityAt(ground.Point - carrier.Motion.Centre) : Vector3.Zero;
        var axle = (wheel.Transform.Rotation * Rotations.Yaw(wheel.SteerAngle)).Turn(Vector3.UnitX);
        forward = Vector3.Cross(axle, ground.Normal).Normalized();
        right = Vector3.Cross(ground.Normal, forward);
        springArm = ground.Point - motion.Centre;
        gripArm = springArm - up * (Vector3.Dot(springArm, up) * wheel.RollResistance);
        (forwardResponse, sidewaysResponse) = (motion.Response(forward, gripArm), motion.Response(right, gripArm));
    }

    /// <summary>The damper feels the body's speed rather than the change in length, so that a kerb is a swell and not a kick.</summary>
    public void MeasureLoad(WheelCollider wheel, Motion motion, float seconds)
    {
        float rising = seesGround ? RisingSpeed(motion) : 0;
        Length += rising * seconds;
        IsGrounded = seesGround && Length <= wheel.SuspensionDistance;
        if (!IsGrounded)
        {
            load = forwardForce = sidewaysForce = 0;
            return;
        }

        var spring = wheel.Spring;
        float restingLength = wheel.SuspensionDistance - MathF.Max(LeastSag, wheel.SuspensionDistance * spring.TargetPosition);
        load = MathF.Max(0, restingLoad + spring.Strength * (restingLength - Length) - spring.Damper * rising);
    }

    /// <summary>Pushes with the spring, and with the last sub-step's grip as a first guess at this one's.</summary>
    public void Carry(Motion motion, float seconds)
    {
        if (!IsGrounded) return;
        motion.Push(ground.Normal * (load * seconds), springArm);
        motion.Push((forward * forwardForce + right * sidewaysForce) * seconds, gripArm);
    }

    public void Grip(WheelCollider wheel, Motion motion, float seconds)
    {
        float inertia = wheel.Mass * wheel.Radius * wheel.Radius / 2;
        float drivenSpin = Spin + wheel.MotorTorque * seconds / inertia;
        float braking = (MathF.Max(0, wheel.BrakeTorque) + BearingDrag * MathF.Abs(Spin)) * seconds / inertia;
        if (IsGrounded)
        {
            if (Length < 0) HitBumpStop(motion);
            SolveGrip(wheel, motion, drivenSpin, braking, inertia, seconds);
        }

        Spin = IsGrounded && wheel.AntiSlip
            ? Vector3.Dot(motion.VelocityAt(gripArm) - groundVelocity, forward) / wheel.Radius
            : Maths.MoveTowards(drivenSpin - forwardForce * seconds * wheel.Radius / inertia, 0, braking);
        float fastest = (motion.Velocity.Length() + MostWheelspin) / wheel.Radius;
        Spin = Math.Clamp(Spin, -fastest, fastest);
    }

    float RisingSpeed(Motion motion) => Vector3.Dot(motion.VelocityAt(springArm) - groundVelocity, ground.Normal);

    void HitBumpStop(Motion motion)
    {
        float shortfall = -Length * BumpStopRecovery - RisingSpeed(motion);
        if (shortfall > 0) motion.Push(ground.Normal * (shortfall / motion.Response(ground.Normal, springArm)), springArm);
    }

    void SolveGrip(WheelCollider wheel, Motion motion, float drivenSpin, float braking, float inertia, float seconds)
    {
        var velocity = motion.VelocityAt(gripArm) - groundVelocity;
        float along = Vector3.Dot(velocity, forward), across = Vector3.Dot(velocity, right);
        float speed = MathF.Sqrt(along * along + across * across);
        float skid = (Spin * wheel.Radius - along) / MathF.Max(MathF.Abs(along), WalkingSpeed);
        sidewaysSlip = across / MathF.Max(speed, WalkingSpeed);

        var (forwardCurve, sidewaysCurve) = (wheel.ForwardFriction, wheel.SidewaysFriction);
        float bearing = MathF.Min(load, restingLoad * MostGripLoad);
        float forwardLimit = bearing * MathF.Max(0, forwardCurve.GripAt(forwardCurve.PeakSlip + MathF.Abs(skid)));
        float sidewaysGrip = Maths.Lerp(sidewaysCurve.Peak, sidewaysCurve.GripAt(sidewaysSlip), speed / WalkingSpeed);
        float sidewaysLimit = bearing * MathF.Max(0, sidewaysGrip);

        float freeSpeed = along - forwardForce * seconds * forwardResponse;
        float needed = RollingImpulse(wheel.Radius, inertia, drivenSpin, braking, freeSpeed) / seconds;
        float push = Math.Clamp(needed, -forwardLimit, forwardLimit);
        float hold = Math.Clamp(sidewaysForce - across / (sidewaysResponse * seconds), -sidewaysLimit, sidewaysLimit);

        // Driving, braking and cornering all draw on the same grip.
        var demand = new Vector2(push / (bearing * forwardCurve.Peak + 1), hold / (bearing * sidewaysCurve.Peak + 1));
        float granted = 1 / MathF.Max(1, demand.Length());
        motion.Push((forward * (push * granted - forwardForce) + right * (hold * granted - sidewaysForce)) * seconds, gripArm);
        (forwardForce, sidewaysForce) = (push * granted, hold * granted);

        // A tyre that grips still creeps a little, as far as the rising part of its curve says for that much force.
        float creep = MathF.CopySign(1 - MathF.Sqrt(1 - MathF.Min(1, MathF.Abs(demand.X))), demand.X) * forwardCurve.PeakSlip;
        forwardSlip = Math.Clamp(skid + creep, -1, 1);
    }

    /// <summary>The push from the ground after which the tyre rolls without slipping or, if the brake can hold it, stands still.</summary>
    float RollingImpulse(float radius, float inertia, float drivenSpin, float braking, float freeSpeed)
    {
        float toStandStill = -freeSpeed / forwardResponse;
        float spinToHold = drivenSpin - toStandStill * radius / inertia;
        if (MathF.Abs(spinToHold) <= braking) return toStandStill;
        float brakedSpin = drivenSpin - MathF.CopySign(braking, spinToHold);
        return (brakedSpin * radius - freeSpeed) / (forwardResponse + radius * radius / inertia);
    }
}
