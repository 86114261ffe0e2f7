namespace Tavrin.Game.Shop;

/// <summary>What an <see cref="ItemSwitcher"/> keeps in its file.</summary>
public sealed class ItemSaveData
{
    public int selectedIndex;
}
