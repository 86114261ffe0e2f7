using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>One category of a shop in the scene: its goods, its buy button and its price label.</summary>
public readonly ref struct ShopCounter(ref int current, ref SceneObject[] goods, ref Button? buyButton, ref Label? priceText)
{
    public readonly ref int Current = ref current;
    public readonly ref SceneObject[] Goods = ref goods;
    public readonly ref Button? BuyButton = ref buyButton;
    public readonly ref Label? PriceText = ref priceText;

    /// <summary>Shows an item and makes it the record's choice, owned or not. False for an index that names no item.</summary>
    public bool TryChoose(int index, Shelf shelf)
    {
        if (!Goods.Has(index)) return false;
        Current = shelf.Current = index;
        Goods[index].Activate();
        return true;
    }

    /// <summary>Offers the chosen item while it is locked.</summary>
    public void ShowOffer(Shelf shelf, int[] prices)
    {
        bool locked = !shelf.Owns(Current);
        BuyButton?.Owner.SetActive(locked);
        if (locked && prices.Has(Current)) PriceText?.Show(prices[Current]);
    }

    /// <summary>Makes a buy button that is on show ignore presses while the player cannot pay.</summary>
    public void GuardButton(Shelf shelf, int[] prices, int balance)
    {
        if (BuyButton is { Owner.IsActive: true }) BuyButton.Enabled = shelf.CanBuy(prices, balance);
    }
}
