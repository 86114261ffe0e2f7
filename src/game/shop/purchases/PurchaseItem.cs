namespace Tavrin.Game.Shop;

/// <summary>One counter of a <see cref="PurchaseAndEvent"/>.</summary>
public sealed class PurchaseItem
{
    /// <summary>Also its preference key.</summary>
    public string itemName = "";
    public int targetValue;
    public int currentValue;

    public Signal onCompleted { get; } = new();

    public bool IsComplete => currentValue >= targetValue;
}
