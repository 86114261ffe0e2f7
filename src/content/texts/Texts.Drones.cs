/*
 * Words the park drone stage, from reaching the park and its ammunition to clearing mines and
 * shooting drones, plus its control hints.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string GoToThePark = "خودت را به پارک برسان";
    public const string WalkToTheCamp = "پیاده سراغ مهمات کنار چمن برو";
    public const string ShootTheMines = "مین‌ها را از دور بزن";
    public const string ShootTheDrones = "پهپادها را سرنگون کن";
    /// <summary>
    /// Three more here and five in DronesSummary agree when the first wave has two: 5 - 3 = 2.
    /// </summary>
    public const string MoreDronesComing = "سه پهپاد دیگر از راه رسید";

    public const string HintAim = "نشانه‌گیری";
    public const string HintFire = "شلیک";
    public const string HintDodge = "از تیرها جاخالی بده";
    public const string HintMedicine = "دارو بخور";
}
