/*
 * Hides its buttons at creation and then switches them all together as a collider tagged as the
 * player's car enters or leaves.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>Shows some buttons while the player's car stands in this trigger.</summary>
public sealed class DriveCarmultiinoneScene : Component
{
    public SceneObject[] EnterCarButton = [];

    /// <summary>
    /// Trigger events come only with a movement in or out, so the hidden state has to be set first.
    /// </summary>
    protected override void OnCreate() => ShowButtons(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.PlayerCar)) ShowButtons(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.PlayerCar)) ShowButtons(false);
    }

    void ShowButtons(bool shown)
    {
        foreach (var button in EnterCarButton) button.OrNull()?.SetActive(shown);
    }
}
