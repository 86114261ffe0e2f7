/*
 * The two buttons call EnterExitCar and inter, which share Switch: it enables one of the two
 * inputs, places the character and flips the canvas, cameras, panel and sound. Each frame then
 * trails Car1 or Player1, chosen by IsDriving. OnStart must run first, as it fetches the two
 * inputs and connects the buttons.
 */
using Tavrin.Game.Driving.CarKit;

namespace Tavrin.Game.Driving;

/// <summary>The older switch between walking and driving a kit car. Its own object trails whichever the player is.</summary>
public sealed class PlayerPositionEdited : Component
{
    /// <summary>
    /// A gap of 8 becomes 7 after one frame and 6.125 after two. The share is per frame, so a
    /// higher frame rate closes the gap sooner.
    /// </summary>
    const float ShareOfGapPerFrame = 0.125f;

    /// <summary>Trailed while walking and while driving.</summary>
    public required Transform Player1, Car1;

    public required SceneObject Player, PlayerCar;
    public required Transform carExitPoint, carinterpoint;
    public SceneObject? SoundController, CarPanel, playerCamera, CarCamera, MainCarCamera;
    public CanvasGroup? PlayerCanvas;
    public Button? InterCarButton, ExitCarButton;

    OnFootInput? thirdPersonController;
    controller? carController;

    /// <summary>
    /// There is no separate flag: the disabled on-foot input means driving, and before OnStart the
    /// answer is false.
    /// </summary>
    public bool IsDriving => thirdPersonController is { Enabled: false };

    /// <summary>Gets in.</summary>
    public void EnterExitCar() => Switch(driving: true, carinterpoint);

    /// <summary>Gets out.</summary>
    public void inter() => Switch(driving: false, carExitPoint);

    protected override void OnStart()
    {
        (thirdPersonController, carController) = (Player.Require<OnFootInput>(), PlayerCar.Require<controller>());
        Player.Activate();
        playerCamera?.Activate();
        thirdPersonController.Enabled = carController.Enabled = true;
        CarCamera?.Deactivate();
        InterCarButton?.Clicked.Add(EnterExitCar);
        ExitCarButton?.Clicked.Add(inter);
    }

    protected override void OnFrame()
    {
        var target = (IsDriving ? Car1 : Player1).Position;
        Transform.Position = Vector3.Lerp(Transform.Position, target, ShareOfGapPerFrame);
        Transform.LookAt(target);
    }

    void Switch(bool driving, Transform characterPlace)
    {
        thirdPersonController?.Enabled = !driving;
        carController?.Enabled = driving;
        // The canvas object stays active, so hiding it takes both steps; with the alpha alone at
        // zero it would still catch the pointer.
        PlayerCanvas?.BlocksPointer = !driving;
        PlayerCanvas?.Alpha = driving ? 0 : 1;
        // Only the place's position is used; the character's rotation is reset, whichever way the
        // place faces.
        Player.Transform.SetPose(characterPlace.Position, Quaternion.Identity);
        playerCamera?.SetActive(!driving);
        foreach (var part in (ReadOnlySpan<SceneObject?>)[CarCamera, CarPanel, MainCarCamera, SoundController]) part?.SetActive(driving);
    }
}
