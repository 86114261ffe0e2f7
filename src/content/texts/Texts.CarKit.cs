/*
 * Keeps the Persian wording for fuel warnings, pit upgrades, the circuit, the showroom, haulage
 * jobs and wheel slip, grouped by the prefix of each name. Fixed wording is const, which the
 * compiler copies into the code that uses it, so other assemblies need rebuilding after a change.
 * Sentences that carry values are methods.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string KitFuelLow = "بنزین کم است";
    public const string KitFuelNearlyGone = "ته باک!";
    public const string KitCuttingOff = "بنزین به نیترو";
    public const string KitFullTankCosts = "باک پر";

    public const string PitEngine = "موتور";
    public const string PitDifferential = "دیفرانسیل";
    /// <summary>
    /// The words say “carburettor”, not tank.
    /// </summary>
    public const string PitTank = "کاربراتور";
    public const string PitNitro = "نیترو";
    public const string PitThrift = "مصرف کمتر";
    public const string PitLongerBurn = "دوام بیشتر";

    public const string CircuitGetReady = "باک را پر کن و مسابقه را شروع کن";
    public const string CircuitStart = "شروع مسابقه";
    public const string CircuitOnYourMarks = "آماده…";
    /// <summary>
    /// Three laps are written into the words here and in CircuitFillUpFirst, so both must follow
    /// the length of the race.
    /// </summary>
    public const string CircuitWinIt = "سه دور بزن و اول شو";
    public const string CircuitBeaten = "این بار دیگری زودتر رسید. روی خط‌های صاف نیترو بزن.";
    public const string CircuitWrongWay = "خلاف جهت می‌روی!";
    public const string CircuitFillUpFirst = "این بنزین به سه دور نمی‌رسد";
    public const string CircuitPitNow = "کنار خط شروع، در پیت بنزین بزن";
    public const string CircuitUseNitro = "نیترو بزن";
    public const string CircuitName = "پیست تاورین";

    public static readonly string[] CircuitSponsors = ["لاستیک سیمرغ", "چای کوهپایه", "روغن رخش", "زعفران تاورین"];

    public const string KitShowroom = "نمایشگاه";
    public const string ShowroomSpoilers = "باله";
    public const string ShowroomColours = "رنگ";
    public const string ShowroomToTheCircuit = "بازگشت به پیست";
    public const string ShowroomTokens = "ژتون نمایشگاه";
    public const string ShowroomBack = "بازگشت";
    public const string ShowroomEarnTokens = "هر برد در پیست، ژتون نمایشگاه می‌دهد";

    /// <summary>
    /// Saffron, pomegranate, turquoise, lapis, pistachio and smoke. A name has nothing but its
    /// position to tie it to a colour, so keep the order. The array is readonly, but its elements
    /// can still be overwritten.
    /// </summary>
    public static readonly string[] ShowroomColourNames = ["زعفرانی", "اناری", "فیروزه‌ای", "لاجوردی", "پسته‌ای", "دودی"];

    public const string OldHaulageGetIn = "سوار کامیون شو";
    public const string OldHaulageTakeLoad = "جلوی باربری بار بزن";
    public const string OldHaulageOffice = "دفتر باربری";
    public const string OldHaulageUnload = "خالی کردن بار";
    public const string OldHaulageHaggle = "بار را خالی کن؛ مشتری سر کرایه چانه می‌زند";
    public const string OldHaulageWalkToCustomer = "پیاده شو و رسید را به مشتری بده";
    public const string OldHaulageGetOut = "پیاده شو";
    public const string OldHaulageWelcome = "به باربری خوش آمدی";

    /// <summary>
    /// Loads and places are bare nouns, so that they fit into the sentences of OldHaulageOffer and
    /// OldHaulageDeliver.
    /// </summary>
    public const string OldHaulageMelons = "هندوانه";
    public const string OldHaulageCarpets = "قالی";
    public const string OldHaulageBarrels = "بشکه‌های روغن";
    public const string OldHaulageYard = "انبار";
    public const string OldHaulageHotel = "هتل";
    public const string OldHaulagePark = "پارک";

    /// <summary>
    /// Red is slip along the wheel and green is slip sideways; the colours are named in words, so
    /// they must match what is drawn.
    /// </summary>
    public const string SlipBayLegend = "سرخ: لغزش در راستای چرخ — سبز: لغزش به پهلو";
    public const string SlipBayLookBack = "نگاه به عقب";
    public const string SlipBayHandBrake = "ترمز دستی";
    public const string SlipBayReturn = "بازگشت به جایگاه";

    /// <summary>
    /// Rounds to whole kilometres: 12.6 reads as 13, and 0.4 as 0.
    /// </summary>
    public static string PitFaster(float kph) => $"{kph:0} کیلومتر تندتر";

    /// <summary>
    /// Melons and the hotel give “هندوانه برای هتل”. Both arguments are strings, so swapping them
    /// would still compile.
    /// </summary>
    public static string OldHaulageOffer(string load, string place) => $"{load} برای {place}";

    public static string OldHaulageDeliver(string load, string place) => $"{load} را به {place} برسان";
}
