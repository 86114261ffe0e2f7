/*
 * Spawns a notice from the chosen template and gives it its own routine, which waits, fades it if
 * possible and destroys it.
 */
namespace Tavrin.Game.Core;

/// <summary>Shows passing notices. One with a canvas group fades away; one without just vanishes.</summary>
public sealed class ItemSpawnerUI : Component
{
    public Transform? canvasParent;
    public ItemConfig[] items = [new(), new(), new()];

    public void CreateItem(int index)
    {
        // Catches both an index out of range and an item with no template.
        if (items.ElementAtOrDefault(index) is not { template: { } template } item)
        {
            Log.Error("Invalid item index!");
            return;
        }

        Run(ShowThenRemove(Scenes.Spawn(template, canvasParent?.Owner), item));
    }

    static IEnumerable<Wait> ShowThenRemove(SceneObject notice, ItemConfig item)
    {
        yield return Wait.Seconds(item.destroyDelay);
        if (notice.Get<CanvasGroup>() is { } group)
        {
            for (float faded = 0; faded < item.fadeDuration; faded += Clock.Delta)
            {
                // A fadeDuration of 0 skips the loop, so this never divides by zero.
                group.Alpha = 1 - faded / item.fadeDuration;
                yield return Wait.Frame;
            }
        }

        notice.Destroy();
    }
}
