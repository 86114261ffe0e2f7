/*
 * Looks up the label once on creation, then passes it the current amount each frame; the sealed
 * classes differ only in the currency type they hand to the base.
 */
namespace Tavrin.Game.Core;

/// <summary>Shows one of the wallet's amounts in the label on its own object.</summary>
public abstract class CurrencyCounter(CurrencyComponent.CurrencyType type) : CurrencyComponent
{
    Label? label;

    protected override void OnCreate() => label = Get<Label>();

    protected override void OnFrame()
    {
        // Without a wallet the label is left as it was.
        if (SaveManager.instance is { } wallet) label?.Show(AmountOf(wallet, type));
    }
}

public sealed class MoneyCounter() : CurrencyCounter(CurrencyType.Money);

public sealed class MoneyKeyCounter() : CurrencyCounter(CurrencyType.KeyMoney);

public sealed class GemCounter() : CurrencyCounter(CurrencyType.Gem);

public sealed class GemKeyCounter() : CurrencyCounter(CurrencyType.KeyGem);
