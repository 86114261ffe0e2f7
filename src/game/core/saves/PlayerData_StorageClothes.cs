namespace Tavrin.Game.Core;

/// <summary>The clothes as they are saved. The names and order of its fields are the file format.</summary>
public sealed class PlayerData_StorageClothes
{
    // Unused, and always written as 0.
    public int money;

    public int currenthead;
    public int currentShoes;
    public int currentShirts;
    public int currentPants;
    public bool[]? headParsUnlocked;
    public bool[]? ShoesParsUnlocked;
    public bool[]? ShirtsParsUnlocked;
    public bool[]? PantsParsUnlocked;
}
