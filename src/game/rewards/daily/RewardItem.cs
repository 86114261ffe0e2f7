namespace Tavrin.Game.Rewards;

/// <summary>One reward that comes round again, and the widgets that show when.</summary>
public sealed class RewardItem
{
    /// <summary>The preference key of <see cref="nextRewardTime"/>.</summary>
    public string rewardKey = "Reward1";

    public float intervalHours = 24;

    /// <summary>Shown while the reward is cooling down.</summary>
    public SceneObject? timerPanel;

    public Label? timerText;
    public Button? claimButton;

    /// <summary>In universal time.</summary>
    public DateTime nextRewardTime;

    public bool IsClaimable => Clock.UtcNow >= nextRewardTime;
}
