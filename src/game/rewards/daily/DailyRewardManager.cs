/*
 * Runs one countdown per reward: a claim stores the moment, in universal time, at which the reward
 * may next be claimed. At start those moments are read back from the preferences, and every frame
 * the widgets are redrawn from the difference to the clock, so time spent away from the game
 * counts too.
 */
using System.Globalization;

namespace Tavrin.Game.Rewards;

/// <summary>Locks each reward's button for a while after a claim, by the real clock. What a claim gives is wired to the button.</summary>
public sealed class DailyRewardManager : Component
{
    const string StoredForm = "MM/dd/yyyy HH:mm:ss";

    public List<RewardItem> rewards = [];

    public void ClaimReward(int index)
    {
        if (rewards.ElementAtOrDefault(index) is not { } reward) return;
        reward.nextRewardTime = Clock.UtcNow.AddHours(reward.intervalHours);
        Preferences.SetString(reward.rewardKey, reward.nextRewardTime.ToString(StoredForm, CultureInfo.InvariantCulture));
        Preferences.Flush();
        UpdateRewardUI(reward);
        Log.Info($"Reward Claimed: {reward.rewardKey}");
    }

    protected override void OnStart()
    {
        foreach (var reward in rewards)
        {
            // A moment that is missing or unreadable becomes now, which leaves the reward
            // claimable at once.
            reward.nextRewardTime = StoredTime(reward.rewardKey) ?? Clock.UtcNow;
            UpdateRewardUI(reward);
        }
    }

    protected override void OnFrame() => rewards.ForEach(UpdateRewardUI);

    static DateTime? StoredTime(string key) =>
        DateTime.TryParseExact(Preferences.GetString(key), StoredForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? DateTime.SpecifyKind(time, DateTimeKind.Utc)
            : null;

    static void UpdateRewardUI(RewardItem reward)
    {
        var left = reward.nextRewardTime - Clock.UtcNow;
        bool coolingDown = left > TimeSpan.Zero;
        reward.timerPanel?.SetActive(coolingDown);
        reward.claimButton?.Interactable = !coolingDown;
        // Hours are taken from the whole span, since the Hours part starts again at 24: 36 hours
        // left shows as 36:00:00, not 12:00:00.
        if (coolingDown) reward.timerText?.Show($"{(long)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }
}
