using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>A shop for trying out item buttons. Its coins are its own, not the wallet's, and Z gives more of them.</summary>
public sealed class Shop : Component
{
    const int TestCoins = 1000;

    public Label? coinText;
    public Button[] itemButtons = [];
    public int[] itemPrices = [];

    /// <summary>As set, it is what a first visitor has.</summary>
    public int coins;

    public string coinKey = "totalCoin";

    /// <summary>One flag for all the items: after any purchase, the next visit finds them all sold.</summary>
    public string itemKey = "purchasedItem";

    public void BuyItem(int index)
    {
        if (coins < itemPrices[index])
        {
            Log.Info("You need more coins to buy this item!");
            return;
        }

        coins -= itemPrices[index];
        Preferences.SetInt(coinKey, coins);
        ShowCoins();
        Preferences.SetInt(itemKey, 1);
        itemButtons[index].Remove();
    }

    protected override void OnStart()
    {
        coins = Preferences.GetInt(coinKey, coins);
        ShowCoins();
        foreach (var (index, button) in itemButtons.Index())
        {
            button.Clicked.Add(() => BuyItem(index));
            if (Preferences.GetInt(itemKey) == 1) button.Interactable = false;
        }
    }

    protected override void OnFrame()
    {
        if (Controls.KeyPressed(Key.Z)) Amounts.Add(ref coins, TestCoins);
        ShowCoins();
    }

    void ShowCoins() => coinText?.Show($"Coins: {coins}");
}
