/*
 * Maps each currency type to its field in the wallet, so that subclasses can read or change an
 * amount without naming the field.
 */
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

    /// <summary>
    /// Does not save, so the caller follows it with wallet.Save. Amounts.Add stops at the ends of
    /// an int, and an undefined type changes nothing.
    /// </summary>
    protected static void Change(SaveManager wallet, CurrencyType type, long change)
    {
        switch (type)
        {
            case CurrencyType.Money: Amounts.Add(ref wallet.money, change); break;
            case CurrencyType.KeyMoney: Amounts.Add(ref wallet.Keymoney, change); break;
            case CurrencyType.Gem: Amounts.Add(ref wallet.Gem, change); break;
            case CurrencyType.KeyGem: Amounts.Add(ref wallet.KeyGem, change); break;
        }
    }
}
