/*
 * Reads the steering and throttle axes and the X key each frame and writes them to the wheel
 * colliders collected at start. A wheel's local Z decides whether it steers, takes the hand brake
 * or is driven. If a model is set, each wheel is given one at start, which then follows the
 * collider's pose.
 */
namespace Tavrin.Game.Driving.CarKit;

/// <summary>Drives any body on wheels straight from the keys, with no engine, gears or help.</summary>
public sealed class WheelDrive : Component
{
    public float maxAngle = 30, maxTorque = 300, brakeTorque = 30000;

    /// <summary>A wheel's model, facing right. Wheels named "a0l", "a1l" or "a2l" get it turned round.</summary>
    public Template? wheelShape;

    public float criticalSpeed = 5;
    public int stepsBelow = 5, stepsAbove = 1;
    public DriveType driveType;

    public WheelCollider[] m_Wheels = [];

    protected override void OnStart()
    {
        m_Wheels = [.. Owner.GetAllInChildren<WheelCollider>()];
        if (wheelShape is null) return;
        foreach (var wheel in m_Wheels) Scenes.Spawn(wheelShape, wheel.Owner);
    }

    protected override void OnFrame()
    {
        if (m_Wheels.Length == 0) return;
        m_Wheels[0].SubSteps = new WheelSubSteps(criticalSpeed, stepsBelow, stepsAbove);
        float angle = maxAngle * Controls.Axis(Axes.Horizontal), torque = maxTorque * Controls.Axis(Axes.Vertical);
        float handBrake = Controls.KeyHeld(Key.X) ? brakeTorque : 0;
        foreach (var wheel in m_Wheels)
        {
            float ahead = wheel.Transform.LocalPosition.Z;
            if (ahead > 0) wheel.SteerAngle = angle;
            if (ahead < 0) wheel.BrakeTorque = handBrake;
            // A wheel with negative Z is driven unless the drive is front-wheel, any other unless
            // it is rear-wheel; a further setting drives them all.
            if (driveType != (ahead < 0 ? DriveType.FrontWheelDrive : DriveType.RearWheelDrive)) wheel.MotorTorque = torque;
            if (wheelShape is not null) PoseShape(wheel);
        }
    }

    static void PoseShape(WheelCollider wheel)
    {
        var (position, rotation) = wheel.WorldPose;
        bool isLeft = wheel.Owner.Name is "a0l" or "a1l" or "a2l";
        // The model is expected to be the wheel's first child.
        wheel.Owner.Children[0].Transform.SetPose(position, isLeft ? rotation * Rotations.Yaw(180) : rotation);
    }
}
