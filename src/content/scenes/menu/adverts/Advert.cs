/*
 * Holds the fixed list of adverts, each with its words, picture and two ground colours, that
 * AdvertBoard steps through.
 */
namespace Tavrin.Content;

/// <summary>An advert for one of the town's shops.</summary>
public sealed record Advert(string Shop, string Slogan, string Footnote, Icon Picture, Colour Top, Colour Bottom)
{
    /// <summary>
    /// AdvertBoard picks a random index and then wraps by the count, so the list must keep at least
    /// one entry.
    /// </summary>
    public static IReadOnlyList<Advert> All { get; } =
    [
        new(Texts.BakeryName, Texts.BakerySlogan, Texts.BakeryAddress, Icons.AdvertBakery, Colour.Hex(0xB5562A), Colour.Hex(0x5E2414)),
        new(Texts.TeaHouseName, Texts.TeaHouseSlogan, Texts.TeaHouseAddress, Icons.AdvertTeaHouse,
            Colour.Hex(0x148F92), Colour.Hex(0x073A48)),
        new(Texts.CarpetShopName, Texts.CarpetSlogan, Texts.CarpetAddress, Icons.AdvertCarpets, Colour.Hex(0x2B4C9E), Colour.Hex(0x121A48)),
        new(Texts.FruitShopName, Texts.FruitSlogan, Texts.FruitAddress, Icons.AdvertFruit, Colour.Hex(0x4C9440), Colour.Hex(0x17421F)),
    ];
}
