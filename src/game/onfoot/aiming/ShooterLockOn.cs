using Tavrin.Game.Core;

namespace Tavrin.Game.OnFoot;

/// <summary>The lock-on as the touch controls work it: off while the stick is pushed too far, or a finger turns the camera.</summary>
public sealed class ShooterLockOn(ShoulderCamera camera) : LockOn(camera)
{
    public PelvaronJoystick? joystick;
    public MoveCamera? lookArea;

    /// <summary>How far from rest the knob may be, in canvas units.</summary>
    public float maxLockDistance = 100;

    protected override void OnFrame()
    {
        float offset = joystick.Exists() ? Vector3.Distance(joystick.Transform.LocalPosition, joystick.StartPos) : 0;
        IsEngaged = offset <= maxLockDistance && lookArea.OrNull()?.isPressed != true;
        base.OnFrame();
    }
}
