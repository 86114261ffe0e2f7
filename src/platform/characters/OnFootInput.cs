namespace Tavrin.Platform;

/// <summary>Fills a motor's controls from the player's axes and buttons, as seen from the camera. The dead do not answer.</summary>
public sealed class OnFootInput(CharacterMotor motor, ShoulderCamera camera, Health health) : Component
{
    bool crouched;

    public CharacterMotor Motor => motor;

    public ShoulderCamera Camera => camera;

    public Health Health => health;

    /// <summary>Holds the person where they are, for a cut-scene or a job that takes both hands. The camera still turns.</summary>
    public bool Locked { get; set; }

    /// <summary>Set by whatever is being aimed: the body faces where the camera looks, and the camera closes in.</summary>
    public bool Aiming { get; set; }

    /// <summary>As <see cref="Aiming"/>, but the camera stays back: for a throw, or a shot from the hip.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Whether the player is in control of this person just now.</summary>
    public bool HasControl => IsRunning && !Locked && !health.IsDead;

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0) return;
        if (!HasControl)
        {
            LetGo();
            return;
        }

        var stick = new Vector3(Controls.Axis(Axes.Horizontal), 0, Controls.Axis(Axes.Vertical)).ClampLength(1);
        motor.Push = Rotations.Yaw(camera.Yaw).Turn(stick);
        motor.StrafeHeading = Aiming || FacesCamera ? camera.Yaw : null;
        motor.WantsSprint = Controls.IsHeld(Buttons.Sprint);
        camera.Aiming = Aiming;

        bool jumps = Controls.WasPressed(Buttons.Jump);
        if (Controls.WasPressed(Buttons.Crouch)) crouched = !crouched;
        if (jumps || Controls.WasPressed(Buttons.Sprint)) crouched = false;
        motor.WantsCrouch = crouched;
        if (jumps) motor.Jump();
    }

    protected override void OnDisable() => LetGo();

    void LetGo()
    {
        motor.Release();
        camera.Aiming = crouched = false;
    }
}
