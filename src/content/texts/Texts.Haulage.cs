/*
 * Words the haulage job's three loads, each with a pick-up line and a delivery line, together with
 * the pay rule and the loss notice.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string CarpetLoad = "فرش برای بازار";
    public const string MelonLoad = "هندوانه برای هتل";
    public const string BarrelLoad = "روغن برای گاراژ";
    public const string FetchCarpets = "فرش‌ها را از باربری بار بزن";
    public const string DeliverCarpets = "فرش‌ها را به بازار بزرگ برسان";
    public const string FetchMelons = "هندوانه‌ها را پشت بازار بار بزن";
    public const string DeliverMelons = "هندوانه‌ها را به هتل برسان";
    public const string FetchBarrels = "بشکه‌ها را از پمپ بنزین بار بزن";
    public const string DeliverBarrels = "بشکه‌ها را به گاراژ برسان";

    /// <summary>
    /// Pay falls with each second that passes, and HaulageSummary makes the same promise, so a new
    /// pay rule touches both.
    /// </summary>
    public const string HaulageTerms = "هر ثانیه از کرایه کم می‌شود.";
    public const string HaulageAccept = "بار بزن";
    public const string HaulagePaid = "کرایه را گرفتی";
    public const string HaulageLoadLost = "کامیون از کار افتاد و بار از دست رفت.";
    public const string HintStopToLoad = "در حلقه بایست";
}
