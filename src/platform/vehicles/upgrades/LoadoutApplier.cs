namespace Tavrin.Platform;

/// <summary>Keeps a car's loadout in the preference store, and fits it to the car when the car is created.</summary>
public sealed class LoadoutApplier : Component
{
    /// <summary>The preference key; each car needs its own.</summary>
    public string SaveName = "Loadout";

    public VehicleLoadout Loadout { get; private set; } = new();

    public UpgradeManager? Upgrades => Get<UpgradeManager>();

    public void LoadLoadout() =>
        Loadout = JsonRecord.TryRead(Preferences.GetString(SaveName, "{}"), out VehicleLoadout? stored) ? stored : new VehicleLoadout();

    /// <summary>Writes the loadout; it reaches the disk with the store's next flush.</summary>
    public void SaveLoadout() => Preferences.SetString(SaveName, JsonRecord.Write(Loadout));

    protected override void OnCreate()
    {
        LoadLoadout();
        Upgrades?.Initialise();
    }
}
