namespace Tavrin.Content;

/// <summary>A kind of guard.</summary>
/// <param name="Damage">Of each pellet that he lands. The player's own guns hit several times as hard.</param>
/// <param name="Waver">Degrees by which his steadiest aim is off.</param>
/// <param name="FightingDistance">How near he comes before he stands and shoots.</param>
/// <param name="Drop">What he leaves when he dies.</param>
public sealed record GuardKind(
    Look Look, int Health, Weapon Weapon, float Damage, int Burst, float Waver, float FightingDistance, PickupKind Drop)
{
    public static GuardKind Sentry { get; } =
        new(Looks.Guard, Health: 100, Weapons.Pistol, Damage: 7, Burst: 2, Waver: 3, FightingDistance: 12, Pickups.Ammunition);

    public static GuardKind Rifleman { get; } =
        new(Looks.Guard, Health: 100, Weapons.Rifle, Damage: 4, Burst: 4, Waver: 3.2f, FightingDistance: 17, Pickups.Ammunition);

    /// <summary>Slow to fall, and dangerous only close up, which is where he wants to be.</summary>
    public static GuardKind Heavy { get; } =
        new(Looks.HeavyGuard, Health: 200, Weapons.Shotgun, Damage: 2.5f, Burst: 1, Waver: 3, FightingDistance: 6, Pickups.Medicine);
}
