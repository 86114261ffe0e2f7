/*
 * Words the places where the player gains or spends money and gems: daily gifts, the wheel, the
 * golden pass, adverts and videos, the bank and the hotel, with store ratings among them. Several
 * entries state rules in full sentences, such as free spins or missed loan payments, and these
 * have to change along with the rules they describe. Two methods insert a Prize into a sentence
 * and leave its wording to that type's own string conversion.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string MoneyUnit = "سکه";
    public const string GemUnit = "الماس";
    public const string Collect = "دریافت";
    public const string Collected = "دریافت شد";

    public const string DailyTitle = "هدیهٔ روزانه";
    public const string DailyPocketMoney = "هر چهار ساعت";
    public const string DailyMoney = "سکهٔ روز";
    public const string DailyGems = "الماس روز";
    public const string DailyChest = "صندوق هفته";

    public const string WheelTitle = "گردونهٔ شانس";
    public const string WheelInvitation = "بچرخان و ببر!";
    /// <summary>
    /// The line break splits two promises: no slot is empty, and one spin a day is free.
    /// </summary>
    public const string WheelRules = "هیچ خانه‌ای پوچ نیست.\nروزی یک چرخش مهمان مایی.";
    public const string WheelFreeSpin = "چرخش رایگان";
    public const string WheelWon = "مبارکت باشد!";
    public static string WheelPaidSpin(Prize cost) => $"چرخش با {cost}";

    public const string PassTitle = "بلیت طلایی";
    public const string PassInvitation = "بلیت را با الماس پر کن";
    public const string PassFull = "بلیتت کامل شد!";
    public const string PassRules = "بلیت که پر شد، این‌ها مال توست:";
    public const string PassCrown = "تاج پروفایل";
    public const string PassRemaining = "الماسِ مانده";
    public const string PassAddOne = "یک الماس بینداز";

    public const string FreeTitle = "جایزهٔ رایگان";
    public const string FreeAdverts = "آگهی‌های شهر";
    public const string FreeVideo = "فیلم رمزدار";
    public const string AdvertLong = "آگهی کامل";
    public const string AdvertShort = "آگهی کوتاه";
    public const string AdvertWatch = "تماشا";
    public const string AdvertLoading = "در راه است";
    public const string AdvertShopWindow = "ویترین امروز";
    public const string AdvertMark = "آگهی";
    public const string AdvertKeepWatching = "اگر زودتر ببندی، جایزه‌ای نمی‌گیری.";
    public const string AdvertWatched = "تمام شد؛ می‌توانی ببندی.";

    public const string BakerySlogan = "داغ و دورو کنجد، از اذان صبح";
    public const string BakeryAddress = "بوی نان را بگیر و بیا!";
    public const string FruitSlogan = "انار شیرین و هندوانه به شرط چاقو";
    public const string FruitAddress = "تازه از باغ‌های دامنه";
    public const string TeaHouseSlogan = "سماور ما هیچ‌وقت خاموش نمی‌شود";
    public const string TeaHouseAddress = "چای دوم مهمان مایی";
    public const string CarpetSlogan = "هر گره، یک قصه";
    public const string CarpetAddress = "دستبافِ اصل، با رنگ گیاهی";

    public const string VideoInvitation = "فیلم را ببین و رمزش را پیدا کن";
    /// <summary>
    /// The text promises a code of four digits, shown at the end of the video, so a different
    /// length needs new wording.
    /// </summary>
    public const string VideoRules = "فیلم در مرورگر باز می‌شود.\nرمز چهاررقمیِ پایان آن را این‌جا بزن تا جایزه بگیری.";
    public const string VideoWatch = "تماشا برای جایزه";
    public const string VideoWatchFree = "فقط تماشا";
    public const string VideoWaiting = "فیلم را تا آخر ببین";
    public const string VideoEnterCode = "وارد کردن رمز";

    public const string BankTitle = "بانک";
    public const string BankLoans = "وام";
    public const string BankExchange = "صرافی";
    public const string BankTrade = "تبدیل";
    public const string LoanSmall = "وام ضروری";
    public const string LoanCar = "وام خودرو";
    public const string LoanGems = "وام الماس";
    public const string LoanTake = "گرفتن وام";
    /// <summary>
    /// When the balance falls short, it is emptied and the shortfall moves to the next installment:
    /// owing 100 with 70 in hand takes the 70 and adds 30 to the next.
    /// </summary>
    public const string LoanRules = "قسط‌ها سر وقت خودبه‌خود کم می‌شوند. اگر کم بیاوری، موجودی‌ات می‌رود و باقی به قسط بعد اضافه می‌شود.";
    public const string LoanRemaining = "قسط‌های مانده";
    public const string LoanNextPayment = "مبلغ قسط بعد";
    public const string LoanCurrency = "واحد";
    public const string LoanCountdown = "تا قسط بعد";
    public const string LoanPayOne = "پرداخت یک قسط";
    public const string LoanPayAll = "تسویهٔ کامل";
    public const string LoanRepaid = "وامت تسویه شد.";

    /// <summary>
    /// Whole hours are shown as hours, other spans as minutes: 240 gives 240 / 60 = 4 hours, while
    /// 90 stays 90 minutes. The parentheses are needed because + binds tighter than the
    /// conditional. Since minutes is a float, a fraction such as 0.5 is printed with the current
    /// culture's decimal sign.
    /// </summary>
    public static string LoanTerms(int installments, Prize each, float minutes) =>
        $"{installments} قسطِ {each}\n" + (minutes % 60 == 0 ? $"هر {minutes / 60} ساعت" : $"هر {minutes} دقیقه");

    public const string RatingTitle = "امتیاز به بازی";
    public const string RatingRequest = "از تاورین خوشت آمده؟ با امتیاز و نظرت کمک کن بهتر شود.";
    /// <summary>
    /// Bazaar here is an app store, not the city market that other texts mean.
    /// </summary>
    public const string RatingBazaar = "امتیاز در بازار";
    public const string RatingMyket = "امتیاز در مایکت";
    public const string RatingReview = "نوشتن نظر در مایکت";
    public const string RatingNoStore = "این فروشگاه روی دستگاهت نصب نیست.";

    public const string HotelDesk = "دفتر هتل";
    public const string HotelRules = "تا در شهری، هتل هر دقیقه درآمد دارد.";
    public const string HotelBuilt = "ساخته شده";
    /// <summary>
    /// Income is quoted by the hour though HotelRules says it comes in by the minute, so 600 an
    /// hour is 10 a minute.
    /// </summary>
    public const string HotelIncome = "درآمد در ساعت";
    public const string HotelTotalIncome = "کل درآمد در ساعت";
    public const string HotelVault = "گاوصندوق";
    public const string HotelBuild = "بساز";
    public const string HotelWithdraw = "برداشت";
    /// <summary>
    /// These four names have no key besides their position, so keep their order and count.
    /// </summary>
    public static readonly IReadOnlyList<string> HotelParts = ["عمارت اصلی", "بال غربی", "بال شرقی", "باغ و حوض"];
}
