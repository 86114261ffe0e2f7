/*
 * Follows the active player vehicle and sells upgrades for it. Each frame FindCurrentCar looks for
 * a change of car, loads the new car's upgrades, and Refresh redraws the panel. Engine, handling
 * and brake levels go through BuyLevel, which pays, raises a signal and saves the loadout.
 * Differential, nitro and turbo are raised directly on UpgradeNItroNTurbo, which saves them
 * itself.
 */
namespace Tavrin.Game.Shop;

/// <summary>Sells engine, handling, brake and differential levels, nitro and turbo for whichever car is the player's.</summary>
public sealed partial class UpgradePanel : Component
{
    public int maxUpgradeLevel = 5;

    /// <summary>The price of the first level; each further level costs as much more again.</summary>
    public int SpeedValue = 500, HandleValue = 400, BrakeValue = 300, DifValue = 300;
    public int NitroValue = 700, TurboValue = 2600;

    /// <summary>
    /// Remembered so that loading happens on a change of car and not in each frame.
    /// </summary>
    Vehicle? lastActiveCar;
    LoadoutApplier? currentApplier;
    UpgradeNItroNTurbo? upgradeNItroNTurbo;

    /// <summary>Raised once an engine level has been paid for. The scene wires it to raise that level on the car.</summary>
    public Signal<UpgradeManager> SpeedBought { get; } = new();

    public Signal<UpgradeManager> HandlingBought { get; } = new();

    public Signal<UpgradeManager> BrakeBought { get; } = new();

    /// <summary>
    /// Null without a car or an applier, which the display and the purchases take as nothing to
    /// sell.
    /// </summary>
    UpgradeManager? Manager => currentApplier?.Upgrades;

    public static bool HasEnoughMoney(int price) => Till.CanPay(price);

    public void FindCurrentCar()
    {
        if (Vehicles.ActivePlayerVehicle is not { } car)
        {
            ClearCurrentCarReferences();
            return;
        }

        if (car == lastActiveCar) return;
        (lastActiveCar, currentApplier, upgradeNItroNTurbo) = (car, car.Get<LoadoutApplier>(), car.Get<UpgradeNItroNTurbo>());
        currentApplier?.LoadLoadout();
        Manager?.Initialise();
        upgradeNItroNTurbo?.RefreshUpgrades();
        Refresh();
    }

    /// <summary>
    /// Forgetting the car makes the next one found count as new, even if it is the same one, so its
    /// upgrades are loaded again.
    /// </summary>
    public void ClearCurrentCarReferences() => (lastActiveCar, currentApplier, upgradeNItroNTurbo) = (null, null, null);

    /// <summary>
    /// Charges the price worked out by the last ControlPrice.
    /// </summary>
    public void BuySpeedUpgrades() => BuyLevel(Manager?.EngineLevel, speedPrice, SpeedBought);

    public void BuyHandleUpgrades() => BuyLevel(Manager?.HandlingLevel, handlePrice, HandlingBought);

    public void BuyBrakeUpgrades() => BuyLevel(Manager?.BrakeLevel, brakePrice, BrakeBought);

    public void BuyDifUpgrades()
    {
        // A missing component makes the comparison false. TryPay stands last, so money is taken
        // only when UpgradeDif will go up by a level.
        if (upgradeNItroNTurbo?.DifLevel < maxUpgradeLevel && Till.TryPay(difPrice)) upgradeNItroNTurbo.UpgradeDif(maxUpgradeLevel);
        Refresh();
    }

    public void BuyNitroUpgrades()
    {
        // Null compares as false here too, and an owned nitro is not charged for again.
        if (upgradeNItroNTurbo?.NitroLevel <= 0 && Till.TryPay(NitroValue)) upgradeNItroNTurbo.UpgradeNitro();
        Refresh();
    }

    public void BuyTurboUpgrades()
    {
        if (upgradeNItroNTurbo?.TurboLevel <= 0 && Till.TryPay(TurboValue)) upgradeNItroNTurbo.UpgradeTurbo();
        Refresh();
    }

    public void ResetDifNitroTurbo()
    {
        upgradeNItroNTurbo?.ResetDifNitroTurbo();
        Refresh();
    }

    /// <summary>
    /// Does a frame's work at once, so that the car and the prices are in place from the start.
    /// </summary>
    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        FindCurrentCar();
        Refresh();
    }

    void BuyLevel(int? level, int price, Signal<UpgradeManager> bought)
    {
        // Payment is the last test, so a missing manager or a full level costs nothing. A level
        // that is not null also proves that Manager and currentApplier are there for the lines
        // below.
        if (level is null || level >= maxUpgradeLevel || !Till.TryPay(price)) return;
        bought.Raise(Manager!);
        // Saved after the signal, since its listeners are what raise the level.
        currentApplier!.SaveLoadout();
        Preferences.Flush();
        Refresh();
    }

    void Refresh()
    {
        ControlPrice();
        UpdateSliders();
    }
}
