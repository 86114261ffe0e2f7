namespace Tavrin.Game.Shop;

/// <summary>Charges an amount of money. What the purchase grants is wired to its success.</summary>
public sealed class BuyGunPanel : Component
{
    public Signal OnPurchaseSuccess { get; } = new();

    public Signal OnPurchaseFail { get; } = new();

    public void DeductCoins(int amount)
    {
        bool paid = Till.TryPay(amount);
        Log.Info(paid ? $"Coins deducted: {amount}" : "Not enough coins!");
        (paid ? OnPurchaseSuccess : OnPurchaseFail).Raise();
    }
}
