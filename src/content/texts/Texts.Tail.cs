/*
 * Gives the Persian lines for following a courier's van at a distance. Short notices grade the gap
 * as too near, right, too far or lost, while full sentences explain a failure: being seen, falling
 * behind or the van getting stranded.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string GetBehindTheCourier = "جلوی بازار، پشت ون پیک کمین کن";
    public const string CourierIsLeaving = "پیک راه افتاد";
    public const string FollowTheCourier = "پیک را با فاصله دنبال کن";
    public const string HintKeepBack = "یواش! بگذار جلو بیفتد";

    public const string TailTooNear = "خیلی نزدیکی؛ عقب بکش";
    public const string TailJustRight = "فاصله خوب است";
    public const string TailTooFar = "داری جا می‌مانی";
    public const string TailLost = "گمش کردی";

    public const string CourierSawYou = "زیادی نزدیک شدی و پیک تو را دید.";
    public const string CourierGotAway = "جا ماندی و پیک را گم کردی.";
    public const string CourierStranded = "ون پیک در راه ماند و قرار به هم خورد.";
}
