/*
 * Labels the settings screen's four sections, display, sound, controls and data, along with the
 * advice shown for them and the warning before a full reset.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string SettingsTitle = "تنظیمات";
    public const string SettingsDisplay = "تصویر";
    public const string SettingsSound = "صدا";
    public const string SettingsControls = "کنترل";
    public const string SettingsData = "داده‌ها";

    public const string SettingsQuality = "کیفیت گرافیک";
    public const string SettingsResolution = "وضوح تصویر";
    public const string SettingsFrameRate = "نمایش نرخ فریم";
    public const string SettingsDisplayNote = "اگر بازی کند است، کیفیت را پایین‌تر ببر. کلید F11 بازی را تمام‌صفحه می‌کند.";
    /// <summary>
    /// Levels climb from lowest to highest, so a higher index means better quality; inserting one
    /// shifts the meaning of the later indexes.
    /// </summary>
    public static readonly IReadOnlyList<string> QualityLevels = ["کمترین", "کم", "متوسط", "زیاد", "بیشترین"];
    public static readonly IReadOnlyList<string> Resolutions = ["720p", "900p", "کامل"];

    public const string SettingsGameVolume = "صدای بازی";
    public const string SettingsMenuVolume = "آهنگ منو";
    public const string SettingsMusicVolume = "همهٔ آهنگ‌ها";

    public const string SettingsInvertLook = "نگاه وارونه";
    public const string SettingsSteering = "شیوهٔ فرمان";
    public const string SettingsArrows = "دکمه‌های جهت";
    public const string SettingsWheel = "غربیلک";
    /// <summary>
    /// Both steering notes promise that A and D work whichever style is chosen, so neither style
    /// may disable them.
    /// </summary>
    public const string SettingsArrowsAdvice = "دو دکمهٔ چپ و راست روی صفحه می‌آید. کلیدهای A و D همیشه کار می‌کنند.";
    public const string SettingsWheelAdvice = "غربیلک روی صفحه را با ماوس یا انگشت بچرخان. کلیدهای A و D همیشه کار می‌کنند.";

    public const string ResetTitle = "پاک کردن همه‌چیز";
    /// <summary>
    /// The sentence lists what a reset clears: money, cars, stages, profile and settings. Keep it
    /// in step with the reset itself.
    /// </summary>
    public const string ResetExplanation = "پول، ماشین‌ها، مرحله‌ها، پروفایل و تنظیمات پاک می‌شوند و بازی از نو آغاز می‌شود.";
    public const string ResetQuestion = "همهٔ پیشرفتت برای همیشه پاک می‌شود. مطمئنی؟";
}
