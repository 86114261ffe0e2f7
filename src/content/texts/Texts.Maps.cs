/*
 * Labels the city map and its markers, and announces coin finds, both rare coins and completed
 * trails.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string MapTitle = "نقشهٔ شهر";
    public const string MapGoal = "هدف";
    public const string MapTreasure = "سکهٔ کمیاب";
    public const string MapDragNote = "نقشه را بکش تا جابه‌جا شود.";
    public const string CoinTrailBonus = "جایزهٔ ردیف کامل";
    public const string RareCoinFound = "یک سکهٔ کمیاب پیدا کردی!";
}
