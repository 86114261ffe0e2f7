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

    public const string SteerByArrows = "دکمه";
    public const string SteerByWheel = "فرمان";
    public const string RescueCar = "بازگرداندن ماشین به خیابان";

    public const string CarRolledOver = "ماشین چپ شد! با کلید F آن را برگردانید";
    public const string CarWrecked = "ماشین از کار افتاد؛ یکی دیگر در راه است";
    public const string CarDelivered = "ماشین تازه کنار خیابان منتظر شماست";

    public const string PumpTitle = "پمپ بنزین";
    public const string DealerTitle = "بنزین بازار سیاه";
    public const string HoldToRefuel = "نگه دارید تا پر شود";
    public const string PricePerLitre = "هر لیتر";
    public const string TankIsFull = "باک پر است";
    public const string FuelIsLow = "بنزین ته کشیده است!";
    public const string FreeCanTitle = "کمک رهگذر";
    public const string FreeCanOffer = "رهگذری یک گالن بنزین به شما می‌دهد.";
    public const string TakeFreeCan = "گرفتن گالن";
}
