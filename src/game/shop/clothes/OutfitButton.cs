namespace Tavrin.Game.Shop;

/// <summary>A button's target that asks an <see cref="OutfitManager"/> for one item.</summary>
public sealed class OutfitButton : Component
{
    public OutfitManager? outfitManager;
    public string categoryName = "";
    public int itemIndex;

    public void OnClick() => outfitManager.OrNull()?.ActivateItem(categoryName, itemIndex);
}
