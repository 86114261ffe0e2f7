/*
 * Sorts the Persian names for car styling into three nested classes, so that short names such as
 * Plain or Gold need no prefix and are reached as Texts.Patterns.Plain. Parts lists its categories
 * first, then the choices within them, then the wording for number plates. The same word may stand
 * in more than one class as a separate literal, so a change to one does not reach the others.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    /// <summary>The parts shop's categories and what is in them.</summary>
    public static class Parts
    {
        public const string Decals = "برچسب";
        public const string Wheels = "رینگ و لاستیک";
        public const string Spoilers = "بال عقب";
        public const string RoofScoops = "هواکش سقف";
        public const string HoodScoops = "هواکش کاپوت";
        public const string FrontBumpers = "سپر جلو";
        public const string Skirts = "رکاب";
        public const string RearBumpers = "سپر عقب";
        public const string HeadLamps = "چراغ جلو";
        public const string TailLamps = "چراغ عقب";
        public const string Neon = "نئون";
        public const string Bulbs = "رنگ نور";
        public const string Beacons = "چراغ گردان";
        public const string Smoke = "رنگ دود";
        public const string Glass = "شیشه";
        public const string Exhausts = "اگزوز";
        public const string Plates = "پلاک";

        public const string Stock = "فابریک";
        /// <summary>
        /// Reads “plain” rather than “none”, the same word as Patterns.Plain.
        /// </summary>
        public const string None = "ساده";
        public const string Sport = "اسپرت";
        public const string Racing = "مسابقه‌ای";
        public const string TwinStripes = "دو خط";
        /// <summary>
        /// The seven is spelt out in the name, so it must agree with the number on the decal.
        /// </summary>
        public const string RaceNumber = "شمارهٔ هفت";
        public const string Flames = "شعله";
        public const string TileStars = "شمسه";
        public const string TwinSpoke = "دوپره";
        public const string GoldMesh = "حصیری طلایی";
        public const string Whitewall = "دورسفید";
        public const string Desert = "کویری";
        /// <summary>
        /// An invisible zero-width non-joiner parts the two halves of the word; if it is lost in
        /// editing, the letters on either side join up. Many other texts here hold one too.
        /// </summary>
        public const string Ducktail = "دم‌اردکی";
        public const string DoubleDeck = "دوطبقه";
        public const string RallyScoop = "رالی";
        public const string TwinScoops = "دوقلو";
        public const string Snorkel = "شیپوری";
        public const string Louvres = "کرکره‌ای";
        public const string Supercharger = "سوپرشارژر";
        public const string BullBar = "گارد فولادی";
        public const string StepBar = "لوله‌ای";
        public const string TwinRings = "دوحلقه";
        public const string Blade = "خنجری";
        public const string Diamonds = "الماسی";
        public const string Dome = "گنبدی";
        public const string PatrolBar = "گشت";
        /// <summary>
        /// Reads “roadside assistance”, after the vehicles that carry such lamps, and says nothing
        /// of amber.
        /// </summary>
        public const string AmberPods = "امداد";
        public const string TwinPipes = "دولول";
        public const string QuadPipes = "چهارلول";
        public const string Cannon = "توپی";

        /// <summary>
        /// Typed in reading order: 345, the letter, then 27. Laid out from right to left, the 345
        /// lands on the right and the 27 on the left, so an editor that shows it otherwise is no
        /// reason to reorder it.
        /// </summary>
        public const string PrivateNumber = "۳۴۵ ب ۲۷";
        public const string TradeNumber = "۸۱۹ ع ۶۳";
        public const string TownPlate = "تاورین ۱";
        /// <summary>
        /// “King of the road”, a slogan where the others carry a number.
        /// </summary>
        public const string KingOfTheRoad = "سلطان جاده";
    }

    public static class Patterns
    {
        public const string Plain = "ساده";
        public const string Stripes = "خط‌دار";
        public const string Tilework = "کاشی";
        public const string Boteh = "بته‌جقه";
        public const string Kilim = "گلیم";
        public const string Camouflage = "استتار";
        public const string Carbon = "کربن";
        public const string Chequer = "شطرنجی";
    }

    public static class Colours
    {
        /// <summary>
        /// Turquoise, Saffron and Smoked repeat words from ShowroomColourNames; change both places
        /// to keep them alike.
        /// </summary>
        public const string Turquoise = "فیروزه‌ای";
        public const string Saffron = "زعفرانی";
        public const string Pink = "سرخابی";
        public const string Green = "سبز";
        public const string Smoked = "دودی";
        public const string Gold = "طلایی";
        public const string Violet = "بنفش";
        public const string Yellow = "زرد";
    }
}
