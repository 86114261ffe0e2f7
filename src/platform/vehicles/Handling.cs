namespace Tavrin.Platform;

/// <summary>
/// What makes the car an arcade car. The tyres do the cornering, but the steering never asks more of them than they have, and a
/// helping torque turns the body at the rate the driver means: so it turns in at once, never spins, and comes out of a slide straight.
/// </summary>
sealed class Handling(Vehicle vehicle)
{
    /// <summary>The tyres have this much more grip than the steering asks for, which is left for driving and braking.</summary>
    const float GripReserve = 1.2f;

    const float TractionGrip = 1.8f;

    /// <summary>The share of their grip that the tyres keep in a full slide, and the front ones against a wall.</summary>
    const float SlidingRearGrip = 0.5f, SlidingFrontGrip = 0.85f, LockedTraction = 0.35f, ScrapingGrip = 0.3f;

    /// <summary>Per second: how fast a slide builds on the hand brake, and how fast it dies away without.</summary>
    const float SlideOnset = 7, SlideRecovery = 1.5f;

    /// <summary>Radians a second of turning for each radian between the slip angle and the one that is wanted.</summary>
    const float SlipCorrection = 3.2f;

    /// <summary>In metres a second: the help with sliding fades in between these speeds.</summary>
    const float SlowestSlide = 3, FullSlideSpeed = 9;

    /// <summary>In radians a second squared. A crash still knocks the car round.</summary>
    const float StrongestHelp = 14;

    /// <summary>How hard a full slide pulls the car's path round towards its nose, as a share of its grip.</summary>
    const float SlideCarve = 0.85f;

    /// <summary>In radians a second: the most that a crash leaves of turning, and of rolling or pitching.</summary>
    const float CrashSpin = 2.6f, CrashTumble = 0.6f;

    /// <summary>A wall steers the car for this long after touching it, unless the sine of the angle to it is more than head-on.</summary>
    const float ScrapeSeconds = 0.25f, WallDeflection = 5, HeadOn = 0.9f;

    /// <summary>In radians a second.</summary>
    const float Wriggle = 1.6f;

    /// <summary>
    /// The pull back to upright and the damping of a tumble, which both end where the roof points less upwards than this.
    /// </summary>
    const float Righting = 22, TumbleDamping = 5, BeyondRighting = 0.25f;

    static readonly FrictionCurve Cornering = new(0.07f, 1, 0.6f, 0.92f), Traction = new(0.15f, 1, 0.8f, 0.85f);

    float slide, wantedSlip, scrapeLeft;
    Vector3 wallNormal;

    /// <summary>In degrees; positive when the car is going to the right of where it points.</summary>
    public float SlipAngle
    {
        get
        {
            var velocity = vehicle.Transform.DirectionToLocal(vehicle.Body.Velocity);
            return MathF.Atan2(velocity.X, MathF.Max(MathF.Abs(velocity.Z), 1)) * Maths.ToDegrees;
        }
    }

    public float TightestCurvature => MathF.Min(
        MathF.Tan(Tuning.SteeringLock * Maths.ToRadians) / Wheelbase,
        Grip * Physics.Gravity.Length() / MathF.Max(1, vehicle.Body.Velocity.LengthSquared()));

    VehicleTuning Tuning => vehicle.Tuning;

    float Grip => Tuning.Grip * vehicle.Levels.GripFactor;

    float Wheelbase => MathF.Abs(vehicle.Wheels[0].Transform.LocalPosition.Z - vehicle.Wheels[^1].Transform.LocalPosition.Z);

    public void Touch(in Collision collision)
    {
        if (MathF.Abs(collision.Normal.Y) > 0.5f) return;
        if (collision.Other.Body is not { Kinematic: false }) (wallNormal, scrapeLeft) = (collision.Normal, ScrapeSeconds);

        // A blow from the side knocks the car off its line, but does not send it spinning or flying.
        var spin = vehicle.Body.AngularVelocity;
        vehicle.Body.AngularVelocity = spin.Flat().ClampLength(CrashTumble) with { Y = Math.Clamp(spin.Y, -CrashSpin, CrashSpin) };
    }

    public void Step(VehicleControls controls, float seconds)
    {
        float speed = vehicle.ForwardSpeed;
        float pace = speed > 0 ? Maths.InverseLerp(SlowestSlide, FullSlideSpeed, vehicle.Body.Speed) : 0;
        slide = Maths.MoveTowards(slide, controls.HandBrake ? pace : 0, (controls.HandBrake ? SlideOnset : SlideRecovery) * seconds);
        ChooseSlip(controls.Steer, seconds);
        float deflection = WallDeflectionFor(controls) + WriggleFor(controls);
        scrapeLeft -= seconds;

        float curvature = controls.Steer * TightestCurvature;
        int grounded = SetUpWheels(curvature, pace, controls.HandBrake, scraping: deflection != 0);
        if (vehicle.Body.IsAsleep) return;
        if (grounded < vehicle.Wheels.Count) KeepUpright(seconds);
        if (grounded < 2 || (vehicle.Body.Speed < 1 && deflection == 0)) return;

        float correction = (SlipAngle - wantedSlip) * Maths.ToRadians * SlipCorrection * pace;
        TurnAt(speed * curvature + correction + deflection, seconds);
        if (slide > 0) Carve(seconds);
    }

