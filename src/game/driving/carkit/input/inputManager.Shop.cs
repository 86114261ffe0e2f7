/*
 * Raises MaxSpeed and stores the new total, and keeps two separate rows of one-time buttons, each
 * with its own key prefix. LoadUpgrades restores the speed and then removes the buttons already
 * bought.
 */
namespace Tavrin.Game.Driving.CarKit;

// What the shop's buttons do to the top speed. None of it charges anything: the button's wiring does.
public sealed partial class inputManager
{
    public string MyUpgradeSpeedText = "", BuyedItemSaveText = "", BuyedItemSaveTextDifran = "";
    public SceneObject?[] BuyedItemwillDestroy = [], BuyedDifrwillDestroy = [];

    OneTimeOffers Items => new(BuyedItemwillDestroy, BuyedItemSaveText);

    OneTimeOffers Differentials => new(BuyedDifrwillDestroy, BuyedItemSaveTextDifran);

    public void UpgradeEngine(float extraKph)
    {
        MaxSpeed += extraKph;
        SaveITems();
    }

    public void SaveITems() => OneTimeOffers.Store(MyUpgradeSpeedText, MaxSpeed);

    public void DestroyButton(int index) => Items.Withdraw(index);

    /// <summary>
    /// Records the purchase but leaves the button in place, whereas DestroyButton does both.
    /// </summary>
    public void Save(int index) => Items.MarkBought(index);

    public void LoadBuyedItem() => Items.WithdrawBought();

    public void DestroyButtonDifran(int index) => Differentials.Withdraw(index);

    public void SaveDiff(int index) => Differentials.MarkBought(index);

    public void LoadBuyedDiff() => Differentials.WithdrawBought();

    void LoadUpgrades()
    {
        // The current MaxSpeed is passed as the default, so it stands until an upgrade has been
        // stored.
        MaxSpeed = Preferences.GetFloat(MyUpgradeSpeedText, MaxSpeed);
        LoadBuyedItem();
        LoadBuyedDiff();
    }
}
