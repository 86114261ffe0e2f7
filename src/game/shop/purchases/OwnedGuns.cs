using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Which guns the player owns. They are numbered in the order of the keys that draw them.</summary>
public static class OwnedGuns
{
    public const int Pistol = 0, Rifle = 1, Shotgun = 2;

    static readonly string[] Keys = ["Gun_Pistol", "Gun_Rifle", "Gun_Shotgun"];

    public static bool Has(int gun) => gun == Pistol || (Keys.Has(gun) && Preferences.GetInt(Keys[gun]) > 0);

    /// <summary>The preference that counts a gun's purchase.</summary>
    public static string KeyOf(int gun) => Keys[gun];
}
