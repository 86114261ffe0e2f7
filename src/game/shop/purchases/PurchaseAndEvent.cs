/*
 * Keeps each counter in memory and in a preference named after the item. OnStart loads them and
 * raises onCompleted for those already at their target, so listeners must cope with hearing it
 * once per start.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Counts purchases towards targets, and tells when one is reached: then, and again at every later start.</summary>
public sealed class PurchaseAndEvent : Component
{
    public PurchaseItem[] items = [];

    public static void SaveItem(PurchaseItem item)
    {
        Preferences.SetInt(item.itemName, item.currentValue);
        Preferences.Flush();
    }

    public void LoadAllItems()
    {
        foreach (var item in items)
        {
            item.currentValue = Preferences.GetInt(item.itemName);
            if (item.IsComplete) item.onCompleted.Raise();
        }
    }

    public void AddToItem(int index)
    {
        // An unknown index or a completed item is ignored. With a target of 3, the third call
        // raises onCompleted and a fourth does nothing.
        if (items.ElementAtOrDefault(index) is not { IsComplete: false } item) return;
        Amounts.Add(ref item.currentValue, 1);
        SaveItem(item);
        if (item.IsComplete) item.onCompleted.Raise();
    }

    public bool IsPurchased(int index) => items.Has(index) && items[index].IsComplete;

    /// <summary>
    /// An unknown name gives index -1, which no array holds, so the answer is false.
    /// </summary>
    public bool IsPurchased(string itemName) => IsPurchased(Array.FindIndex(items, item => item.itemName == itemName));

    public int GetCurrentValue(int index) => items.Has(index) ? items[index].currentValue : 0;

    public void ResetItem(int index)
    {
        if (items.Has(index)) Reset(items[index]);
    }

    public void ResetAll() => Reset(items);

    protected override void OnStart() => LoadAllItems();

    static void Reset(params PurchaseItem[] counters)
    {
        foreach (var item in counters)
        {
            item.currentValue = 0;
            Preferences.Delete(item.itemName);
        }

        Preferences.Flush();
    }
}
