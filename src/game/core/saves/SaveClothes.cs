/*
 * Supplies the fields that SaveComponent copies by name to and from PlayerData_StorageClothes.
 * ShopRecord loads them at creation; whoever changes them must call Save.
 */
namespace Tavrin.Game.Core;

/// <summary>The clothes that the player owns, and those being worn.</summary>
public sealed class SaveClothes : ShopRecord<SaveClothes, PlayerData_StorageClothes>
{
    public int currenthead;
    public int currentShoes;
    public int currentShirts;
    public int currentPants;
    public string CustomizeSave = "";
    public bool[] headParsUnlocked = Unlocks.FirstOnly();
    public bool[] ShoesParsUnlocked = Unlocks.FirstOnly();
    public bool[] ShirtsParsUnlocked = Unlocks.FirstOnly();
    public bool[] PantsParsUnlocked = Unlocks.FirstOnly();

    protected override string BaseName => CustomizeSave;
}
