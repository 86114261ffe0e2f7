/*
 * Holds the Persian prompts and goals of two demolition missions, one at a warehouse and one in an
 * oil field, with OutOf for the tail of a tally.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string HoldToPlant = "نگه دار تا جا بیفتد";
    public const string ArmTheBomb = "چاشنی را بزن";
    public const string CaughtInTheBlast = "به‌موقع دور نشدی.";
    public const string WellDone = "کار تمام است";

    public const string GoToTheWarehouse = "خودت را به دروازهٔ انبار برسان";
    public const string BeatTheGuards = "ده نگهبان انبار را از پا درآور";
    public const string ClearTheMines = "مین‌های جلوی درِ انبار را از دور بزن";
    public const string PlantAtTheDoor = "بمب را پای درِ انبار کار بگذار";
    public const string RunFromTheYard = "پیش از انفجار از حیاط بیرون بزن";
    public const string HintCrouchInCover = "پشت جعبه‌ها پناه بگیر";
    public const string HintGrenade = "نارنجک";
    public const string HintAimAndFire = "نشانه بگیر و شلیک کن";

    /// <summary>
    /// Three masts here, four tanks and two bombs below, and ten guards above are written into the
    /// words, so they must change along with the missions' own counts.
    /// </summary>
    public const string ToppleTheMasts = "با ماشین به سه دکل رادیو بکوب";
    public const string ShootTheTanks = "چهار مخزن نفت را از دور بزن";
    public const string PlantAtThePumps = "دو بمب پای تلمبه‌خانه کار بگذار";
    public const string FleeTheField = "پیش از انفجار خودت را به دروازه برسان";

    /// <summary>
    /// OutOf(3) gives only the “of 3”, without the number reached.
    /// </summary>
    public static string OutOf(int total) => $"از {total}";
}
