/*
 * Captions the range's trials of speed, death, respawn and bagging a car part, which the backpack
 * refuses.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string RangeDoubleSpeed = "سرعت دوبرابر";
    public const string RangeNormalSpeed = "سرعت عادی";
    public const string RangePlayDead = "مرگ آزمایشی";
    public const string RangeToCheckpoint = "به خط آتش";
    public const string RangeStartAfresh = "از نو";
    public const string RangeBagAPart = "قطعه در کوله";
    public const string RangePartRefused = "قطعهٔ ماشین در کوله جا نمی‌شود";
}
