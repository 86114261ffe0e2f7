using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>Shows the enter-car button while the character stands beside the car.</summary>
public sealed class TriggerPanel : Component
{
    public SceneObject? EnterCarButton;

    protected override void OnTriggerEnter(Collider other) => ShowButtonFor(other, true);

    // A new car can appear beside the character before this has been given its button.
    protected override void OnTriggerStay(Collider other) => ShowButtonFor(other, true);

    protected override void OnTriggerExit(Collider other) => ShowButtonFor(other, false);

    void ShowButtonFor(Collider other, bool shown)
    {
        if (other.HasTag(Tags.Player) && EnterCarButton.Exists()) EnterCarButton.SetActive(shown);
    }
}
