namespace Tavrin.Game.Rewards;

/// <summary>One video, the code that it shows and the reward for typing that in.</summary>
public sealed class VideoRewardPanelData
{
    /// <summary>The preference key that marks the reward as received.</summary>
    public string rewardId = "";

    public string videoURL = "";
    public string secretCode = "";
    public int moneyToAdd, GemToAdd;

    /// <summary>Seconds from opening the video until the code can be entered.</summary>
    public float unlockTime = 60;

    public SceneObject? watchRewardVideoButtonGO, watchFreeVideoButtonGO, enterCodeButtonGO, getRewardButtonGO;
    public SceneObject? rewardReceivedMenu;
    public bool videoStarted;

    public bool IsReceived => Preferences.GetInt(rewardId) == 1;
}
