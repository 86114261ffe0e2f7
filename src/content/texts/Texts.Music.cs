/*
 * Names four pieces of music and the city's radio station.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string DawnOverTavrin = "بامداد تاورین";
    public const string MountainRoad = "جادهٔ کوهستان";
    public const string BazaarDance = "رقص بازار";
    public const string MidnightCaravan = "کاروان نیمه‌شب";

    public const string RadioStation = "رادیو تاورین";
}
