using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Picks up and counts the items that its object touches.</summary>
public sealed class colliderActivator : Component
{
    public Label? itemCountText;
    public int itemCount;
    public int targetItemCount = 5;

    protected override void OnStart() => UpdateItemCountText();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Item) || !other.Owner.IsActive) return;

        itemCount++;
        UpdateItemCountText();

        // It lasts until the end of the frame, and must not be counted again through a second collider before then.
        other.Owner.Deactivate();
        other.Owner.Destroy();
        if (itemCount >= targetItemCount) PerformSpecialAction();
    }

    void UpdateItemCountText() => itemCountText?.Text = $"Items Collected: {itemCount}";

    void PerformSpecialAction() => Log.Info($"You have collected {targetItemCount} items! Special action triggered.");
}
