/*
 * Extends Icons with the pictures that must not be tinted: each Load call here passes
 * keepsColours: true, which the shared Load method stores on the new Icon. Load also takes the
 * property's name as the picture's resource name, so AvatarCat reads icons/AvatarCat. A picture
 * added without the flag would be marked for tinting like the plain icons.
 */
namespace Tavrin.Content;

// The pictures of the main menu, which keep their own colours.
public static partial class Icons
{
    // Avatars
    public static Icon AvatarCat { get; } = Load(keepsColours: true);
    public static Icon AvatarCheetah { get; } = Load(keepsColours: true);
    public static Icon AvatarDriver { get; } = Load(keepsColours: true);
    public static Icon AvatarGentleman { get; } = Load(keepsColours: true);
    public static Icon AvatarMechanic { get; } = Load(keepsColours: true);
    public static Icon AvatarPainter { get; } = Load(keepsColours: true);
    public static Icon AvatarPilot { get; } = Load(keepsColours: true);
    public static Icon AvatarRacer { get; } = Load(keepsColours: true);

    // Frames, with a hole four fifths as wide as they are
    public static Icon FrameFlag { get; } = Load(keepsColours: true);
    public static Icon FrameGarden { get; } = Load(keepsColours: true);
    public static Icon FrameNeon { get; } = Load(keepsColours: true);
    public static Icon FramePlain { get; } = Load(keepsColours: true);
    public static Icon FrameRoyal { get; } = Load(keepsColours: true);
    public static Icon FrameSun { get; } = Load(keepsColours: true);
    public static Icon FrameTile { get; } = Load(keepsColours: true);
    public static Icon FrameTyre { get; } = Load(keepsColours: true);

    // Prizes
    public static Icon BankHouse { get; } = Load(keepsColours: true);
    public static Icon GoldenTicket { get; } = Load(keepsColours: true);
    /// <summary>
    /// Prize.Picture picks this from 10 gems on, so the WeeklyChest of 15 gems gets it.
    /// </summary>
    public static Icon Chest { get; } = Load(keepsColours: true);
    /// <summary>
    /// Prize.Picture picks this from 300 money on: DailyMoney, at exactly 300, already gets it,
    /// while PocketMoney, at 100, gets CoinStack.
    /// </summary>
    public static Icon CoinBag { get; } = Load(keepsColours: true);
    public static Icon CoinStack { get; } = Load(keepsColours: true);
    /// <summary>
    /// Prize.Picture uses this below 10 gems, as for the 5 of DailyGems.
    /// </summary>
    public static Icon GemPile { get; } = Load(keepsColours: true);
    public static Icon PrizeWheel { get; } = Load(keepsColours: true);
    public static Icon WheelPointer { get; } = Load(keepsColours: true);

    // Adverts
    public static Icon AdvertBakery { get; } = Load(keepsColours: true);
    public static Icon AdvertCarpets { get; } = Load(keepsColours: true);
    public static Icon AdvertFruit { get; } = Load(keepsColours: true);
    public static Icon AdvertTeaHouse { get; } = Load(keepsColours: true);
}
