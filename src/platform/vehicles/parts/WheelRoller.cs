namespace Tavrin.Platform;

/// <summary>
/// Turns the wheels of a car that glides rather than riding on wheel colliders: it rolls them by how far the car goes, and steers the
/// front pair by how sharply it turns. The wheels are best made joints of the car's one mesh, so that they cost no draw of their own.
/// </summary>
public sealed class WheelRoller : Component
{
    /// <summary>In degrees.</summary>
    const float MostSteer = 35;

    /// <summary>Per second: how quickly the front wheels follow the turn, so that a kink in the path does not flick them.</summary>
    const float SteerRate = 6;

    /// <summary>In metres: a car that has gone farther in one frame was put somewhere else, not driven there.</summary>
    const float LongestFrame = 4;

    /// <summary>Beyond this from the camera nobody sees a wheel turn, and they are left as they are.</summary>
    public float ShownWithin = 60;

    public float Radius = 0.33f, Wheelbase = 2.6f;

    public Transform[] Front = [], Back = [];

    Vector3 lastPosition;
    float lastHeading, roll, steer;
    bool hasMoved;

    /// <summary>In degrees, forward positive.</summary>
    public float Roll => roll;

    /// <summary>In degrees, right positive.</summary>
    public float Steer => steer;

    protected override void OnEnable() => hasMoved = false;

    protected override void OnLateFrame()
    {
        var position = Transform.Position;
        var forward = Transform.Forward;
        float heading = forward.Heading(), seconds = Clock.Delta;
        var moved = position - lastPosition;
        float turned = Maths.DeltaAngle(lastHeading, heading);
        bool driven = hasMoved && seconds > 0 && moved.LengthSquared() < LongestFrame * LongestFrame;
        (lastPosition, lastHeading, hasMoved) = (position, heading, true);
        if (!driven) return;

        float travel = Vector3.Dot(moved, forward);
        roll = Maths.Wrap(roll + travel / Radius * Maths.ToDegrees, 360);

        // A wheelbase that turns through an angle over a distance is steered by the angle whose tangent is their ratio times it.
        if (MathF.Abs(travel) > 1e-3f)
        {
            float wanted = MathF.Atan(Wheelbase * turned * Maths.ToRadians / travel) * Maths.ToDegrees;
            steer = Maths.Lerp(steer, Math.Clamp(wanted, -MostSteer, MostSteer), Maths.Approach(SteerRate, seconds));
        }

        if (Camera.Main is { } camera && Vector3.DistanceSquared(camera.Transform.Position, position) > ShownWithin * ShownWithin) return;
        var rolling = Rotations.FromAngles(roll, 0, 0);
        var steered = Rotations.FromAngles(roll, steer, 0);
        foreach (var wheel in Front) wheel.LocalRotation = steered;
        foreach (var wheel in Back) wheel.LocalRotation = rolling;
    }
}
