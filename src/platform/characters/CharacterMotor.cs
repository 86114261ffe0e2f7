namespace Tavrin.Platform;

/// <summary>
/// Walks, runs, crouches and jumps a person as its controls ask, whoever fills them. Its object's origin is between the feet and
/// may be set at any time. It moves every frame, not every step, so it answers at once. While its capsule is off it stands still.
/// </summary>
public sealed class CharacterMotor(CapsuleCollider capsule) : Component
{
    const float Gravity = 20, FastestFall = 40;
    const float GroundAcceleration = 26, AirAcceleration = 8;
    const float TurnRate = 13;

    /// <summary>A jump still counts this long after running off an edge, or this long before landing.</summary>
    const float JumpGrace = 0.12f;

    /// <summary>How far a stick must be pushed for a full walk; beyond that the pace rises to a run.</summary>
    const float WalkingPush = 0.5f;

    /// <summary>Whoever falls this far has left the world, and is put back on the last ground.</summary>
    const float EndlessFall = 150;

    readonly float standingHeight = capsule.Height;
    CapsuleMover mover = null!;
    Vector3 lastGround;
    float secondsInAir, jumpWantedFor;

    public MovementSpeeds FreeSpeeds { get; set; } = new(Walk: 1.5f, Run: 4.4f, Sprint: 7, Crouch: 1.7f);

    /// <summary>Used while <see cref="StrafeHeading"/> is set.</summary>
    public MovementSpeeds StrafeSpeeds { get; set; } = new(Walk: 1.3f, Run: 3, Sprint: 4.2f, Crouch: 1.4f);

    /// <summary>Multiplies every speed by <see cref="SpeedMultiplier"/>.</summary>
    public bool DoubleSpeed { get; set; }

    public float SpeedMultiplier { get; set; } = 2;

    public float JumpHeight { get; set; } = 1;

    public float CrouchHeight { get; set; } = 1.25f;

    /// <summary>Where to go, in the world. Its length, up to 1, is how hard the stick is pushed.</summary>
    public Vector3 Push { get; set; }

    public bool WantsSprint { get; set; }

    public bool WantsCrouch { get; set; }

    /// <summary>The yaw to keep facing while moving any way. Without one the body faces where it goes.</summary>
    public float? StrafeHeading { get; set; }

    public CapsuleCollider Capsule => capsule;

    /// <summary>How it really moves, walls and all. Set it to throw the body, or to zero to bring it to rest.</summary>
    public Vector3 Velocity { get; set; }

    public bool IsGrounded { get; private set; } = true;

    /// <summary>Off the ground by a jump, or for longer than a stumble.</summary>
    public bool IsAirborne => secondsInAir >= JumpGrace;

    /// <summary>Stays true under a ceiling too low to stand.</summary>
    public bool IsCrouching { get; private set; }

    /// <summary>How far a step has lifted the feet in this frame, for the figure to follow gently.</summary>
    public float StepRise { get; private set; }

    public Signal Jumped { get; } = new();

    public Signal Landed { get; } = new();

    public void Jump() => jumpWantedFor = JumpGrace;

    /// <summary>Lets go of every control.</summary>
    public void Release() => (Push, WantsSprint, WantsCrouch, StrafeHeading, jumpWantedFor) = (Vector3.Zero, false, false, null, 0);

    /// <summary>Puts the person somewhere else, at rest.</summary>
    public void Teleport(Vector3 position, float yaw)
    {
        Transform.SetPose(position, Rotations.Yaw(yaw));
        (Velocity, lastGround) = (Vector3.Zero, position);
    }

    protected override void OnCreate() => (mover, lastGround) = (new CapsuleMover(Owner), Transform.Position);

    protected override void OnFrame()
    {
        float seconds = Clock.Delta;
        StepRise = 0;
        if (!capsule.IsRunning) ComeToRest();
        if (!capsule.IsRunning || seconds <= 0) return;

        (mover.Feet, mover.Radius, mover.Height) = (Transform.Position, capsule.Radius, capsule.Height);
        mover.GiveWay();
        Crouch(WantsCrouch || (IsCrouching && !mover.HasRoomFor(standingHeight)));
        TryJump(seconds);
        Travel(seconds);
        Transform.SetPose(mover.Feet, Rotations.Yaw(NextHeading(seconds)));
        if (mover.Feet.Y < lastGround.Y - EndlessFall) Teleport(lastGround, Transform.Forward.Heading());
    }

    // Someone who gets into a car crouched or in mid-jump is neither while they drive.
    void ComeToRest()
    {
        (Velocity, secondsInAir) = (Vector3.Zero, 0);
        Crouch(false);
    }

    void Crouch(bool crouching)
    {
        if (crouching == IsCrouching) return;
        IsCrouching = crouching;
        mover.Height = capsule.Height = crouching ? CrouchHeight : standingHeight;
        capsule.Centre = Vector3.UnitY * capsule.Height / 2;
    }

    void TryJump(float seconds)
    {
        bool wanted = jumpWantedFor > 0;
        jumpWantedFor -= seconds;
        if (!wanted || IsAirborne || IsCrouching) return;
        (jumpWantedFor, secondsInAir) = (0, JumpGrace);
        Velocity = Velocity with { Y = MathF.Sqrt(2 * Gravity * JumpHeight) };
        Jumped.Raise();
    }

    void Travel(float seconds)
    {
        var wanted = Push.Flat().Normalized() * WantedSpeed();
        var level = Maths.MoveTowards(Velocity.Flat(), wanted, (IsAirborne ? AirAcceleration : GroundAcceleration) * seconds);

        // Half of gravity before the move and half after makes a jump equally high at any frame rate.
        float halfPull = Gravity * seconds / 2, heightBefore = mover.Feet.Y;
        var left = mover.Move(level with { Y = MathF.Max(Velocity.Y - halfPull, -FastestFall) }, seconds);
        Velocity = left with { Y = mover.IsGrounded ? 0 : left.Y - halfPull };

        if (IsGrounded && mover.IsGrounded) StepRise = mover.Feet.Y - heightBefore;
        bool landed = IsAirborne && mover.IsGrounded;
        IsGrounded = mover.IsGrounded;
        secondsInAir = IsGrounded ? 0 : secondsInAir + seconds;
        if (IsGrounded) lastGround = mover.Feet;
        if (landed) Landed.Raise();
    }

    float WantedSpeed()
    {
        var speeds = StrafeHeading is null ? FreeSpeeds : StrafeSpeeds;
        float push = MathF.Min(1, Push.Length());
        float speed = IsCrouching ? speeds.Crouch * push
            : push < WalkingPush ? speeds.Walk * push / WalkingPush
            : WantsSprint ? speeds.Sprint
            : Maths.Lerp(speeds.Walk, speeds.Run, Maths.InverseLerp(WalkingPush, 1, push));
        return DoubleSpeed ? speed * SpeedMultiplier : speed;
    }

    float NextHeading(float seconds)
    {
        float heading = Transform.Forward.Heading();
        float wanted = StrafeHeading ?? (Push == Vector3.Zero ? heading : Push.Heading());
        return Maths.LerpAngle(heading, wanted, Maths.Approach(StrafeHeading is null ? TurnRate : 2 * TurnRate, seconds));
    }
}
