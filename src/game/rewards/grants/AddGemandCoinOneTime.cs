/*
 * Pays a set amount of money and gems into the shared wallet and marks the gift as given under
 * saveKey. That stored mark is what both later calls and later starts go by, so two gifts with the
 * same key count as one.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>A gift of money and gems that a player can only ever have once.</summary>
public sealed class AddGemandCoinOneTime : Component
{
    public int moneyToAdd, gemToAdd;
    public string saveKey = "DualReward_Used";

    /// <summary>Hidden once the gift has been given.</summary>
    public SceneObject? targetObject;

    public bool IsGiven => Preferences.GetInt(saveKey) == 1;

    public void GiveRewards()
    {
        if (IsGiven)
        {
            Log.Warning("این پاداش قبلاً داده شده و دوباره اجرا نمیشود.");
            return;
        }

        // Leaving before the mark is set keeps the gift available for a later call, once there is
        // a wallet.
        if (SaveManager.instance is not { } wallet)
        {
            Log.Error("SaveManager پیدا نشد!");
            return;
        }

        Amounts.Add(ref wallet.money, moneyToAdd);
        Amounts.Add(ref wallet.Gem, gemToAdd);
        if (moneyToAdd != 0) Log.Info($"Added {moneyToAdd} Money. Total Money: {wallet.money}");
        if (gemToAdd != 0) Log.Info($"Added {gemToAdd} Gems. Total Gems: {wallet.Gem}");

        wallet.Save();
        Preferences.SetInt(saveKey, 1);
        Preferences.Flush();
        targetObject.OrNull()?.Deactivate();
    }

    protected override void OnStart()
    {
        if (IsGiven) targetObject.OrNull()?.Deactivate();
    }
}
