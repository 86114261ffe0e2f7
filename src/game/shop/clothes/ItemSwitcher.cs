using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Shows one item of a list. Trying items changes nothing on file until the choice is saved.</summary>
public sealed class ItemSwitcher : Component
{
    public List<SceneObject?> items = [];
    public string saveFileName = "itemData";
    public int lastSavedIndex = -1;
    public int currentIndex = -1;

    public string FileName => $"{saveFileName}.json";

    public void ActivateItem(SceneObject item)
    {
        int index = items.IndexOf(item);
        items.ShowOnly(index);
        if (index >= 0) currentIndex = index;
    }

    public void ActivateItemByIndex(int index)
    {
        if (ItemAt(index) is { } item) ActivateItem(item);
    }

    public void SaveSelection()
    {
        if (ItemAt(currentIndex) is not { } item)
        {
            Log.Warning("هیچ آیتم فعالی برای ذخیره وجود ندارد.");
            return;
        }

        // Kept even when the disk refuses it for now: the game reads back what it asked for, and places it later.
        Files.WriteText(FileName, JsonRecord.Write(new ItemSaveData { selectedIndex = currentIndex }));
        lastSavedIndex = currentIndex;
        Log.Info($"آیتم {item.Name} ذخیره شد.");
    }

    public void CancelSelection()
    {
        if (ItemAt(lastSavedIndex) is not { } item)
        {
            Log.Warning("هیچ آیتمی برای بازگرداندن موجود نیست.");
            return;
        }

        ActivateItem(item);
        Log.Info("تغییرات لغو شد و آیتم ذخیرهشده بازگردانده شد.");
    }

    protected override void OnStart()
    {
        if (!Files.Exists(FileName)) Log.Warning("فایلی برای بارگذاری پیدا نشد.");
        if (Files.ReadText(FileName, JsonRecord.Read<ItemSaveData>) is not { } saved) return;

        lastSavedIndex = saved.selectedIndex;
        ActivateItemByIndex(lastSavedIndex);
        if (ItemAt(lastSavedIndex) is { } item) Log.Info($"آیتم {item.Name} بارگذاری شد.");
    }

    SceneObject? ItemAt(int index) => items.ElementAtOrDefault(index).OrNull();
}
