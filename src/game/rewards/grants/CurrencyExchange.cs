using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>Sells gems for money, and keeps the button on its object usable only while there are gems to sell.</summary>
public sealed class CurrencyExchange : Component
{
    public int minDiamondsRequired = 1;
    public int diamondsToSpend = 1;
    public int coinsToAdd = 100;

    Button? myButton;

    public void ExchangeDiamondForCoins()
    {
        if (SaveManager.instance is { } wallet && wallet.Gem >= diamondsToSpend)
        {
            wallet.Gem -= diamondsToSpend;
            Amounts.Add(ref wallet.money, coinsToAdd);
            wallet.Save();
        }

        UpdateButtonState();
    }

    public void UpdateButtonState() => myButton?.Interactable = SaveManager.instance?.Gem >= minDiamondsRequired;

    protected override void OnCreate() => myButton = Get<Button>();

    protected override void OnEnable() => UpdateButtonState();
}
