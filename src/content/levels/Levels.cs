/*
 * Describes each level once: its scene, texts, icon, pay and a function that makes a new switcher
 * whenever it is called. LevelDefinition builds the mission from this and numbers it out of
 * All.Count. All has to stay below the levels it lists, because static initialisers run from top
 * to bottom and it would otherwise collect nulls.
 */
namespace Tavrin.Content;

/// <summary>The levels. Each is unlocked by the one before it.</summary>
public static class Levels
{
    public static readonly LevelDefinition Stealth =
        new(SceneNames.Level1, Texts.LevelStealth, Texts.StealthSummary, Icons.Crouch, Payouts.Stealth, () => new SceneSwitcher());

    public static readonly LevelDefinition Sabotage =
        new(SceneNames.Level2, Texts.LevelSabotage, Texts.SabotageSummary, Icons.Mast, Payouts.Sabotage, () => new Mission2_Switcher());

    public static readonly LevelDefinition Circuit =
        new(SceneNames.Level3, Texts.LevelCircuit, Texts.CircuitSummary, Icons.Flag, Payouts.Circuit, () => new Mission3_Switcher());

    /// <summary>
    /// Comes fourth, between Circuit and MiniCar, whatever the number in its scene's name suggests.
    /// </summary>
    public static readonly LevelDefinition OldHaulage = new(
        SceneNames.Level31, Texts.LevelOldHaulage, Texts.OldHaulageSummary, Icons.Truck, Payouts.OldHaulage,
        () => new Mission31_Switcher());

    public static readonly LevelDefinition MiniCar =
        new(SceneNames.Level4, Texts.LevelMiniCar, Texts.MiniCarSummary, Icons.Car, Payouts.MiniCar, () => new Mission4_Switcher());

    /// <summary>In build order.</summary>
    public static IReadOnlyList<LevelDefinition> All { get; } = [Stealth, Sabotage, Circuit, OldHaulage, MiniCar];
}
