/*
 * Carries the state of SaveCustomizes to and from its file. SaveComponent pairs each member here
 * with the public field of the same name there, and passes over a member that has no partner. A
 * field renamed on one side only is therefore dropped without an error.
 */
namespace Tavrin.Game.Core;

/// <summary>The car parts as they are saved. The names and order of its fields are the file format.</summary>
public sealed class PlayerData_StorageCustomize
{
    // Unused, and always written as 0.
    public int money;
    public int currentCar;
    public int currentCanvas;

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

    // Unused, and always written as null.
    public bool[]? carsUnlocked;
    public bool[]? CanvasUnlocked;

    /// <summary>
    /// A null in any of these is replaced on load by a fresh list of 23 flags with only the first
    /// set.
    /// </summary>
    public bool[]? LebelParsUnlocked;
    public bool[]? WheelParsUnlocked;
    public bool[]? SpoilerParsUnlocked;
    public bool[]? RoofScoopParsUnlocked;
    public bool[]? HoodScoopParsUnlocked;
    public bool[]? FrontBumperParsUnlocked;
    public bool[]? SideBumperParsUnlocked;
    public bool[]? RearBumperParsUnlocked;
    public bool[]? FrontLightParsUnlocked;
    public bool[]? BackLightParsUnlocked;
    public bool[]? DownLightParsUnlocked;
    public bool[]? LightColorParsUnlocked;
    public bool[]? PoliceLightParsUnlocked;
    public bool[]? SmokeColorParsUnlocked;
    public bool[]? GlassParsUnlocked;
    public bool[]? ExParsUnlocked;
    /// <summary>
    /// The name lacks the "Pars" of its neighbours, and SaveCustomizes spells it the same way, as
    /// the pairing needs.
    /// </summary>
    public bool[]? PelakUnlocked;
}
