/*
 * Gives missions their shared result, retry and reward wording, plus the distance unit.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string MissionWon = "آفرین!";
    public const string MissionFailed = "این بار نشد";
    /// <summary>
    /// Explains a win without a payout: the reward was collected earlier.
    /// </summary>
    public const string MissionPaidBefore = "پاداش این مأموریت را پیش‌تر گرفته‌ای.";
    public const string MissionGoOn = "ادامه";
    public const string MissionRetry = "دوباره";
    public const string MissionOutOfTime = "وقت تمام شد.";
    public const string MissionGetInTheCar = "سوار ماشین شو";
    public const string Metres = "متر";
}
