namespace Tavrin.Platform;

/// <summary>
/// Makes its object, with all the colliders on and below it, one solid thing that falls, turns and collides. Its transform holds
/// the true pose during physics steps and a smooth blend between them. Setting the transform, at any time, puts the body there.
/// </summary>
public sealed partial class RigidBody : Component
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>Moved only through its transform. It pushes other bodies and sets off triggers, but nothing pushes it.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Wake();
            RestartTracking();
        }
    }

    /// <summary>For a person whose motor steps out of the way by itself: it sets off triggers and stops rays, but stops no body.</summary>
    public bool GivesWay { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of its velocity lost per second.</summary>
    public float Damping { get; set; }

    public float AngularDamping { get; set; } = 0.05f;

    /// <summary>The body's own axes about which nothing can turn it.</summary>
    public RotationAxes FrozenRotation { get; set; }

    /// <summary>From the object's origin, along its axes. Left unset, it is the middle of the colliders.</summary>
    public Vector3? CentreOfMass { get; set; }

    public bool CanSleep { get; set; } = true;

    /// <summary>In metres a second. A kinematic body reports how fast its transform is being moved.</summary>
    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => SetMoving(out Motion.Velocity, value);
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.Spin;
        set => SetMoving(out Motion.Spin, value);
    }

    public float Speed => Velocity.Length();

    /// <summary>The true position, also between steps.</summary>
    [NotCopied]
    public Vector3 Position
    {
        get => TruePose().Position;
        set => Transform.Position = value;
    }

    /// <summary>The true rotation, also between steps.</summary>
    [NotCopied]
    public Quaternion Rotation
    {
        get => TruePose().Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>A body that has come to rest costs nothing until something touches, pushes or moves it.</summary>
    public bool IsAsleep { get; private set; }

    /// <summary>Pushes, in newtons, for the length of the current step or frame; so it comes to the same at any frame rate.</summary>
    public void AddForce(Vector3 force) => Gather(ref pendingPush, force * Clock.Delta);

    /// <summary>A sudden push, in newton seconds.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!Kinematic) Velocity += impulse / Mass;
    }

    /// <summary>Puts the body somewhere else, at rest, without a glide from where it was.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        pose.Reset(Transform);
        RestartTracking();
        Halt();
        Wake();
    }

    /// <summary>Stops all movement, the turning of its wheels included.</summary>
    public void Halt()
    {
        Motion.Velocity = Motion.Spin = pendingPush = Vector3.Zero;
        foreach (var wheel in wheels) wheel.Halt();
    }

    public void Sleep()
    {
        if (Kinematic) return;
        Halt();
        IsAsleep = true;
    }

    public void Wake() => (IsAsleep, restingSeconds) = (false, 0);

    protected override void OnEnable()
    {
        pose.Reset(Transform);
        RestartTracking();
        Wake();
        Physics.Add(this);

        // Makes the colliders below look again for the body that carries them.
        Transform.Invalidate();
    }

    protected override void OnDisable() => Transform.Invalidate();

    void SetMoving(out Vector3 state, Vector3 value)
    {
        state = value;
        if (value != Vector3.Zero) Wake();
    }

    void Gather(ref Vector3 pending, Vector3 impulse)
    {
        if (Kinematic || impulse == Vector3.Zero) return;
        pending += impulse;
        Wake();
    }

    BodyPose TruePose()
    {
        if (IsRunning) AdoptTransform(Clock.InStep);
        else pose.Reset(Transform);
        return pose;
    }
}
