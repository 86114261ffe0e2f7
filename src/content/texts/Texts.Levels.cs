/*
 * Describes the special levels and builds the captions that number and start them.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string StealthSummary = "بی‌آنکه دیده شوی، دفتر قاچاقچی‌ها را از کاروانسرا بیرون بیاور.";
    public const string SabotageSummary = "دکل‌ها را بینداز، مخزن‌ها را بزن و بمب‌ها را کار بگذار.";
    public const string CircuitSummary = "با ماشین مسابقه، زودتر از همه از خط پایان بگذر.";
    public const string OldHaulageSummary = "بار را به رسم قدیم به مقصد برسان.";
    public const string MiniCarSummary = "با ماشین کوکی نیرو جمع کن و دروازهٔ باغ را باز کن.";
    public const string LevelsNote = "با پایان هر مرحله، مرحلهٔ بعدی باز می‌شود.";

    /// <summary>
    /// Both values are printed as given, so 2 and 5 read "مرحلهٔ ویژهٔ 2 از 5"; a zero-based index
    /// must be raised by one first.
    /// </summary>
    public static string LevelNumber(int number, int count) => $"مرحلهٔ ویژهٔ {number} از {count}";

    public static string PlayLevel(string title) => $"شروع: {title}";
}
