namespace Tavrin.Platform;

/// <summary>
/// Follows a person from behind the right shoulder, turned by the look axes and kept out of walls. The camera itself belongs on
/// a child of this object, where it can be shaken without disturbing the aim.
/// </summary>
public sealed class ShoulderCamera(CharacterMotor subject, Camera camera) : Component
{
    public const float DegreesPerPixel = 0.14f;

    const float RestingPitch = 5, HighestLook = -50, LowestLook = 68;
    const float BelowCrown = 0.2f;
    const float FramingRate = 11, HeightRate = 10;

    /// <summary>A subject that moves farther than this in a frame has been put somewhere else.</summary>
    const float LongestStride = 4;

    /// <summary>How far the camera's height may lag behind a fall or a climb.</summary>
    const float LongestLag = 0.6f;

    CameraBoom sideways, backwards;
    CameraFraming framing;
    Vector3 lastFeet;
    float height;
    bool placed;

    public CameraFraming Following { get; set; } = new(Distance: 3.3f, Shoulder: 0.4f, FieldOfView: 58);

    public CameraFraming Sprinting { get; set; } = new(Distance: 3.6f, Shoulder: 0.3f, FieldOfView: 64);

    public CameraFraming OverTheSights { get; set; } = new(Distance: 1.7f, Shoulder: 0.62f, FieldOfView: 45);

    public bool Aiming { get; set; }

    public float Yaw { get; set => field = Maths.DeltaAngle(0, value); }

    /// <summary>Degrees below the level.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, HighestLook, LowestLook); }

    public Camera Camera => camera;

    /// <summary>The line through the middle of the view.</summary>
    public Ray LineOfSight => new(Transform.Position, Transform.Forward);

    /// <summary>Turns a share of the way, from 0 to 1, towards looking at a point.</summary>
    public void TurnTowards(Vector3 point, float share)
    {
        var angles = Rotations.Facing(point - Transform.Position).ToAngles();
        (Pitch, Yaw) = (Maths.LerpAngle(Pitch, angles.X, share), Maths.LerpAngle(Yaw, angles.Y, share));
    }

    /// <summary>Cuts to behind the subject. This happens by itself when the camera is switched on or the subject is moved far.</summary>
    public void CutBehind()
    {
        (Yaw, Pitch) = (subject.Transform.Forward.Heading(), RestingPitch);
        (framing, sideways, backwards) = (Following, default, default);
        (lastFeet, height, placed) = (subject.Transform.Position, Eye.Y, true);
    }

    protected override void OnEnable()
    {
        CutBehind();

        // Whoever switches the camera on may place the subject only afterwards.
        placed = false;
    }

    protected override void OnLateFrame()
    {
        if (!subject.Exists()) return;
        if (!placed || Vector3.Distance(lastFeet, subject.Transform.Position) > LongestStride) CutBehind();
        lastFeet = subject.Transform.Position;

        float seconds = Clock.Delta;
        if (seconds > 0) Look();
        bool sprints = subject.Velocity.Flat().Length() > (subject.FreeSpeeds.Run + subject.FreeSpeeds.Sprint) / 2;
        framing = framing.Towards(Aiming ? OverTheSights : sprints ? Sprinting : Following, Maths.Approach(FramingRate, seconds));
        camera.FieldOfView = framing.FieldOfView;
        Place(seconds);
    }

    Vector3 Eye => subject.Transform.Position + Vector3.UnitY * (subject.Capsule.Height - BelowCrown);

    void Look()
    {
        Yaw += Controls.Axis(Axes.LookX) * DegreesPerPixel;
        Pitch -= Controls.Axis(Axes.LookY) * DegreesPerPixel;
    }

    // Both arms start from inside the subject's capsule, the one place that is sure to be free of walls.
    void Place(float seconds)
    {
        var (eye, rotation) = (Eye, Rotations.FromAngles(Pitch, Yaw, 0));
        height = Math.Clamp(Maths.Lerp(height, eye.Y, Maths.Approach(HeightRate, seconds)), eye.Y - LongestLag, eye.Y + LongestLag);
        var toShoulder = rotation.Turn(Vector3.UnitX) * framing.Shoulder + Vector3.UnitY * (height - eye.Y);
        var shoulder = sideways.Reach(eye, toShoulder, subject.Owner, seconds);
        Transform.SetPose(backwards.Reach(shoulder, rotation.Turn(-Vector3.UnitZ) * framing.Distance, subject.Owner, seconds), rotation);
    }
}