    /// <summary>
    /// The tail goes out at once but comes back gently, so that the path catches up with the nose. Counter-steering hurries it.
    /// </summary>
    void ChooseSlip(float steer, float seconds)
    {
        float target = -steer * slide * Tuning.SlideAngle;
        bool unwinding = target * wantedSlip >= 0 && MathF.Abs(target) < MathF.Abs(wantedSlip);
        wantedSlip = Maths.MoveTowards(wantedSlip, target, Tuning.SlideAngle * (unwinding ? SlideRecovery : SlideOnset) * seconds);
    }

    /// <summary>Sliding tyres alone would carry the car wide; this makes a slide the tighter way round a corner.</summary>
    void Carve(float seconds)
    {
        float pull = Math.Clamp(-SlipAngle / Tuning.SlideAngle, -1, 1) * MathF.Sqrt(slide) * SlideCarve * Grip * Physics.Gravity.Length();
        float turn = pull / MathF.Max(vehicle.Body.Speed, FullSlideSpeed) * seconds;
        vehicle.Body.Velocity = Rotations.Yaw(turn * Maths.ToDegrees).Turn(vehicle.Body.Velocity);
    }

    /// <summary>Returns how many of the wheels are on the ground.</summary>
    int SetUpWheels(float curvature, float pace, bool handBrake, bool scraping)
    {
        // The front wheels trail into a slide by themselves, as a driver's counter-steering would.
        float angle = MathF.Atan(curvature * Wheelbase) * Maths.ToDegrees + SlipAngle * pace;
        int grounded = 0;
        foreach (var wheel in vehicle.WheelList)
        {
            bool front = Vehicle.IsFront(wheel);
            float share = front && scraping ? ScrapingGrip : Maths.Lerp(1, front ? SlidingFrontGrip : SlidingRearGrip, slide);
            wheel.SteerAngle = front ? Math.Clamp(angle, -Tuning.SteeringLock, Tuning.SteeringLock) : 0;
            wheel.SidewaysFriction = Cornering with { Stiffness = Grip * GripReserve * share };
            wheel.ForwardFriction = Traction with { Stiffness = TractionGrip * (handBrake && !front ? LockedTraction : 1) };
            if (wheel.IsGrounded) grounded++;
        }

        return grounded;
    }

    /// <summary>The rate of turn that swings a car that is driving into a wall at a slant round to run along it.</summary>
    float WallDeflectionFor(VehicleControls controls)
    {
        float into = -Vector3.Dot(vehicle.Transform.Forward, wallNormal);
        bool pressing = vehicle.ForwardSpeed > 1 || (controls.Throttle > 0 && !vehicle.Drivetrain.InReverse);
        if (scrapeLeft <= 0 || !pressing || into is <= 0 or > HeadOn) return 0;
        return MathF.CopySign(MathF.Min(into, 0.5f) * WallDeflection, Vector3.Dot(vehicle.Transform.Right, wallNormal));
    }

    /// <summary>
    /// A car that is pinned against something cannot roll into a turn, so throttle and steering work it round on the spot.
    /// </summary>
    float WriggleFor(VehicleControls controls)
    {
        bool pinned = scrapeLeft > 0 && vehicle.Body.Speed < SlowestSlide;
        return pinned ? controls.Throttle * controls.Steer * (vehicle.Drivetrain.InReverse ? -Wriggle : Wriggle) : 0;
    }

    void TurnAt(float rate, float seconds)
    {
        var up = vehicle.Transform.Up;
        float shortfall = rate - Vector3.Dot(vehicle.Body.AngularVelocity, up);
        float change = shortfall * Maths.Approach(Tuning.Agility * vehicle.Levels.GripFactor, seconds);
        vehicle.Body.AngularVelocity += up * Math.Clamp(change, -StrongestHelp * seconds, StrongestHelp * seconds);
    }

    /// <summary>Brings a car that is flying or on two wheels back down on four. One that is already over stays over.</summary>
    void KeepUpright(float seconds)
    {
        var up = vehicle.Transform.Up;
        if (up.Y < BeyondRighting) return;
        var tumble = vehicle.Body.AngularVelocity.OnPlane(up);
        var righting = Vector3.Cross(up, Vector3.UnitY) * (Righting * seconds);
        vehicle.Body.AngularVelocity += righting - tumble * Maths.Approach(TumbleDamping, seconds);
    }
}
