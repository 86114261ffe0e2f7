namespace Tavrin.Platform;

/// <summary>
/// A sprung, driven and steered wheel of the <see cref="RigidBody"/> above it. Put its object where the hub should be: with the
/// default travel and spring target, that is where it rests. It feels for the ground with a ray, so kerbs lift it but never stop it.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>How far above its object the wheel's travel begins.</summary>
    public const float Headroom = 0.15f;

    /// <summary>The fastest that the drawn wheel follows a step in the ground, in metres a second.</summary>
    const float VisibleTravelSpeed = 5;

    RigidBody? body;
    float shownLength = Headroom, shownRoll;

    public float Radius { get; set => Adjust(ref field, value); } = 0.33f;

    /// <summary>In kilograms; a heavier wheel is slower to spin up and to lock.</summary>
    public float Mass { get; set; } = 20;

    /// <summary>How far the wheel can travel below <see cref="Headroom"/>. A number that is not finite is refused.</summary>
    public float SuspensionDistance
    {
        get;
        set
        {
            if (float.IsFinite(value)) Adjust(ref field, value);
        }
    } = 2 * Headroom;

    /// <summary>A spring whose target position is not finite is refused: the body would leave the world.</summary>
    public SuspensionSpring Spring
    {
        get;
        set
        {
            if (float.IsFinite(value.TargetPosition)) Adjust(ref field, value);
        }
    } = new(35_000, 4_000);

    public FrictionCurve ForwardFriction { get; set; } = new(0.2f, 1.2f, 0.8f, 0.95f);

    public FrictionCurve SidewaysFriction { get; set; } = new(0.12f, 1.2f, 0.5f, 1);

    /// <summary>
    /// From 0, where the tyre pushes at the ground and can tip the body over, to 1, where it pushes at the centre of mass's height.
    /// </summary>
    public float RollResistance { get; set; } = 0.6f;

    /// <summary>Traction control and anti-lock brakes: however much torque it is given, the wheel keeps rolling with the ground.</summary>
    public bool AntiSlip { get; set; }

    /// <summary>The layers that the wheel can stand on.</summary>
    public int GroundLayers { get; set; } = Layers.Scenery;

    /// <summary>How finely a physics step is divided. The first wheel's setting holds for the whole body.</summary>
    public WheelSubSteps SubSteps { get; set; }

    /// <summary>In degrees; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>In newton metres; negative drives backwards.</summary>
    public float MotorTorque { get; set; }

    public float BrakeTorque
    {
        get;
        set
        {
            if (value < field) body?.Wake();
            field = value;
        }
    }

    /// <summary>Turns a minute; negative backwards.</summary>
    public float Rpm => Tyre.Spin * 60 / MathF.Tau;

    public bool IsGrounded => Tyre.IsGrounded;

    /// <summary>The contact with the ground; all zero for a wheel in the air.</summary>
    public WheelHit Hit => Tyre.Hit;

    /// <summary>Where to draw the wheel this frame: sprung, steered and rolled.</summary>
    public (Vector3 Position, Quaternion Rotation) WorldPose =>
        (Transform.Position + Transform.Up * (Headroom - shownLength), Transform.Rotation * Rotations.FromAngles(shownRoll, SteerAngle, 0));

    internal Tyre Tyre { get; } = new();

    internal void Halt() => Tyre.Halt();

    protected override void OnEnable()
    {
        body = RigidBody.Carrying(Owner);
        body?.Attach(this);
    }

    protected override void OnPhysicsStep()
    {
        if (body is null) OnEnable();
        if (MathF.Abs(MotorTorque) > BrakeTorque) body?.Wake();
    }

    protected override void OnFrame()
    {
        shownRoll = Maths.Wrap(shownRoll + Tyre.Spin * Maths.ToDegrees * Clock.Delta, 360);
        float length = body is { Kinematic: false } ? Math.Clamp(Tyre.Length, 0, SuspensionDistance) : Headroom;
        shownLength = Maths.MoveTowards(shownLength, length, VisibleTravelSpeed * Clock.Delta);
    }

    protected override void OnDisable() => body?.Detach(this);

    void Adjust<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (!setting.Equals(value)) body?.Wake();
        setting = value;
    }
}
