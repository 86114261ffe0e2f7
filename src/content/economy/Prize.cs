namespace Tavrin.Content;

/// <summary>An amount of money or of gems.</summary>
public readonly record struct Prize(int Amount, bool IsGems)
{
    /// <summary>From this much money on, it is pictured as a bag.</summary>
    const int Bagful = 300;

    /// <summary>From this many gems on, they are pictured in a chest.</summary>
    const int Chestful = 10;

    public Icon Symbol => IsGems ? Icons.Gem : Icons.Coin;

    public Icon Picture => IsGems
        ? Amount >= Chestful ? Icons.Chest : Icons.GemPile
        : Amount >= Bagful ? Icons.CoinBag : Icons.CoinStack;

    public CurrencyComponent.CurrencyType Currency => IsGems ? CurrencyComponent.CurrencyType.Gem : CurrencyComponent.CurrencyType.Money;

    public static Prize Money(int amount) => new(amount, IsGems: false);

    public static Prize Gems(int amount) => new(amount, IsGems: true);

    public override string ToString() => $"{Amount} {(IsGems ? Texts.GemUnit : Texts.MoneyUnit)}";
}
