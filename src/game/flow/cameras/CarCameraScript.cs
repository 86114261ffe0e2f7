namespace Tavrin.Game.Flow;

/// <summary>A simple chase camera, which swings round to the front while the car reverses.</summary>
public sealed class CarCameraScript : Component
{
    /// <summary>In metres a second.</summary>
    const float ReversingSpeed = -0.1f;

    public Transform? car;
    public float distance = 6.4f, height = 1.4f;
    public float rotationDamping = 3, heightDamping = 2;
    public float zoomRatio = 0.5f, defaultFOV = 60;

    /// <summary>Its y is the yaw that the camera is turning to.</summary>
    Vector3 rotationVector;

    protected override void OnPhysicsStep()
    {
        if (!car.Exists() || car.Owner.Get<RigidBody>() is not { } body) return;
        bool reversing = car.DirectionToLocal(body.Velocity).Z < ReversingSpeed;
        rotationVector.Y = car.Angles.Y + (reversing ? 180 : 0);
        Get<Camera>()?.FieldOfView = defaultFOV + body.Velocity.Length() * zoomRatio * Clock.Delta;
    }

    protected override void OnLateFrame()
    {
        if (!car.Exists()) return;
        float yaw = Maths.LerpAngle(Transform.Angles.Y, rotationVector.Y, rotationDamping * Clock.Delta);
        float y = Maths.Lerp(Transform.Position.Y, car.Position.Y + height, heightDamping * Clock.Delta);
        Transform.Position = (car.Position - Vectors.FromHeading(yaw) * distance) with { Y = y };
        Transform.LookAt(car.Position);
    }
}
