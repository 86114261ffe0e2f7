namespace Tavrin.Playtest;

/// <summary>What the player has. Every script can read these by their bare names.</summary>
public static class Purse
{
    public static int Money => SaveManager.instance!.money;

    public static int Gems => SaveManager.instance!.Gem;

    public static (int Money, int Gems) Funds => (Money, Gems);
}
