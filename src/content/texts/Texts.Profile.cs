/*
 * Welcomes a new player, asks for a name, and then labels the profile screen, where avatars,
 * frames, name, nickname and motto are viewed, bought or changed.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string WelcomeTitle = "به تاورین خوش آمدی!";
    public const string WelcomeText = "شهری در دامنهٔ کوه، یک ماشین کهنه و کلی کار که روی زمین مانده.";
    public const string WelcomeDrive = "در شهر بران";
    public const string WelcomeEarn = "مأموریت بگیر";
    public const string WelcomeBuild = "ماشینت را بساز";
    public const string WelcomeName = "تو را چه صدا کنیم؟";
    public const string WelcomeStart = "بزن بریم";

    public const string ProfileTitle = "پروفایل";
    public const string ProfileAvatars = "چهره";
    public const string ProfileFrames = "قاب";
    public const string ProfileDetails = "مشخصات";
    public const string ProfileId = "شناسه";
    public const string ProfileName = "نام";
    public const string ProfileNickname = "لقب";
    public const string ProfileMotto = "شعار";
    public const string ProfileNewcomer = "رانندهٔ تازه‌وارد";
    /// <summary>
    /// This text and the motto's begin with "for instance", so they read as samples and not as
    /// values the player has entered.
    /// </summary>
    public const string ProfileNicknameHint = "مثلاً سلطان جاده";
    public const string ProfileMottoHint = "مثلاً بیمهٔ دعای مادر";
    /// <summary>
    /// Renaming costs gems but nickname and motto are free; update the sentence if that pricing
    /// changes.
    /// </summary>
    public const string ProfileRenameNote = "عوض کردن نام الماس می‌خواهد؛ لقب و شعار رایگان است.";
    public const string ProfileSave = "ذخیره";
    public const string ProfileSelect = "انتخاب";
    public const string ProfileSelected = "فعال";
    public const string ProfileBuyTitle = "خرید";
    public const string ProfileBuyQuestion = "این را برای پروفایلت می‌خری؟";
}
