/*
 * Holds the Persian lines of a sneaking mission: the goals, hints on cover and noise, and notices
 * of being lit, hidden, heard or seen. Some words contain zero-width non-joiners, which an edit
 * must keep for the letters to join properly.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string FindTheFirstKey = "کلید دروازه را بردار و در نور نرو";
    public const string FindTheSecondKey = "کلید دوم را در حیاط میانی پیدا کن";
    public const string TakeTheLedger = "دفتر حساب قاچاقچی‌ها را بردار";
    public const string PassTheGate = "از دروازه بگذر";
    public const string SlipAway = "از دروازهٔ پشتی بیرون بزن";
    public const string HintHideInReeds = "لای نی‌ها، نور تو را لو نمی‌دهد";
    public const string InTheLight = "نور رویت افتاده!";
    public const string InCover = "پنهان شدی";
    public const string HintHoldYourFire = "شلیک نکن؛ صدایش همه را خبر می‌کند";
    public const string Heard = "سر و صدا کردی و همه خبردار شدند.";
    public const string Spotted = "نگهبان‌ها تو را دیدند.";
}
