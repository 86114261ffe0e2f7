using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>Counts a reward up on a label and then pays it. A count that is cut short is paid there and then.</summary>
public sealed class RewardCounter : Component
{
    public Label? numberText;
    public int rewardAmount = 1000;
    public float duration = 1;

    Routine? countCoroutine;
    int? owed;

    /// <summary>Kept because the wallet may be the first to go when the scene ends in mid-count.</summary>
    SaveManager? walletAtStart;

    public void AddRewardFromInspector() => AddMoneyReward(rewardAmount);

    public void AddMoneyReward(int reward)
    {
        Settle();
        (owed, walletAtStart) = (reward, SaveManager.instance);
        if (Owner.IsActive) countCoroutine = Run(CountUpReward(reward));
        else Settle();
    }

    protected override void OnDisable()
    {
        if (!Owner.IsActive) Settle();
    }

    protected override void OnDestroy() => Settle();

    IEnumerable<Wait> CountUpReward(int reward)
    {
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            numberText?.Show($"+{(int)Math.Round((double)Maths.Ease(elapsed / duration) * reward)}");
            yield return Wait.Frame;
        }

        numberText?.Show($"+{reward}");
        Settle();
    }

    void Settle()
    {
        countCoroutine?.Stop();
        countCoroutine = null;
        if (owed is not { } reward) return;
        owed = null;
        if ((SaveManager.instance ?? walletAtStart) is not { } wallet) return;
        Amounts.Add(ref wallet.money, reward);
        wallet.Save();
    }
}
