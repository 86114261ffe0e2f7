namespace Tavrin.Content;

/// <summary>One line of a shop's list.</summary>
/// <param name="IsShown">Whether it is the one on the car or on the hero now.</param>
sealed record ShopItem(string Title, Icon Icon, Func<bool> IsShown)
{
    public Colour? Swatch { get; init; }

    public int Price { get; init; }

    public Icon Currency { get; init; } = Icons.Coin;

    public Func<bool> IsOwned { get; init; } = () => true;

    /// <summary>
    /// Whether it is the one kept, for a shop where an owned item is only tried on until it is fitted. Unless told otherwise, what is
    /// shown is kept.
    /// </summary>
    public Func<bool>? IsFitted { get; init; }
}
