using Tavrin.Game.Core;

namespace Tavrin.Game.OnFoot;

/// <summary>The lock-on as the touch controls work it: off while the stick is pushed too far, or a finger turns the camera.</summary>
public sealed class ShooterLockOn(ShoulderCamera camera) : LockOn(camera)
{
    /// <summary>A knob at the end of its range can be a rounding error beyond it.</summary>
    const float Slack = 0.01f;

    public PelvaronJoystick? joystick;
    public MoveCamera? lookArea;

    /// <summary>How far from rest the knob may be, in canvas units.</summary>
    public float maxLockDistance = 100;

    protected override void OnFrame()
    {
        float offset = joystick.Exists() ? Vector3.Distance(joystick.Transform.LocalPosition, joystick.StartPos) : 0;
        IsEngaged = offset <= maxLockDistance + Slack && lookArea.OrNull()?.isPressed != true;
        base.OnFrame();
    }
}
