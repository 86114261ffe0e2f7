/*
 * Spawns the template under an optional parent, or destroys the listed objects, whenever one of
 * its two methods is called.
 */
namespace Tavrin.Game.Driving;

/// <summary>Lets buttons place a job's objects, and clear others away.</summary>
public sealed class PrefabSpawnerTrucks : Component
{
    public Template? prefab;
    public Transform? parent;
    public SceneObject?[] itemsToDestroy = new SceneObject?[8];

    public void Spawn()
    {
        if (prefab is null) Log.Error("هیچ الگویی برای ساختن تعیین نشده!");
        else Scenes.Spawn(prefab, parent?.Owner);
    }

    public void Destroy()
    {
        if (!itemsToDestroy.Any(item => item.Exists())) Log.Warning("هیچ آیتمی برای حذف انتخاب نشده!");
        foreach (var item in itemsToDestroy) item.OrNull()?.Destroy();
        // Slots are emptied but the array keeps its length, so it can be filled again.
        Array.Clear(itemsToDestroy);
    }
}
