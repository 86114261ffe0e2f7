using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Taking the player's money: never more than there is, and saved at once.</summary>
public static class Till
{
    public static bool CanPay(int price) => SaveManager.instance?.money >= price;

    public static bool TryPay(int price)
    {
        if (SaveManager.instance is not { } wallet || wallet.money < price) return false;
        wallet.money -= price;
        wallet.Save();
        return true;
    }
}
