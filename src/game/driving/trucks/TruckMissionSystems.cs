/*
 * Runs a chain of delivery jobs in which finishing one opens the pickup zone of the next. Zones
 * report to TriggerEntered, which makes the offer at a pickup and finishes the job at a delivery;
 * between the two, the start button calls StartDelivery, which swaps the zones and sets
 * DecayReward going. Progress is kept in each Mission: an offer sets active, the start sets
 * missionStarted, and TriggerEntered finishes a job only when both are set.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>Offers delivery jobs one after the other. A job's pay falls from the moment it is accepted until it is delivered.</summary>
public sealed class TruckMissionSystems : Component
{
    const float CountSeconds = 5;

    /// <summary>
    /// The order is the order of play, and the zones refer to a job by its index here.
    /// </summary>
    public Mission[] missions = [];

    /// <summary>Shows what the last delivery paid.</summary>
    public Label? globalRewardText;

    Routine? globalCounterCoroutine;

    /// <summary>The job whose pickup zone was entered last.</summary>
    public int currentMission { get; private set; } = -1;

    /// <summary>Raised with a job's index once it has been paid.</summary>
    public Signal<int> Delivered { get; } = new();

    public void TriggerEntered(int index, bool isPickup)
    {
        var mission = missions[index];
        if (isPickup && !mission.active) Offer(index);
        else if (!isPickup && mission is { active: true, missionStarted: true }) FinishMission(index);
    }

    public void StartDelivery(int index)
    {
        var mission = missions[index];
        mission.panel?.Deactivate();
        mission.pickupTrigger.Deactivate();
        mission.deliveryTrigger.Activate();
        // A second click stops here, so the reward does not begin to fall twice.
        if (mission.missionStarted) return;

        mission.missionStarted = true;
        mission.decayCoroutine?.Stop();
        mission.decayCoroutine = Run(DecayReward(mission));
    }

    public void FinishMission(int index)
    {
        var mission = missions[index];
        // Cleared first, so that another collider of the same car entering the delivery zone is
        // not paid again.
        mission.active = mission.missionStarted = false;
        mission.deliveryTrigger.Deactivate();
        mission.panel?.Deactivate();
        if (SaveManager.instance is { } wallet)
        {
            Amounts.Add(ref wallet.money, mission.currentReward);
            wallet.Save();
        }

        TryStartGlobalCounter(mission.currentReward);
        // The routine may be in the middle of its wait, after which it would cut the reward once
        // more.
        mission.decayCoroutine?.Stop();
        mission.decayCoroutine = null;
        if (index + 1 < missions.Length) missions[index + 1].pickupTrigger.Activate();
        // Raised last, so listeners find the reward handled and the next pickup open.
        Delivered.Raise(index);
    }

    public void TryStartGlobalCounter(int finalValue)
    {
        if (globalRewardText.OrNull() is not { Owner.IsActive: true } label) return;
        // The new count takes over from the number the label shows at that moment.
        globalCounterCoroutine?.Stop();
        globalCounterCoroutine = Run(CountToValue(label, finalValue, CountSeconds));
    }

    protected override void OnStart()
    {
        foreach (var (index, mission) in missions.Index())
        {
            mission.pickupTrigger.SetActive(index == 0);
            mission.deliveryTrigger.Deactivate();
            mission.panel?.Deactivate();
            mission.active = mission.rewardInitialized = mission.missionStarted = false;
            mission.startButton?.Clicked.Add(() => StartDelivery(index));
            mission.rewardText?.Show(mission.startReward);
        }

        // CountToValue reads its starting number back from this text.
        globalRewardText?.Text = "0";
    }

    void Offer(int index)
    {
        var mission = missions[index];
        mission.panel?.Activate();
        // The reward is loaded only for the first offer; driving out of the pickup and back in
        // keeps it.
        if (!mission.rewardInitialized) (mission.currentReward, mission.rewardInitialized) = (mission.startReward, true);
        mission.rewardText?.Show(mission.currentReward);
        (mission.active, currentMission) = (true, index);
    }

    static IEnumerable<Wait> DecayReward(Mission mission)
    {
        while (mission.active && mission.currentReward > mission.minReward)
        {
            yield return Wait.Seconds(mission.decayInterval);
            // The floor holds even when the step does not fit: 110 less 30 would be 80, and
            // becomes 100.
            mission.currentReward = Math.Max(mission.currentReward - mission.decayAmount, mission.minReward);
            mission.rewardText?.Show(mission.currentReward);
        }
    }

    static IEnumerable<Wait> CountToValue(Label label, int finalValue, float duration)
    {
        // Text that is not a whole number counts as 0.
        int start = int.TryParse(label.Text, System.Globalization.CultureInfo.InvariantCulture, out int shown) ? shown : 0;
        // Counting from 0 to 400 over 5 seconds, the label shows 200 after 2.5.
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            label.Show((int)MathF.Round(Maths.Lerp(start, finalValue, elapsed / duration)));
            yield return Wait.Frame;
        }

        // The last frame can carry elapsed past the duration, so the exact value is set at the
        // end.
        label.Show(finalValue);
    }

    /// <summary>One job: where it is offered and delivered, what it pays, and how far it has come.</summary>
    public sealed class Mission
    {
        public required SceneObject pickupTrigger, deliveryTrigger;

        /// <summary>The offer, shown in the pickup zone.</summary>
        public SceneObject? panel;

        public Button? startButton;
        public Label? rewardText;
        public int startReward = 500, minReward = 100;
        public float decayInterval = 1;
        public int decayAmount = 10;

        public int currentReward;
        public Routine? decayCoroutine;

        /// <summary>The player is at the pickup, or on the job.</summary>
        public bool active;

        public bool rewardInitialized, missionStarted;
    }
}
