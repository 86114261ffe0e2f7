/*
 * Labels two sensitivity settings and names the wearable items by body part: heads, jackets and
 * shirts, trousers, shoes, then full outfits.
 */
namespace Tavrin.Content;

// The hero's camera and clothes.
public static partial class Texts
{
    public const string LookSensitivity = "حساسیت دوربین";
    public const string AimSensitivity = "حساسیت نشانه‌گیری";

    /// <summary>
    /// One head item covers hair and headgear together, so the curly hair includes its dark glasses
    /// in the same name.
    /// </summary>
    public const string QuiffHead = "موی کاکلی";
    public const string CapHead = "کلاه لبه‌دار";
    public const string CurlyHead = "فرفری با عینک دودی";
    public const string FeltCapHead = "کلاه نمدی";
    public const string BrimmedHatHead = "کلاه شاپو";

    public const string TurquoiseJacket = "کاپشن فیروزه‌ای";
    public const string SaffronTShirt = "تی‌شرت زعفرانی";
    public const string WhiteShirt = "پیراهن سفید";
    public const string LeatherJacket = "کت چرم";
    public const string RedWaistcoat = "جلیقهٔ اناری";

    public const string Jeans = "شلوار جین";
    public const string CargoTrousers = "شلوار شش‌جیب";
    public const string LinenTrousers = "شلوار کتان";
    public const string KurdishTrousers = "شلوار کردی";

    public const string Trainers = "کتانی";
    public const string Giveh = "گیوه";
    public const string LeatherShoes = "کفش چرم";
    public const string Boots = "پوتین";

    /// <summary>
    /// An outfit names a whole look, matching the Shop heading Outfits, while the clothes above
    /// belong to single slots.
    /// </summary>
    public const string RacerOutfit = "رانندهٔ مسابقه";
    public const string GentlemanOutfit = "کلاه‌مخملی";
    public const string CommandoOutfit = "تکاور";
}
