/*
 * Names the entries of the main menu, the special levels and the pause menu.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string MenuPlay = "شروع بازی";
    public const string MenuGarage = "گاراژ";
    public const string MenuLevels = "مرحله‌های ویژه";
    public const string MenuProvingGround = "میدان آزمایش";
    public const string ToMainMenu = "منوی اصلی";

    /// <summary>
    /// The five level names pair with the five summaries in the levels text, and PlayLevel can wrap
    /// one: "شروع: نفوذ".
    /// </summary>
    public const string LevelStealth = "نفوذ";
    public const string LevelSabotage = "خرابکاری";
    public const string LevelCircuit = "پیست";
    public const string LevelOldHaulage = "باربری سنتی";
    public const string LevelMiniCar = "ماشین کوکی";

    public const string PauseTitle = "توقف بازی";
    public const string PauseResume = "ادامه";
    public const string PauseRestart = "شروع دوباره";
    public const string PauseHome = "بازگشت به گاراژ";
}
