/*
 * EnterCar and ExitCar both go through SetDriving, which flips the input, character, panels,
 * cameras and fuel canvas together. Each physics step then moves this object towards the car or
 * the walking character, and each frame retries the searches for car, exit point and trigger.
 * Whether the player drives is held twice, in CarButton and in the disabled on-foot input, and
 * SetDriving keeps the two in step. Control and engine are separate: switching leaves them alone,
 * and SetControl and SetEngine change them.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>
/// Switches between walking and driving, and moves its own object after whichever the player is doing, so that everyone else
/// can take that object as the player's position.
/// </summary>
public sealed partial class PlayerPositionManager : Component
{
    /// <summary>The name by which others find its object.</summary>
    public const string AnchorName = "EnterExitManager";

    public const string FuelCanvasName = "Fuel_Canvas_Master";

    const float FollowRate = 5, SnapDistance = 0.05f, ShortestHeadingSquared = 0.0001f;
    const float SwitchOffDelay = 0.2f;

    /// <summary>From this gear on the car is too fast to be left.</summary>
    const int FirstFastGear = 2;

    /// <summary>
    /// Player1 is what this object follows on foot; Player is the character that is switched off in
    /// the car and placed at the exit point.
    /// </summary>
    public Transform? Player1;
    public CharacterMotor? Player;

    /// <summary>Shown while walking.</summary>
    public SceneObject? PlayerObject, PlayerItem;

    /// <summary>Shown while driving.</summary>
    public SceneObject? CarPanel;

    /// <summary>Shown while the car is in a low gear.</summary>
    public SceneObject? ButtonPlace;

    /// <summary>Kept shown while driving.</summary>
    public SceneObject? EnterButton;

    public SceneObject? playerCamera, MainCarCamera;
    public OnFootInput? thirdPersonController;
    public CanvasGroupController? canvasGroupController;

    /// <summary>True while the player drives.</summary>
    public bool CarButton;

    readonly string objectToToggleName = FuelCanvasName;
    SceneObject? objectToToggle;

    public bool IsInCar() => CarButton;

    public void EnterExitCar()
    {
        if (CarButton) ExitCar();
        else EnterCar();
    }

    public void EnterCar()
    {
        // Entering needs a car, but leaving does not, so the player can still get out when the car
        // has been destroyed.
        if (!carController.Exists()) return;

        carController.Enabled = true;
        SetDriving(true);
    }

    public void ExitCar()
    {
        carController.OrNull()?.Enabled = true;
        EnterButton.OrNull()?.Deactivate();
        SetDriving(false);
        // The character is not moved while driving by this class, so without an exit point it
        // stays where it was.
        if (carExitPoint.Exists() && Player.Exists()) Player.Transform.SetPose(carExitPoint.Position, carExitPoint.Rotation);
    }

    public void SetControl(bool on) => carController.OrNull()?.SetControl(on);

    public void SetEngine(bool running) => carController.OrNull()?.SetEngine(running);

    protected override void OnStart()
    {
        DetectCar();
        FindExitPoint();
        // Without the on-foot input the rest of the start is skipped, the delayed switching off
        // included.
        if (!thirdPersonController.Exists())
        {
            Log.Error("thirdPersonController NOT assigned!");
            return;
        }

        thirdPersonController.Enabled = true;
        SwitchCameraTo(playerCamera);
        SetUpTrigger();
        ShowFuelCanvas(false);
        CallAfter(SwitchOffDelay, TurnOffCaronStart);
    }

    protected override void OnPhysicsStep()
    {
        if (!carController.Exists() || !Player1.Exists()) return;

        // An input that is missing counts as walking, since the pattern needs an existing object
        // with Enabled false.
        bool driving = thirdPersonController is { Enabled: false };
        ButtonPlace.OrNull()?.SetActive(carController.Drivetrain.Gear < FirstFastGear);
        Follow(driving ? carController.Transform : Player1);
        // Repeated on each step, so if something else hides the button during the drive, it comes
        // back.
        if (driving) EnterButton.OrNull()?.Activate();
    }

    protected override void OnFrame() => RetrySearches();

    void TurnOffCaronStart()
    {
        SetControl(false);
        SetEngine(false);
    }

    void Follow(Transform target)
    {
        bool far = Vector3.Distance(Transform.Position, target.Position) > SnapDistance;
        // At a delta of 0.02 the share is 5 × 0.02 = 0.1, so a gap of 1 shrinks to 0.9. Within
        // 0.05 the position is copied, which ends the approach.
        Transform.Position = far ? Maths.Lerp(Transform.Position, target.Position, FollowRate * Clock.Delta) : target.Position;

        var heading = target.Forward.Flat();
        // A target pointing almost straight up or down leaves hardly any flat heading to face, so
        // below a length of 0.01 the last rotation is kept.
        if (heading.LengthSquared() > ShortestHeadingSquared) Transform.Rotation = Rotations.Facing(heading);
    }

    void SetDriving(bool driving)
    {
        CarButton = driving;
        thirdPersonController.OrNull()?.Enabled = !driving;
        EnableCharacter(!driving);
        if (driving) canvasGroupController.OrNull()?.HideObjects();
        else canvasGroupController.OrNull()?.ShowObjects();

        PlayerObject.OrNull()?.SetActive(!driving);
        PlayerItem.OrNull()?.SetActive(!driving);
        CarPanel.OrNull()?.SetActive(driving);
        SwitchCameraTo(driving ? MainCarCamera : playerCamera);
        ShowFuelCanvas(driving);
    }

    void EnableCharacter(bool enabled)
    {
        if (!Player.Exists()) return;

        // Switches the capsule collider and whatever is not a motor, animator, body or collider; a
        // box collider, for example, keeps its state. The copy lets the component list change
        // during the loop.
        foreach (var component in Player.Owner.Components.ToArray())
            if (component is CapsuleCollider or not (CharacterMotor or Animator or RigidBody or Collider)) component.Enabled = enabled;
    }

    void SwitchCameraTo(SceneObject? camera)
    {
        // Each camera is on only if it is the one passed, so null turns both off.
        playerCamera.OrNull()?.SetActive(playerCamera == camera);
        MainCarCamera.OrNull()?.SetActive(MainCarCamera == camera);
    }

    void ShowFuelCanvas(bool shown)
    {
        // The canvas is looked up among active objects, so the reference is kept: once hidden, it
        // could not be found this way again.
        if (!objectToToggle.Exists()) objectToToggle = Find.Active(objectToToggleName);
        objectToToggle?.SetActive(shown);
    }
}
