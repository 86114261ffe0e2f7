namespace Tavrin.Content;

/// <summary>The ids of the things that the player carries.</summary>
public static class Supplies
{
    public const int Medicine = 1, PistolRounds = 2, RifleRounds = 3, Shells = 4;

    public const int MostMedicines = 5;

    /// <summary>The magazines of spare rounds that he begins with, finds in a box, and can carry for each gun.</summary>
    public const int FirstMagazines = 4, MagazinesInBox = 2, MostMagazines = 8;

    /// <summary>Adds rounds for every gun that he owns. False if he had room for none.</summary>
    public static bool AddMagazines(this ShooterInput shooter, int magazines) => shooter.Guns.Sum(gun =>
        gun.Supply!.Add(gun.Design.Ammunition, magazines * gun.Design.Magazine, MostMagazines * gun.Design.Magazine)) > 0;
}
