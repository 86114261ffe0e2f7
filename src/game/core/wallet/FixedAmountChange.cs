namespace Tavrin.Game.Core;

/// <summary>Changes the wallet by a set amount and saves it, without asking whether the player can afford it.</summary>
public abstract class FixedAmountChange(int sign) : CurrencyComponent
{
    public int amount = 10;
    public CurrencyType currencyType;

    public void ApplyModify() => ModifyCurrency(currencyType, amount);

    public void ModifyCurrency(CurrencyType type, int value)
    {
        if (SaveManager.instance is not { } wallet) return;
        Change(wallet, type, (long)sign * value);
        wallet.Save();
    }
}

/// <summary>Gives the player a set amount.</summary>
public sealed class LittleSaveManager() : FixedAmountChange(sign: 1);

/// <summary>Takes a set amount from the player, even into debt.</summary>
public sealed class LittleSaveManagerDecut() : FixedAmountChange(sign: -1);
