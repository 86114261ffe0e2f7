/*
 * Words the street race in Persian, from the cup's name and the call to the start line to the last
 * lap. Two lines tell why a race was lost, and the racers' names include one that simply means
 * "you".
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string RaceBanner = "جام تاورین";
    public const string RaceTakeYourPlace = "به جایگاهت در خط شروع برو";
    public const string RaceGetReady = "آماده باش!";
    public const string RaceComeFirst = "از همهٔ دروازه‌ها بگذر و اول شو";
    public const string RaceLastLap = "دور آخر!";
    public const string RaceMissedGate = "از یک دروازه نگذشتی؛ برگرد!";
    public const string RaceLost = "رقیب زودتر از تو به خط پایان رسید.";
    public const string RaceCarWrecked = "ماشینت از کار افتاد.";

    public const string RacerYou = "تو";
    public const string RacerKaveh = "کاوه";
    public const string RacerShirin = "شیرین";
    public const string RacerBahram = "بهرام";
}
