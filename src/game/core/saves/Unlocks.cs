namespace Tavrin.Game.Core;

/// <summary>Lists of what the player owns, one flag an item.</summary>
public static class Unlocks
{
    public const int DefaultCount = 23;

    /// <summary>A new player's list: only the first item is owned.</summary>
    public static bool[] FirstOnly(int count = DefaultCount)
    {
        bool[] owned = new bool[count];
        owned[0] = true;
        return owned;
    }
}
