namespace Tavrin.Game.Rewards;

/// <summary>One part of a hotel that can be bought.</summary>
public sealed class Level
{
    /// <summary>What stands there before and after.</summary>
    public SceneObject? OldObject, NewObject;

    public int Price;
    public int IncomePerCycle = 10;
    public bool IsPurchased;
    public SceneObject? PurchasedPanel;

    internal void Show()
    {
        OldObject?.SetActive(!IsPurchased);
        NewObject?.SetActive(IsPurchased);
        PurchasedPanel?.SetActive(IsPurchased);
    }
}
