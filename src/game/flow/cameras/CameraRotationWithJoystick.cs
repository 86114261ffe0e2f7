/*
 * Each frame reads both movement axes and, if the rig exists, hands them to its two axes as input
 * values, scaled by rotationSpeed but not by the frame time.
 */
namespace Tavrin.Game.Flow;

/// <summary>Turns a free-look rig with the movement stick or keys.</summary>
public sealed class CameraRotationWithJoystick : Component
{
    public FreeLookRig? freeLookCamera;
    public float rotationSpeed = 1;

    float horizontalInput, verticalInput;

    protected override void OnFrame()
    {
        (horizontalInput, verticalInput) = (Controls.Axis(Axes.Horizontal), Controls.Axis(Axes.Vertical));
        if (!freeLookCamera.Exists()) return;
        freeLookCamera.Horizontal.InputValue = horizontalInput * rotationSpeed;
        freeLookCamera.Vertical.InputValue = verticalInput * rotationSpeed;
    }
}
