/*
 * Supplies the Persian wording for kill notices, pickups, the checkpoint notice and the player's
 * death or the loss of the car. These are compile-time constants, so an assembly that reads one
 * copies its value and must be rebuilt when the wording changes.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string KillFromTheAir = "در حال پرش";
    public const string KillFromACrouch = "از کمین";
    public const string KillCloseUp = "از نزدیک";
    public const string KillFromAfar = "از راه دور";
    public const string KillAtLowHealth = "با آخرین نفس";
    public const string KillOfADrone = "سقوط پهپاد";
    public const string KillOfAMine = "انفجار مین";
    /// <summary>
    /// The body shot gets the plain line, saying just that the enemy fell; the other kill lines
    /// name the manner or the target.
    /// </summary>
    public const string KillByBodyShot = "دشمن افتاد";
    public const string KillByHeadShot = "شلیک به سر";

    public const string GotAmmunition = "مهمات برداشتی";
    public const string GotMedicine = "دارو برداشتی";
    public const string GotGrenades = "نارنجک برداشتی";
    public const string GotSpeed = "سرعت بیشتر";
    public const string AmmunitionDropped = "یک جعبه مهمات برایت رسید";
    public const string CheckpointReached = "نقطهٔ بازگشت ثبت شد";

    public const string YouDied = "از پا درآمدی";
    public const string CarBlownUp = "ماشین منفجر شد";
}
