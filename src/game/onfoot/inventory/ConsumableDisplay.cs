/*
 * Finds the manager when enabled, then rewrites the count at every physics step, so nothing has to
 * announce a change. If the manager goes, the step looks for another.
 */
namespace Tavrin.Game.OnFoot;

/// <summary>Shows how many of one thing the player carries.</summary>
public sealed class ConsumableDisplay : Component
{
    public int itemID = 1;
    public Label? countText;

    ItemManager? mgr;
    CarriedItem? item;

    protected override void OnEnable()
    {
        (mgr, item) = (Find.First<ItemManager>(), null);
        ShowCount();
    }

    protected override void OnPhysicsStep()
    {
        if (mgr.Exists()) ShowCount();
        else (mgr, item) = (Find.First<ItemManager>(), null);
    }

    void ShowCount()
    {
        // Until the item is found it counts as 0 and is looked up again each time.
        item ??= mgr?.WithId(itemID);
        if (!countText.Exists()) return;
        if (mgr is null) countText.Text = "NO MANAGER";
        else countText.Show(item?.Amount ?? 0);
    }
}
