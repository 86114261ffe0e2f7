namespace Tavrin.Platform;

/// <summary>
/// The physical side of a traffic car. While it is driven it floats on its path, touching nothing, which costs far less than four
/// wheels; but it has its real weight, and a blow or a shove knocks it loose to slide and tumble like any other body.
/// </summary>
public sealed class TrafficBody : Component
{
    /// <summary>A clearance at which no way leads over the pavement.</summary>
    internal const float BelowKerbs = 0.07f;

    /// <summary>In metres a second squared: the most that its tyres can do to hold it on its path.</summary>
    const float Grip = 12;

    /// <summary>It is knocked loose by a sudden change of this much speed, or by being pushed this far off its path.</summary>
    const float KnockSpeed = 2.2f, KnockDistance = 0.9f;

    /// <summary>Per second: how fast it makes up for being off its path or heading.</summary>
    const float PullRate = 4, TurnRate = 12;

    const float FastestTurn = 1.6f;

    internal static readonly int Obstacles =
        Layers.Mask(Layers.Vehicles, Layers.Traffic, Layers.Player, Layers.Pedestrians, Layers.Enemies, Layers.Props);

    /// <summary>A collider from the road to the sills, which stands in for the wheels of a car that is loose.</summary>
    public Collider? Undercarriage;

    readonly Collider[] found = new Collider[1];
    RigidBody? body;
    Vector3 lastTarget, lastForward;
    Vector3? givenVelocity;

    /// <summary>Width, height and length.</summary>
    public Vector3 Size { get; set; } = new(1.8f, 1.4f, 4.2f);

    /// <summary>From its origin, which is on the road midway between the axles, to the front bumper.</summary>
    public float Nose { get; set; } = 2.1f;

    public float Wheelbase { get; set; } = 2.6f;

    public bool IsLoose { get; private set; }

    internal TrafficDriver? Driver { get; set; }

    internal RigidBody Body => body ??= Owner.Require<RigidBody>();

    /// <summary>Takes hold of it where it should be, moving as it should.</summary>
    internal void Hold(Vector3 target, Vector3 velocity)
    {
        SetLoose(false);
        (lastTarget, lastForward, givenVelocity, Body.Velocity) = (target, Transform.Forward, null, velocity);
    }

    /// <summary>Takes it to a pose within the coming step, unless something has knocked it loose.</summary>
    internal void MoveTo(Vector3 target, Vector3 forward, float seconds)
    {
        var rotation = Rotations.Yaw(forward.Heading());
        if (Body.Kinematic)
        {
            Transform.SetPose(target, rotation);
            givenVelocity = null;
        }
        else if (WasKnocked())
        {
            SetLoose(true);
        }
        else
        {
            Pull(target, rotation, seconds);
        }

        (lastTarget, lastForward) = (target, forward);
    }

    internal void StayPut(float seconds) => MoveTo(lastTarget, lastForward, seconds);

    /// <summary>Whether it could stand somewhere, with a margin at its sides and ends, over anything lower than a clearance.</summary>
    internal bool Fits(Vector3 position, float heading, Vector2 margin, float clearance)
    {
        const float Height = 1.4f;

        var centre = position + Vector3.UnitY * (clearance + Height / 2);
        var size = new Vector3(Size.X + 2 * margin.X, Height, Size.Z + 2 * margin.Y);
        var filter = new QueryFilter(Obstacles | Layers.Mask(Layers.World), Owner);
        return Physics.OverlapBox(centre, size, Rotations.Yaw(heading), found, filter) == 0;
    }

    bool WasKnocked() =>
        (givenVelocity is { } given && Vector3.Distance(given, Body.Velocity) > KnockSpeed)
        || lastTarget.FlatDistanceTo(Body.Position) > KnockDistance;

    void Pull(Vector3 target, Quaternion rotation, float seconds)
    {
        var wanted = (target - lastTarget) / seconds + (lastTarget - Body.Position) * PullRate;
        givenVelocity = Body.Velocity = Maths.MoveTowards(Body.Velocity, wanted, Grip * seconds);

        var turn = rotation * Quaternion.Conjugate(Body.Rotation);
        Body.AngularVelocity = (new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(2 * TurnRate, turn.W)).ClampLength(FastestTurn);
    }

    void SetLoose(bool loose)
    {
        IsLoose = Body.UsesGravity = loose;
        Undercarriage?.Enabled = loose;
    }
}
