/*
 * Gives the city stages their titles and one-line summaries, then the wording for when all are
 * finished and the city is open to roam.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string FirstDriveTitle = "نخستین رانندگی";
    public const string FirstDriveSummary = "سوار ماشین شو، بنزین بزن و خودت را به گاراژ برسان.";
    public const string ParcelsTitle = "بسته‌های بازار";
    /// <summary>
    /// Numbers in the summaries, such as five parcels, two laps or three rivals, are plain text and
    /// do not follow the stages' own settings.
    /// </summary>
    public const string ParcelsSummary = "پیش از پایان وقت، پنج بسته را در بازار پیدا کن و به سه نشانی سر بزن.";
    public const string HaulageTitle = "باربری";
    public const string HaulageSummary = "سه بار را به مقصد برسان؛ هرچه زودتر برسی، مزدت بیشتر است.";
    public const string StreetRaceTitle = "مسابقهٔ خیابانی";
    public const string StreetRaceSummary = "در دو دور، سه رقیب را پشت سر بگذار.";
    public const string DronesTitle = "پهپادها";
    public const string DronesSummary = "پنج پهپاد را بر فراز پارک سرنگون کن.";
    public const string TailTitle = "سایه به سایه";
    public const string TailSummary = "پیک را تعقیب کن؛ نه خیلی نزدیک، نه خیلی دور.";
    public const string WarehouseTitle = "انبار";
    public const string WarehouseSummary = "از نگهبان‌ها و مین‌ها بگذر و بمب را کار بگذار.";
    public const string CraneTitle = "جرثقیل";
    public const string CraneSummary = "با چنگک جرثقیل، سه بمب را روی هدف بینداز.";

    public const string AllStagesDone = "همهٔ مرحله‌ها تمام شد";
    public const string OpenCityTitle = "شهر مال توست";
    public const string OpenCitySummary = "هر جا دلت می‌خواهد بران، سکه جمع کن و ماشینت را بساز.";

    /// <summary>
    /// Works like LevelNumber but without the word for "special": 3 and 8 read "مرحلهٔ 3 از 8",
    /// with number counted from one.
    /// </summary>
    public static string StageNumber(int number, int count) => $"مرحلهٔ {number} از {count}";
}
