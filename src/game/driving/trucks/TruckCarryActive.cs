/*
 * Shows the mission panel while the player's car is in the zone. Taking a job through one of the
 * Mission methods hides the panel, swaps the start marker for the finish marker, and leaves the
 * button of the next job showing.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>The older haulage office: shows its panel to the player's car, and offers its three jobs in turn.</summary>
public sealed class TruckCarryActive : Component
{
    public SceneObject? ActiveMissionPanel, Button1, Button2, Button3, StartMission, FinishMission;

    public void Mission() => Accept(nextOffer: Button2);

    public void Mission1() => Accept(nextOffer: Button3);

    public void Mission2() => Accept(nextOffer: Button1);

    protected override void OnTriggerEnter(Collider other) => ShowPanelFor(other, true);

    protected override void OnTriggerExit(Collider other) => ShowPanelFor(other, false);

    void ShowPanelFor(Collider other, bool shown)
    {
        if (other.HasTag(Tags.PlayerCar)) ActiveMissionPanel?.SetActive(shown);
    }

    void Accept(SceneObject? nextOffer)
    {
        ActiveMissionPanel?.Deactivate();
        StartMission?.Deactivate();
        FinishMission?.Activate();
        // After Mission only Button2 stays on. If the next button is not set, the others are still
        // hidden.
        foreach (var button in (ReadOnlySpan<SceneObject?>)[Button1, Button2, Button3]) button?.SetActive(button == nextOffer);
    }
}
