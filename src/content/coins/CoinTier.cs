namespace Tavrin.Content;

/// <summary>The kinds of coin, in the order of <see cref="MoneyCollector.Tiers"/>.</summary>
public enum CoinTier { Copper, Silver, Gold, Turquoise, Ruby }
