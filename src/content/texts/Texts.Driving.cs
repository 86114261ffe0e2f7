/*
 * Gives the wording for driving: getting in, the dashboard, steering, rescue and breakdown
 * notices, and the ways to get fuel.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string GetIn = "سوار شو";
    public const string SpeedUnit = "km/h";
    public const string ReverseGear = "R";
    public const string ParkedGear = "P";

    public const string StockDashboard = "فابریک";
    public const string ClassicDashboard = "کلاسیک";
    public const string SportDashboard = "اسپرت";
    public const string DigitalDashboard = "دیجیتال";

    public const string SteerByArrows = "دکمه‌ها";
    public const string SteerByWheel = "غربیلک";
    public const string RescueCar = "بازگرداندن ماشین به خیابان";

    /// <summary>
    /// The F key is written into the sentence, so rebinding that key means editing this text as
    /// well.
    /// </summary>
    public const string CarRolledOver = "ماشین چپ شد! با کلید F برش گردان";
    /// <summary>
    /// Goes with the next notice: this one says a replacement is on its way, and CarDelivered says
    /// it now waits by the street.
    /// </summary>
    public const string CarWrecked = "ماشین از کار افتاد؛ یکی دیگر در راه است";
    public const string CarDelivered = "ماشین تازه کنار خیابان منتظر توست";

    public const string PumpTitle = "پمپ بنزین";
    public const string DealerTitle = "بنزین بازار سیاه";
    public const string HoldToRefuel = "نگه دار تا پر شود";
    public const string PricePerLitre = "هر لیتر";
    public const string TankIsFull = "باک پر است";
    public const string FuelIsLow = "بنزین ته کشید!";
    public const string FreeCanTitle = "کمک رهگذر";
    public const string FreeCanOffer = "رهگذری یک گالن بنزین به تو می‌دهد.";
    public const string TakeFreeCan = "گرفتن گالن";
}
