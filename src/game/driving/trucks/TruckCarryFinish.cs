/*
 * Waits for the player's car, then swaps the markers, shows the reward and runs DecreaseIncome,
 * which lowers Income in steps and pays what is left into the save.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>The older finish zone. From the car's arrival the reward shrinks to its floor, and is then paid, once.</summary>
public sealed class TruckCarryFinish : Component
{
    public SceneObject? FinishMission, StartMission;
    public int Income = 500, minIncome = 100;
    public float decreaseInterval = 1;
    public int decreaseAmount = 10;
    public Label? incomeText;
    public SceneObject? coinImage;

    public bool missionActive { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (missionActive || !other.HasTag(Tags.PlayerCar)) return;
        // It is not set back here, so a second collider of the car, or a later visit, starts no
        // second payout.
        missionActive = true;
        FinishMission?.Deactivate();
        StartMission?.Activate();
        incomeText?.Owner.Activate();
        ShowIncome();
        coinImage?.Activate();
        Run(DecreaseIncome());
    }

    IEnumerable<Wait> DecreaseIncome()
    {
        // From 500 to 100 by 10 takes 40 steps, or 40 seconds. decreaseAmount must be above zero,
        // or the loop does not end.
        while (minIncome < Income)
        {
            yield return Wait.Seconds(decreaseInterval);
            Income = Math.Max(Income - decreaseAmount, minIncome);
            ShowIncome();
        }

        if (SaveManager.instance is not { } wallet)
        {
            Log.Warning("⚠️ SaveManager پیدا نشد!");
            yield break;
        }

        Amounts.Add(ref wallet.money, Income);
        wallet.Save();
    }

    void ShowIncome() => incomeText?.Show($"Reward: {Income}");
}
