namespace Tavrin.Game.Flow;

/// <summary>A showroom camera: a drag turns it round its target, and the wheel zooms during the drag.</summary>
public sealed class MouseOrbit : Component
{
    const float DragScale = 0.02f, ZoomScale = 5;

    public Transform? target;
    public float distance = 5;
    public float xSpeed = 120, ySpeed = 120;
    public float yMinLimit = -20, yMaxLimit = 80;
    public float distanceMin = 0.5f, distanceMax = 15;

    RigidBody? rigidbody;
    float x, y;
    bool orbitable;

    protected override void OnStart()
    {
        (x, y) = (Transform.Angles.Y, Transform.Angles.X);
        rigidbody = Get<RigidBody>();
        rigidbody?.FrozenRotation = RotationAxes.All;
    }

    protected override void OnLateFrame()
    {
        bool pressed = Input.WasPressed(Key.MouseLeft), released = Input.WasReleased(Key.MouseLeft);
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            pressed |= Input.Touches[i].Began;
            released |= Input.Touches[i].Ended;
        }

        // A click can go down and up within one frame, and must not leave the camera stuck to the pointer.
        orbitable = (orbitable || pressed) && !released;
        if ((pressed || orbitable) && target.Exists()) Orbit(target.Position);
    }

    void Orbit(Vector3 centre)
    {
        x += Controls.DeviceAxis(Axes.LookX) * xSpeed * distance * DragScale;
        y -= Controls.DeviceAxis(Axes.LookY) * ySpeed * DragScale;
        if (MathF.Abs(y) > 360) y -= MathF.CopySign(360, y);
        y = Math.Clamp(y, yMinLimit, yMaxLimit);

        distance = Math.Clamp(distance - Controls.DeviceAxis(Axes.Wheel) * ZoomScale, distanceMin, distanceMax);
        if (Physics.CastLine(centre, Transform.Position, out var hit)) distance -= hit.Distance;

        var rotation = Rotations.FromAngles(y, x, 0);
        Transform.SetPose(centre + rotation.Turn(new Vector3(0, 0, -distance)), rotation);
    }
}
