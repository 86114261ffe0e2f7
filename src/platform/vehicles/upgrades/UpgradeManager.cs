namespace Tavrin.Platform;

/// <summary>
/// Raises the engine, handling and brake levels of the car on its object. It charges nothing: that is the shop's business.
/// </summary>
public sealed class UpgradeManager : Component
{
    public int EngineLevel => Car.Levels.Engine;

    public int HandlingLevel => Car.Levels.Handling;

    public int BrakeLevel => Car.Levels.Brake;

    Vehicle Car => field ??= Owner.Require<Vehicle>();

    LoadoutApplier Applier => field ??= Owner.Require<LoadoutApplier>();

    /// <summary>Gives the car the levels of its loadout.</summary>
    public void Initialise()
    {
        var loadout = Applier.Loadout;
        Car.Levels = new UpgradeLevels(Limited(loadout.EngineLevel), Limited(loadout.HandlingLevel), Limited(loadout.BrakeLevel));
    }

    public void UpgradeEngine() => Raise(ref Applier.Loadout.EngineLevel);

    public void UpgradeHandling() => Raise(ref Applier.Loadout.HandlingLevel);

    public void UpgradeBrake() => Raise(ref Applier.Loadout.BrakeLevel);

    static int Limited(int level) => Math.Clamp(level, 0, UpgradeLevels.Highest);

    void Raise(ref int level)
    {
        level = Limited(Limited(level) + 1);
        Initialise();
        Applier.SaveLoadout();
    }
}
