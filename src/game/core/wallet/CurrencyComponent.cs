namespace Tavrin.Game.Core;

/// <summary>A component that works on whichever of the wallet's four amounts it is set to.</summary>
public abstract class CurrencyComponent : Component
{
    public enum CurrencyType { Money, KeyMoney, Gem, KeyGem }

    protected static int AmountOf(SaveManager wallet, CurrencyType type) => type switch
    {
        CurrencyType.Money => wallet.money,
        CurrencyType.KeyMoney => wallet.Keymoney,
        CurrencyType.Gem => wallet.Gem,
        CurrencyType.KeyGem => wallet.KeyGem,
        _ => 0,
    };

    protected static void Change(SaveManager wallet, CurrencyType type, int change)
    {
        switch (type)
        {
            case CurrencyType.Money: wallet.money += change; break;
            case CurrencyType.KeyMoney: wallet.Keymoney += change; break;
            case CurrencyType.Gem: wallet.Gem += change; break;
            case CurrencyType.KeyGem: wallet.KeyGem += change; break;
        }
    }
}
