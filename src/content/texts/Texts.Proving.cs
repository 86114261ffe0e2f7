/*
 * Supplies the wording of the proving ground, whose bays each offer something to try. A bay
 * usually has a title for its sign, advice for the player and captions for its controls, and a
 * shared name prefix ties these together. The nested class keeps the entries apart from the rest
 * of Texts, so ShopTitle here has nothing to do with the Shop class. One method builds a caption
 * from a count; the rest are constants.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    /// <summary>The proving ground, bay by bay: the sign, what to try, and the desk's captions.</summary>
    public static class Proving
    {
        public const string Gatehouse = "نگهبانی", GatehouseAdvice = "برای برگشتن به میدان، Enter را بزن.";

        public const string OrbitTitle = "دوربین‌های گردان", OrbitAdvice = "دوربین را عوض کن و با هر کدام دور ماشین بچرخ.";
        public const string OrbitByMouse = "با ماوس بکش؛ غلتک برای نزدیکی", OrbitSmoothly = "بکش تا نرم بچرخد";
        /// <summary>
        /// The WASD letters are spelled out here, in OrbitFlying and in several later advice lines,
        /// so a change of driving keys has to be followed through the class.
        /// </summary>
        public const string OrbitBySwipe = "بکش و رها کن", OrbitByTouch = "نگه دار و نگاه کن", OrbitByKeys = "با WASD بچرخ";
        public const string OrbitFlying = "پرواز با WASD و دکمهٔ راست";

        public const string SpawnerTitle = "بارانداز", SpawnerAdvice = "روی زمین کلیک کن تا مخروط بگذاری. هندوانه‌ها خودشان می‌رسند.";
        public const string SpawnerDrops = "بار بینداز", SpawnerCrate = "صندوق بینداز", SpawnerConfetti = "کاغذ رنگی بپاش";
        public const string SpawnerFetch = "ماشین کوچک را جلو بیاور", SpawnerSmoke = "نگه دار تا بشکه دود کند";

        public const string DrawingTitle = "نقاش‌خانه", DrawingAdvice = "هزاران تکه را یک‌جا بکش و ببین سرعت بازی چه می‌شود.";
        public const string DrawingCubes = "شمار مکعب‌ها", DrawingSky = "آسمان بعدی", DrawingTurn = "از صندوق رو برگردان";
        public const string DrawingCrate = "صندوق", DrawingShown = "کشیده می‌شود", DrawingResting = "کشیده نمی‌شود";

        public const string SwitchTitle = "چراغ‌خانه", SwitchAdvice = "هر چراغ جور دیگری سیم‌کشی شده. همه را روشن کن.";
        public const string SwitchRed = "چراغ سرخ", SwitchYellow = "چراغ زرد", SwitchGreen = "چراغ سبز";
        /// <summary>
        /// The three-second wait is fixed in the label, so it must match the lamp's delay.
        /// TimerAdvice does the same with its two seconds.
        /// </summary>
        public const string SwitchBlue = "فیروزه‌ای (پس از 3 ثانیه وصل است)", SwitchAll = "همه با هم";
        public const string SwitchStrip = "پره‌های فرفره را باز کن";

        public const string PanelTitle = "نمایشگاه", PanelAdvice = "چیزی را جای چیز دیگر نشان بده. ماشینی که برگزینی به یاد می‌ماند.";
        public const string PanelCards = "کارت راهنما", PanelVeil = "کارت را پنهان یا پیدا کن", PanelCars = "ماشین روی سکو";
        public const string PanelAttendants = "چه کسی بماند؟", PanelFreeze = "زمان را نگه دار", PanelFrozen = "زمان ایستاده";

        public const string TimerTitle = "ساعت‌خانه", TimerAdvice = "فتیله را روشن کن و دو ثانیه صبر کن. مخزن را هم خالی و پر کن.";
        public const string TimerClock = "شمارش معکوس", TimerFuse = "توپ کاغذ رنگی", TimerFuel = "مخزن سوخت";

        public const string SlipTitle = "لغزش چرخ", SlipAdvice = "با WASD بران و تند بپیچ تا لغزش چرخ‌ها را روی نمودار ببینی.";

        public const string ChaseTitle = "دوربین‌های تعقیب", ChaseAdvice = "با WASD بران و دوربین را عوض کن. گوی زرد دنبالت می‌آید.";
        public const string ChaseSwinging = "در دنده عقب برمی‌گردد", ChaseTrailing = "در پی مسیر حرکت", ChaseAloft = "از بالا";

        public const string TrafficTitle = "شهرک ترافیک", TrafficReach = "برد دکل";
        /// <summary>
        /// Two rings mean two outcomes: past the green one cars stop, past the red one they vanish.
        /// The text works if the red ring lies outside the green.
        /// </summary>
        public const string TrafficAdvice = "برد دکل را کم کن: ماشین‌ها بیرون حلقهٔ سبز می‌ایستند و بیرون حلقهٔ سرخ ناپدید می‌شوند.";

        public const string PatrolTitle = "ماشین گشت", PatrolAdvice = "آژیر را روشن کن، با WASD بران و به راه‌بند بزن.";
        public const string PatrolSiren = "آژیر و چراغ گردان", PatrolSqueal = "جیغ ترمز";

        public const string HazardTitle = "منطقهٔ خطر";
        public const string HazardAdvice = "زمین سرخ فقط راننده را می‌کشد. پیاده از طاق بگذری، از میدان بیرون می‌روی.";

        public const string RangeTitle = "میدان تیر", RangeAdvice = "آدمک‌ها را بزن و کلیدهای 4 تا 9 را بیازما. زمین سرخ آژیر دارد.";

        public const string RecoveryTitle = "امداد خودرو", RecoveryAdvice = "هر جا کلیک کنی، ماشین واژگون سر پا می‌شود.";
        public const string RecoveryToss = "وانت را چپ کن تا نو بیاید", RecoveryBlock = "جای راننده صندوق بگذار";

        public const string TriggerTitle = "حسگرها", TriggerAdvice = "هر صفحه فقط یک جنس را می‌شناسد. رویشان بار بینداز.";
        /// <summary>
        /// Each of these captions gives a material and its effect: glass changes the camera, fuel
        /// removes the roadblock, wood leaves the ground.
        /// </summary>
        public const string TriggerGlass = "شیشه: دوربین عوض می‌شود", TriggerFuel = "سوخت: راه‌بند می‌رود";
        public const string TriggerWood = "چوب: از میدان بیرون می‌روی";
        public const string TriggerFromTheFront = "نمای روبه‌رو", TriggerFromAbove = "نمای بالا";

        /// <summary>
        /// The coins here are play money, apart from the wallet, so this promise breaks if the
        /// stall ever charges the real balance.
        /// </summary>
        public const string ShopTitle = "دکان آزمایشی", ShopAdvice = "چیزی بخر. سکه‌های اینجا بازیچه‌اند و کاری به کیف پولت ندارند.";
        public const string ShopMoreCoins = "سکهٔ بیشتر", ShopRestock = "دکان را از نو بچین";
        public const string ShopCone = "مخروط", ShopJerrycan = "گالن بنزین", ShopTyres = "لاستیک";

        public const string OfficeTitle = "دفتر میدان";
        /// <summary>
        /// A rename here spends the office's own gems, whereas ProfileRenameNote speaks of the real
        /// price in the profile.
        /// </summary>
        public const string OfficeAdvice = "هدیه‌ات را بگیر. تغییر نام در اینجا از الماس‌های خود دفتر خرج می‌شود.";
        public const string OfficeGift = "هدیهٔ بازدید (یک بار)", OfficeName = "نام", OfficeLeaflet = "برگهٔ کلیدها در مرورگر";

        public const string ExitTitle = "دروازه";
        /// <summary>
        /// Three ways lead to the gatehouse: at once, through darkness or with a loading screen.
        /// The first level is a separate exit, so adding a way changes the count in this sentence.
        /// </summary>
        public const string ExitAdvice = "از سه راه به نگهبانی برو، یا یک‌راست به مرحلهٔ اول. نشان تا رویش کلیک نکنی همه‌جا همراهت می‌ماند.";
        public const string ExitBadge = "نشان بازدید را بگیر", ExitAtOnce = "بی‌درنگ برو", ExitFading = "در تاریکی برو";
        public const string ExitSlowly = "با صفحهٔ بارگذاری برو", ExitToFirstLevel = "یک‌راست به مرحلهٔ اول برو";

        /// <summary>
        /// A count of 3 gives "3 حباب روی هم". Persian nouns stay singular after a number, so no
        /// plural form is needed.
        /// </summary>
        public static string DrawingCopies(int count) => $"{count} حباب روی هم";
    }
}
