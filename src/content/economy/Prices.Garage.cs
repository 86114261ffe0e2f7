namespace Tavrin.Content;

public static partial class Prices
{
    /// <summary>In the order of <see cref="CarDesigns.Ownable"/>. The lorry's price includes every part for it.</summary>
    public static readonly IReadOnlyList<int> Cars = [0, 6000, 7000, 9000, 14000, 11000];

    /// <summary>In the order of <see cref="OwnedGuns"/>.</summary>
    public static readonly IReadOnlyList<int> Guns = [0, 2200, 1500];

    /// <summary>No gem costs less here than it can be exchanged for, or the two would mint money.</summary>
    public static readonly IReadOnlyList<GemPack> GemPacks =
    [
        new(Texts.Shop.GemPouch, Gems: 5, Price: 600, Hours: 24),
        new(Texts.Shop.GemBox, Gems: 12, Price: 1350, Hours: 24),
        new(Texts.Shop.GemChest, Gems: 30, Price: 3150, Hours: 48),
    ];

    public const int SuspensionKit = 400;

    /// <summary>The first level. It is only for show, so it costs little.</summary>
    public const int Differential = 50;

    /// <summary>Each later part of a category costs half the first one's price more.</summary>
    public static int Part(PartCategory category, int index) => index == 0 ? 0 : FirstPart(category) * (index + 1) / 2;

    /// <summary>In gems.</summary>
    public static int Garment(int index) => index == 0 ? 0 : 2 + 2 * index;

    static int FirstPart(PartCategory category) => category switch
    {
        PartCategory.Wheel or PartCategory.Spoiler or PartCategory.DownLight or PartCategory.PoliceLight => 300,
        PartCategory.FrontBumper or PartCategory.RearBumper or PartCategory.SideBumper or PartCategory.HoodScoop => 240,
        PartCategory.LightColor or PartCategory.SmokeColor or PartCategory.Pelak => 100,
        _ => 160,
    };
}
