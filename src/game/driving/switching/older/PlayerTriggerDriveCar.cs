/*
 * The button is found and hidden once at creation, and from then on only colliders tagged as the
 * player switch it through the stored reference.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>Finds the enter-car button by its name, and shows it while the character stands in this trigger.</summary>
public sealed class PlayerTriggerDriveCar : Component
{
    public string EnterCarButtonName = "player car enter";

    public SceneObject? FoundEnterCarButton;

    protected override void OnCreate()
    {
        FoundEnterCarButton = Find.Anywhere(EnterCarButtonName);
        // Hidden after the search, so the character has to enter the trigger before the button
        // appears.
        FoundEnterCarButton?.Deactivate();
        if (FoundEnterCarButton is null) Log.Warning($"Button not found in scene: {EnterCarButtonName}");
        else Log.Info($"Found button in scene: {EnterCarButtonName}");
    }

    protected override void OnTriggerEnter(Collider other) => ShowButtonFor(other, true);

    protected override void OnTriggerExit(Collider other) => ShowButtonFor(other, false);

    void ShowButtonFor(Collider other, bool shown)
    {
        // The button can be missing or destroyed by now; the call then does nothing.
        if (other.HasTag(Tags.Player)) FoundEnterCarButton.OrNull()?.SetActive(shown);
    }
}
