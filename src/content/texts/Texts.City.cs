/*
 * Names the town's shops and signs in Persian, the shops as two ordered lists and the signs
 * through a switch.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    /// <summary>
    /// These four shops have constants of their own, which StreetShops reuses, so the list and any
    /// other mention stay the same.
    /// </summary>
    public const string BakeryName = "نانوایی سنگک", FruitShopName = "میوه‌سرای بهار";
    public const string TeaHouseName = "چایخانهٔ کوهسار", CarpetShopName = "گالری فرش";

    /// <summary>Bakery, greengrocer, bookshop, tea house, chemist, confectioner, grocer and carpet gallery.</summary>
    public static readonly IReadOnlyList<string> StreetShops =
        [BakeryName, FruitShopName, "کتاب‌فروشی سرو", TeaHouseName, "داروخانه", "قنادی نسترن", "خواربار امید", CarpetShopName];

    /// <summary>Carpets, spices, copperware, cloth, nuts, kilims, pottery and flatbread.</summary>
    public static readonly IReadOnlyList<string> BazaarShops =
        ["فرش دستباف", "ادویه و زعفران", "مسگری", "پارچه‌سرا", "آجیل و خشکبار", "گلیم و جاجیم", "سفال و کاشی", "نان تافتون"];

    /// <summary>
    /// The last arm takes every value not listed, so a newly added Signboard compiles and reads
    /// “بنزین آزاد” until it gets an arm of its own.
    /// </summary>
    public static string NameOn(Signboard sign) => sign switch
    {
        Signboard.Bazaar => "بازار بزرگ",
        Signboard.Fuel => "پمپ بنزین",
        Signboard.Garage => "گاراژ و تعمیرگاه",
        Signboard.Hotel => "هتل فیروزه",
        Signboard.Depot => "باربری",
        Signboard.Warehouse => "انبار",
        Signboard.Park => "باغ سرو",
        _ => "بنزین آزاد",
    };
}
