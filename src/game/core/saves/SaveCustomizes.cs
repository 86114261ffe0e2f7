/*
 * Holds the live state of the car parts, while the base classes do the work. ShopRecord keeps the
 * first instance of a scene and loads it at creation, and SaveComponent copies fields by name to
 * and from PlayerData_StorageCustomize. A new category needs its index and its unlock list, public
 * and spelled alike, in both classes.
 */
namespace Tavrin.Game.Core;

/// <summary>The car parts that the player owns and has fitted, in seventeen categories, and what each part costs.</summary>
public sealed class SaveCustomizes : ShopRecord<SaveCustomizes, PlayerData_StorageCustomize>
{
    public int currentLebel;
    public int currentWheel;
    public int currentSpoiler;
    public int currentRoofScoop;
    public int currentHoodScoop;
    public int currentFrontBumper;
    public int currentSideBumper;
    public int currentRearBumper;
    public int currentFrontLight;
    public int currentBackLight;
    public int currentDownLight;
    public int currentLightColor;
    public int currentPoliceLight;
    public int currentSmokeColor;
    public int currentGlass;
    public int currentEx;
    public int currentPelak;

    public string CustomizeSave = "";

    /// <summary>
    /// These 23-flag lists last only until a file is read: Load then puts other arrays in their
    /// place, of whatever length the file holds, so a reference taken earlier goes stale.
    /// </summary>
    public bool[] LebelParsUnlocked = Unlocks.FirstOnly();
    public bool[] WheelParsUnlocked = Unlocks.FirstOnly();
    public bool[] SpoilerParsUnlocked = Unlocks.FirstOnly();
    public bool[] RoofScoopParsUnlocked = Unlocks.FirstOnly();
    public bool[] HoodScoopParsUnlocked = Unlocks.FirstOnly();
    public bool[] FrontBumperParsUnlocked = Unlocks.FirstOnly();
    public bool[] SideBumperParsUnlocked = Unlocks.FirstOnly();
    public bool[] RearBumperParsUnlocked = Unlocks.FirstOnly();
    public bool[] FrontLightParsUnlocked = Unlocks.FirstOnly();
    public bool[] BackLightParsUnlocked = Unlocks.FirstOnly();
    public bool[] DownLightParsUnlocked = Unlocks.FirstOnly();
    public bool[] LightColorParsUnlocked = Unlocks.FirstOnly();
    public bool[] PoliceLightParsUnlocked = Unlocks.FirstOnly();
    public bool[] SmokeColorParsUnlocked = Unlocks.FirstOnly();
    public bool[] GlassParsUnlocked = Unlocks.FirstOnly();
    public bool[] ExParsUnlocked = Unlocks.FirstOnly();
    public bool[] PelakUnlocked = Unlocks.FirstOnly();

    // The prices are set by the scene and never saved.
    public int[] LebelCustomizePrices = [];
    /// <summary>
    /// The record has no members with these names, which is what keeps prices out of the file.
    /// </summary>
    public int[] WheelCustomizePrices = [];
    public int[] SpoilerCustomizePrices = [];
    public int[] RoofScoopCustomizePrices = [];
    public int[] HoodScoopCustomizePrices = [];
    public int[] FrontBumperCustomizePrices = [];
    public int[] SideBumperCustomizePrices = [];
    public int[] RearBumperCustomizePrices = [];
    public int[] FrontLightCustomizePrices = [];
    public int[] BackLightCustomizePrices = [];
    public int[] DownLightCustomizePrices = [];
    public int[] LightColorCustomizePrices = [];
    public int[] PoliceLightCustomizePrices = [];
    public int[] SmokeColorCustomizePrices = [];
    public int[] GlassCustomizePrices = [];
    public int[] ExCustomizePrices = [];
    public int[] PelakCustomizePrices = [];

    /// <summary>
    /// Read at each Load and Save, the first time inside OnCreate, so CustomizeSave must have its
    /// value by then.
    /// </summary>
    protected override string BaseName => CustomizeSave;
}
