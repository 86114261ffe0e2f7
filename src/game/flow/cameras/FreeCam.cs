namespace Tavrin.Game.Flow;

/// <summary>Flies with the movement keys, fast with Shift, and looks about while the right mouse button is held.</summary>
public sealed class FreeCam : Component
{
    const float SteepestPitch = 80;

    public float speedNormal = 3, speedFast = 45;
    public float mouseSensX = 2, mouseSensY = 2;

    float rotY, speed;

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.MouseRight))
        {
            rotY = Math.Clamp(rotY + Controls.DeviceAxis(Axes.LookY) * mouseSensY, -SteepestPitch, SteepestPitch);
            Transform.LocalAngles = new Vector3(-rotY, Transform.LocalAngles.Y + Controls.DeviceAxis(Axes.LookX) * mouseSensX, 0);
        }

        speed = Input.IsHeld(Key.LeftShift) ? speedFast : speedNormal;
        var push = new Vector3(Controls.DeviceAxis(Axes.Horizontal), 0, Controls.DeviceAxis(Axes.Vertical));
        Transform.Position += Transform.LocalRotation.Turn(push * speed * Clock.Delta);
    }
}
