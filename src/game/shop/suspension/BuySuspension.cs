/*
 * Charges suspensionPrice through Till and raises one of two signals by the outcome. It keeps no
 * record of a purchase, so a further call charges again.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>A buy button with a price. What the purchase grants is wired to its success.</summary>
public sealed class BuySuspension : Component
{
    public int suspensionPrice = 1;
    public Button? buyButton;

    public Signal onPurchaseSuccess { get; } = new();

    public Signal onPurchaseFailed { get; } = new();

    public void BuySuspensionItem()
    {
        // Returns before Till is asked, so no money moves and neither signal is raised.
        if (SaveManager.instance is null)
        {
            Log.Error("SaveManager instance not found!");
            return;
        }

        (Till.TryPay(suspensionPrice) ? onPurchaseSuccess : onPurchaseFailed).Raise();
        UpdateButtonState();
    }

    /// <summary>
    /// Runs on enabling and after an attempt to buy; call it when the balance changes elsewhere.
    /// </summary>
    public void UpdateButtonState()
    {
        if (buyButton.Exists()) buyButton.Interactable = Till.CanPay(suspensionPrice);
        else Log.Warning("Buy Button is not assigned!");
    }

    protected override void OnEnable() => UpdateButtonState();
}
