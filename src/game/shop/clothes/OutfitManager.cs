using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Shows one item in each named category, for as long as the scene lasts.</summary>
public sealed class OutfitManager : Component
{
    public List<OutfitCategory> categories = [];

    public void ActivateItem(string categoryName, int index)
    {
        if (categories.Find(other => other.categoryName == categoryName) is not { } category)
        {
            Log.Warning($"دسته پیدا نشد: {categoryName}");
            return;
        }

        if (!category.items.Has(index)) return;
        category.items.ShowOnly(index);
        category.currentIndex = index;
    }
}
