/*
 * Takes each panel through the same steps: watch, wait, type the code, collect. InitPanel binds
 * the buttons to handlers that carry the panel's index, and each handler shows the button for the
 * next step. Progress lives in the panel data and is lost with the scene, while the received mark
 * is a preference and outlasts it.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>Pays, once for each video, a player who watches it in the browser and types in the code that it shows.</summary>
public sealed class VideoRewardPanel : Component
{
    public VideoRewardPanelData[] panels = [];

    protected override void OnStart()
    {
        for (int i = 0; i < panels.Length; i++) InitPanel(i);
    }

    static void Bind(SceneObject? button, Action<int> handler, int index) => button?.Get<Button>()?.Clicked.Add(() => handler(index));

    /// <summary>
    /// Derives everything from IsReceived: a paid panel counts as started and shows its menu, and
    /// an unpaid one begins again at the watch button.
    /// </summary>
    static void ShowRestingState(VideoRewardPanelData panel)
    {
        panel.videoStarted = panel.IsReceived;
        panel.watchRewardVideoButtonGO?.SetActive(!panel.IsReceived);
        panel.enterCodeButtonGO?.Deactivate();
        panel.getRewardButtonGO?.Deactivate();
        panel.rewardReceivedMenu?.SetActive(panel.IsReceived);
    }

    void InitPanel(int index)
    {
        var panel = panels[index];
        panel.watchFreeVideoButtonGO?.Activate();
        ShowRestingState(panel);
        Bind(panel.watchRewardVideoButtonGO, OnWatchRewardVideo, index);
        Bind(panel.watchFreeVideoButtonGO, OnWatchFreeVideo, index);
        Bind(panel.enterCodeButtonGO, OnEnterCode, index);
        Bind(panel.getRewardButtonGO, OnGetReward, index);
    }

    void OnWatchRewardVideo(int index)
    {
        var panel = panels[index];
        // Keeps a second press from starting another countdown.
        if (panel.videoStarted) return;
        panel.videoStarted = true;
        panel.watchRewardVideoButtonGO?.Deactivate();
        Links.Open(panel.videoURL);
        Run(EnableEnterCodeAfterTime(index));
    }

    void OnWatchFreeVideo(int index) => Links.Open(panels[index].videoURL);

    IEnumerable<Wait> EnableEnterCodeAfterTime(int index)
    {
        // Counts from the press of the watch button, whether or not the video is played through.
        yield return Wait.Seconds(panels[index].unlockTime);
        panels[index].enterCodeButtonGO?.Activate();
    }

    void OnEnterCode(int index)
    {
        var panel = panels[index];
        panel.enterCodeButtonGO?.Deactivate();
        // The callback gets the whole text after each key, so with the code "42" nothing happens
        // at "4" and the collect button appears at "42", with no confirm key.
        VirtualKeyboard.instance?.Open(typed =>
        {
            // The keyboard may still be open after the reward has been collected.
            if (typed == panel.secretCode && !panel.IsReceived) panel.getRewardButtonGO?.Activate();
        });
    }

    void OnGetReward(int index)
    {
        var panel = panels[index];
        // Without a wallet nothing is paid or marked, so the button stays for another try.
        if (SaveManager.instance is not { } wallet) return;
        Amounts.Add(ref wallet.money, panel.moneyToAdd);
        Amounts.Add(ref wallet.Gem, panel.GemToAdd);
        wallet.Save();
        Preferences.SetInt(panel.rewardId, 1);
        Preferences.Flush();
        // Must follow SetInt, because it reads the received mark back from the preferences.
        ShowRestingState(panel);
    }
}
