/*
 * Maps a shop record and a category to the fields that hold its choice, its owned flags and, for
 * car parts, its prices. The results refer to the record's own fields and arrays, so choosing or
 * buying through a Shelf changes the record directly. Nothing here writes to disk, so the caller
 * saves the record afterwards.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>The categories of the shop records, so that one piece of code can serve them all.</summary>
public static class Shelves
{
    /// <summary>
    /// The choice is passed by ref and the flags as an array reference. With currentCar at 2, a
    /// successful TryBuy therefore sets carsUnlocked[2], and assigning Current moves currentCar
    /// itself.
    /// </summary>
    public static Shelf Shelf(this SaveCars cars) => new(ref cars.currentCar, cars.carsUnlocked);

    /// <summary>
    /// Each arm must pair a choice with the flags of the same category, since Owns uses the one as
    /// an index into the other. A crossed pair would compile and unlock the wrong goods. An
    /// undefined kind throws.
    /// </summary>
    public static Shelf Shelf(this SaveClothes clothes, Clothing kind) => kind switch
    {
        Clothing.Head => new(ref clothes.currenthead, clothes.headParsUnlocked),
        Clothing.Pants => new(ref clothes.currentPants, clothes.PantsParsUnlocked),
        Clothing.Shirts => new(ref clothes.currentShirts, clothes.ShirtsParsUnlocked),
        Clothing.Shoes => new(ref clothes.currentShoes, clothes.ShoesParsUnlocked),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// A new PartCategory needs an arm here and in PricesOf. OwnedChoices goes through every value
    /// of the enum, so a missing arm would throw there as soon as a SaveCustomizes instance exists.
    /// </summary>
    public static Shelf Shelf(this SaveCustomizes parts, PartCategory category) => category switch
    {
        PartCategory.Lebel => new(ref parts.currentLebel, parts.LebelParsUnlocked),
        PartCategory.Wheel => new(ref parts.currentWheel, parts.WheelParsUnlocked),
        PartCategory.Spoiler => new(ref parts.currentSpoiler, parts.SpoilerParsUnlocked),
        PartCategory.RoofScoop => new(ref parts.currentRoofScoop, parts.RoofScoopParsUnlocked),
        PartCategory.HoodScoop => new(ref parts.currentHoodScoop, parts.HoodScoopParsUnlocked),
        PartCategory.FrontBumper => new(ref parts.currentFrontBumper, parts.FrontBumperParsUnlocked),
        PartCategory.SideBumper => new(ref parts.currentSideBumper, parts.SideBumperParsUnlocked),
        PartCategory.RearBumper => new(ref parts.currentRearBumper, parts.RearBumperParsUnlocked),
        PartCategory.FrontLight => new(ref parts.currentFrontLight, parts.FrontLightParsUnlocked),
        PartCategory.BackLight => new(ref parts.currentBackLight, parts.BackLightParsUnlocked),
        PartCategory.DownLight => new(ref parts.currentDownLight, parts.DownLightParsUnlocked),
        PartCategory.LightColor => new(ref parts.currentLightColor, parts.LightColorParsUnlocked),
        PartCategory.PoliceLight => new(ref parts.currentPoliceLight, parts.PoliceLightParsUnlocked),
        PartCategory.SmokeColor => new(ref parts.currentSmokeColor, parts.SmokeColorParsUnlocked),
        PartCategory.Glass => new(ref parts.currentGlass, parts.GlassParsUnlocked),
        PartCategory.Ex => new(ref parts.currentEx, parts.ExParsUnlocked),
        PartCategory.Pelak => new(ref parts.currentPelak, parts.PelakUnlocked),
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <summary>
    /// Returns a ref to the field, not just the array in it, so a caller can replace the whole
    /// list: assigning to PricesOf(PartCategory.Wheel) through the ref changes
    /// WheelCustomizePrices. A switch statement is used because the arms of a switch expression
    /// cannot return refs.
    /// </summary>
    public static ref int[] PricesOf(this SaveCustomizes parts, PartCategory category)
    {
        switch (category)
        {
            case PartCategory.Lebel: return ref parts.LebelCustomizePrices;
            case PartCategory.Wheel: return ref parts.WheelCustomizePrices;
            case PartCategory.Spoiler: return ref parts.SpoilerCustomizePrices;
            case PartCategory.RoofScoop: return ref parts.RoofScoopCustomizePrices;
            case PartCategory.HoodScoop: return ref parts.HoodScoopCustomizePrices;
            case PartCategory.FrontBumper: return ref parts.FrontBumperCustomizePrices;
            case PartCategory.SideBumper: return ref parts.SideBumperCustomizePrices;
            case PartCategory.RearBumper: return ref parts.RearBumperCustomizePrices;
            case PartCategory.FrontLight: return ref parts.FrontLightCustomizePrices;
            case PartCategory.BackLight: return ref parts.BackLightCustomizePrices;
            case PartCategory.DownLight: return ref parts.DownLightCustomizePrices;
            case PartCategory.LightColor: return ref parts.LightColorCustomizePrices;
            case PartCategory.PoliceLight: return ref parts.PoliceLightCustomizePrices;
            case PartCategory.SmokeColor: return ref parts.SmokeColorCustomizePrices;
            case PartCategory.Glass: return ref parts.GlassCustomizePrices;
            case PartCategory.Ex: return ref parts.ExCustomizePrices;
            case PartCategory.Pelak: return ref parts.PelakCustomizePrices;
            default: throw new ArgumentOutOfRangeException(nameof(category));
        }
    }
}
