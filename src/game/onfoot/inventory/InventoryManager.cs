using Tavrin.Game.Shop;

namespace Tavrin.Game.OnFoot;

/// <summary>A button that offers a car part to the player's bag. No part has a meaning as a carried thing, so each is refused.</summary>
public sealed class InventoryManager : Component
{
    public const string Refusal = "Adding a car part to the inventory is not implemented.";

    public ItemManager? itemManager;
    public Item? myItem;

    public void OnButtonClick() => AddItemToInventory(myItem);

    public void AddItemToInventory(Item? item) => Log.Error(itemManager.Exists() ? Refusal : "Item Manager is not assigned!");

    protected override void OnStart() => itemManager = itemManager.OrNull() ?? Get<ItemManager>();
}
