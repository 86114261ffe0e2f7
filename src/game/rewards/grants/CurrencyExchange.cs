using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>Sells gems for money, and keeps the button on its object usable only while there are gems to sell and room for the coins.</summary>
public sealed class CurrencyExchange : Component
{
    public int minDiamondsRequired = 1;
    public int diamondsToSpend = 1;
    public int coinsToAdd = 100;

    Button? myButton;

    /// <summary>Not made at all if the wallet could not take the whole of its coins.</summary>
    public void ExchangeDiamondForCoins()
    {
        if (SaveManager.instance is { } wallet && wallet.Gem >= diamondsToSpend)
        {
            if (CanBePaidInFull(wallet))
            {
                Amounts.Add(ref wallet.Gem, -(long)diamondsToSpend);
                Amounts.Add(ref wallet.money, coinsToAdd);
                wallet.Save();
            }
            else
            {
                Log.Info($"No exchange: the wallet cannot take {coinsToAdd} more coins.");
            }
        }

        UpdateButtonState();
    }

    public void UpdateButtonState() =>
        myButton?.Interactable = SaveManager.instance is { } wallet && wallet.Gem >= minDiamondsRequired && CanBePaidInFull(wallet);

    bool CanBePaidInFull(SaveManager wallet) => Amounts.Fits(wallet.money, coinsToAdd) && Amounts.Fits(wallet.Gem, -(long)diamondsToSpend);

    protected override void OnCreate() => myButton = Get<Button>();

    protected override void OnEnable() => UpdateButtonState();
}
