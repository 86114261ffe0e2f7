namespace Tavrin.Content;

/// <summary>The guns of the game. A guard has 100 points of health, as the player has, and a shot to the head counts three times.</summary>
public static class Weapons
{
    public static Weapon Pistol { get; } = new("Pistol",
        new GunDesign(Damage: 34, Interval: 0.28f, Magazine: 12, Range: 70, Spread: 0.25f, Kick: 1.3f, Supplies.PistolRounds),
        GunModels.Pistol, Sounds.Pistol, Icons.Gun);

    public static Weapon Rifle { get; } = new("Rifle",
        new GunDesign(Damage: 25, Interval: 0.11f, Magazine: 30, Range: 110, Spread: 0.2f, Kick: 0.75f, Supplies.RifleRounds),
        GunModels.Rifle, Sounds.Rifle, Icons.Rifle);

    public static Weapon Shotgun { get; } = new("Shotgun",
        new GunDesign(Damage: 20, Interval: 0.75f, Magazine: 6, Range: 32, Spread: 3.2f, Kick: 3.5f, Supplies.Shells) { Pellets = 8 },
        GunModels.Shotgun, Sounds.Shotgun, Icons.Shotgun);

    /// <summary>In the order of the keys that draw them.</summary>
    public static IReadOnlyList<Weapon> All { get; } = [Pistol, Rifle, Shotgun];
}
