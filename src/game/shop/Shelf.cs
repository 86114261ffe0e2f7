using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>One category of a shop record: which item is chosen, and which are owned.</summary>
public readonly ref struct Shelf(ref int current, bool[] unlocked)
{
    public readonly ref int Current = ref current;

    public bool OwnsCurrent => Owns(Current);

    public bool Owns(int index) => unlocked.Has(index) && unlocked[index];

    /// <summary>Whether the chosen item is for sale at no more than the player has.</summary>
    public bool CanBuy(int[] prices, int balance) =>
        unlocked.Has(Current) && !OwnsCurrent && prices.Has(Current) && balance >= prices[Current];

    /// <summary>Pays for the chosen item and unlocks it, in memory. Does nothing if it is owned or too dear.</summary>
    public bool TryBuy(int[] prices, ref int balance)
    {
        if (!CanBuy(prices, balance)) return false;
        balance -= prices[Current];
        unlocked[Current] = true;
        return true;
    }
}
