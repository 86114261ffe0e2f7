namespace Tavrin.Content;

public static partial class Texts
{
    public const string MapTitle = "نقشه‌ی شهر";
    public const string MapGoal = "هدف";
    public const string MapTreasure = "سکه‌ی کمیاب";
    public const string MapDragNote = "نقشه را بکش تا جابه‌جا شود.";
    public const string CoinTrailBonus = "جایزه‌ی ردیف کامل";
    public const string RareCoinFound = "یک سکه‌ی کمیاب پیدا کردی!";
}
