/*
 * Holds the garage shop's wording in a nested class, which lets short names such as Free or Low
 * exist without clashing with the rest of Texts. Most entries are fixed captions and notes, while
 * two read-only lists pair the names of cars and guns with their blurbs. The two methods about
 * removing upgrades build their sentences at run time and share one helper that joins the names
 * with Persian commas and "and".
 */
namespace Tavrin.Content;

public static partial class Texts
{
    /// <summary>The garage's tabs, goods and buttons.</summary>
    public static class Shop
    {
        public const string Cars = "خودروها", Parts = "قطعات", Paint = "رنگ", Upgrades = "تقویت", Suspension = "فنربندی";
        public const string Dashboard = "داشبورد", Clothes = "لباس", Guns = "اسلحه", Offers = "حراج", Decor = "دکور";

        public const string ToCity = "برو به شهر";
        public const string Buy = "خرید", TooDear = "موجودی کم است";
        public const string Owned = "خریده‌ای", Free = "رایگان", TriedOn = "امتحانی";
        public const string Customise = "قطعه بینداز";
        /// <summary>
        /// The count of four is part of the sentence. CarNames has six entries, so this note covers
        /// just some of them, and OwnParts and IncludedParts word the other cases.
        /// </summary>
        public const string SharedParts = "یک بار بخر، روی هر چهار خودروی شهری ببند.";
        public const string OwnParts = "این قطعه‌ها مخصوص همین خودرو است.";
        public const string IncludedParts = "همهٔ قطعه‌ها با خود کامیون می‌آید.", FitPart = "روی کامیون ببند";

        public const string TopSpeed = "سرعت", Acceleration = "شتاب", Grip = "چسبندگی";

        /// <summary>
        /// The pairs carry no identifier, so position is all that a lookup by number can rely on;
        /// keep the order and length when rewording an entry.
        /// </summary>
        public static readonly IReadOnlyList<(string Name, string Blurb)> CarNames =
        [
            ("چکاوک", "هاچ‌بک سبک و فرز برای کوچه‌های شهر"),
            ("هما", "سواری تند و آرام، با فنرهای نرم"),
            ("یل", "وانت پرزور؛ عقبش راحت سر می‌خورد"),
            ("کوهنورد", "دو دیفرانسیل؛ جدول حالی‌اش نیست"),
            ("آذرخش", "کوپهٔ اسپرت؛ تندترین خودروی تاورین"),
            ("پیلتن", "کامیون سنگین؛ برندهٔ هر تصادف"),
        ];

        public const string Power = "قدرت", FireRate = "سرعت", Range = "برد", DrawnByKey = "در شهر با کلید";

        public const string BodyColour = "رنگ بدنه", Pattern = "طرح بدنه", Mixer = "رنگ دلخواه", Rims = "رنگ رینگ", Chrome = "رنگ آبکاری";
        /// <summary>
        /// Paint costs nothing, yet body colour and pattern count as tried on until saved. The save
        /// captions below cover colour alone, pattern alone and both at once.
        /// </summary>
        public const string PaintIsFree = "رنگ رایگان است. رنگ و طرح بدنه تا ذخیره‌شان نکنی فقط امتحانی‌اند.";
        public const string SavePaint = "ذخیرهٔ رنگ بدنه", SavePattern = "ذخیرهٔ طرح بدنه", SavePaintAndPattern = "ذخیرهٔ رنگ و طرح بدنه";
        public const string PaintSaved = "رنگ بدنه ذخیره شد", PatternSaved = "طرح بدنه ذخیره شد";
        public const string PaintAndPatternSaved = "رنگ و طرح بدنه ذخیره شد";
        public const string FactoryPaint = "رنگ کارخانه";

        public const string Engine = "موتور", Handling = "فرمان‌پذیری", Brakes = "ترمز", Differential = "دیفرانسیل";
        public const string Nitro = "نیترو", Turbo = "توربو", Level = "سطح", Complete = "کامل";
        public const string DifferentialIsForShow = "دیفرانسیل نمایشی است و در رانندگی اثری ندارد.";
        public const string Strip = "باز کردن";

        /// <summary>
        /// One name gives "باز کردن توربو", two give "باز کردن توربو و نیترو". An empty list leaves
        /// the verb with a trailing space.
        /// </summary>
        public static string StripUpgrades(IReadOnlyList<string> upgrades) => $"{Strip} {Listed(upgrades)}";

        /// <summary>
        /// The Persian verb and pronoun change with the number, so a single upgrade takes its own
        /// singular sentence. An empty list would take the plural branch with no name in it, so the
        /// question needs at least one upgrade.
        /// </summary>
        public static string StripUpgradesQuestion(IReadOnlyList<string> upgrades) => upgrades.Count == 1
            ? $"{upgrades[0]} از این خودرو باز می‌شود و پولش پس داده نمی‌شود. مطمئنی؟"
            : $"{Listed(upgrades)} از این خودرو باز می‌شوند و پولشان پس داده نمی‌شود. مطمئنی؟";

        /// <summary>"a", "a و b", "a، b و c".</summary>
        static string Listed(IReadOnlyList<string> items) =>
            items.Count < 2 ? string.Concat(items) : $"{string.Join("، ", items.Take(items.Count - 1))} و {items[^1]}";

        public const string SuspensionKit = "کمک‌فنر قابل تنظیم";
        public const string SuspensionKitBlurb = "با این کیت ارتفاع و بازی فنرهای این خودرو دست خودت است.";
        public const string RideHeight = "ارتفاع", High = "بلند", Low = "خوابیده", SaveHeight = "ثبت ارتفاع";
        public const string Travel = "بازی فنر", Short = "کوتاه", Long = "بلند";
        public const string TravelIsFree = "تنظیم بازی فنر رایگان است.";

        public const string Heads = "مو و کلاه", Shirts = "بالاپوش", Pants = "شلوار", Shoes = "کفش";
        public const string Outfits = "دست کامل", Scarves = "دستمال";
        public const string OwnClothes = "لباس‌های خودم", ScarfCloth = "رنگ و طرح پارچه", FactoryCloth = "رنگ و طرح کارخانه";
        public const string NoScarf = "بدون دستمال", Neckerchief = "دستمال گردن", FaceMask = "نقاب", Headband = "سربند";

        public static readonly IReadOnlyList<(string Name, string Blurb)> GunNames =
        [
            ("کلت", "سبک و دقیق؛ همیشه همراهت است."),
            ("تفنگ خودکار", "رگبار پیوسته، برای فاصلهٔ دور."),
            ("ساچمه‌زن", "از نزدیک، یک شلیک بس است."),
        ];

        public const string GemPouch = "کیسهٔ الماس", GemBox = "جعبهٔ الماس", GemChest = "صندوق الماس";
        public const string OfferEnds = "تا پایان حراج";
        /// <summary>
        /// An offer gives way to the next bundle in two cases, a purchase or the countdown running
        /// out, so this sentence must follow that rule.
        /// </summary>
        public const string OfferNote = "الماس را خرج لباس کن. با خرید این بسته یا پایان وقتش، بستهٔ بعدی می‌آید.";

        public const string NeonColour = "رنگ نئون", DeckColour = "رنگ سکو", Carpets = "قالی‌های دیوار";

        public const string Repair = "تعمیر رایگان", Repairing = "در حال تعمیر";
        public const string Repaired = "مثل روز اولش شد!", NothingToRepair = "خودرو سالم است";
    }
}
