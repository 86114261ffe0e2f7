/*
 * Loads, raises, saves and resets three levels under keys that start with saveFile. Load and Save
 * keep a level between 0 and its highest value, and ApplyUpgrades passes nitro and turbo on to the
 * vehicle. The Load and Save methods do not touch the vehicle, so a caller that uses them directly
 * must call ApplyUpgrades afterwards.
 */
namespace Tavrin.Game.Shop;

/// <summary>Keeps a car's differential level, nitro and turbo in the preference store, and fits the last two to the car.</summary>
public sealed class UpgradeNItroNTurbo : Component
{
    /// <summary>The prefix of the keys; each car needs its own.</summary>
    public string saveFile = "Car01";
    public int maxDifLevel = 5;
    public Vehicle? carController;

    public int DifLevel, NitroLevel, TurboLevel;

    /// <summary>
    /// "Car01" gives Car01_Dif. Changing saveFile or the suffix leaves the stored level behind.
    /// </summary>
    public string GetDifKey() => saveFile + "_Dif";

    public string GetNitroKey() => saveFile + "_Nitro";

    public string GetTurboKey() => saveFile + "_Turbo";

    public void RefreshUpgrades()
    {
        LoadDif();
        LoadNitro();
        LoadTurbo();
        ApplyUpgrades();
    }

    public void LoadDif() => DifLevel = Load("Loaded Dif: ", GetDifKey(), maxDifLevel);

    public void LoadNitro() => NitroLevel = Load("Loaded Nitro: ", GetNitroKey(), highest: 1);

    public void LoadTurbo() => TurboLevel = Load("Loaded Turbo: ", GetTurboKey(), highest: 1);

    public void SaveDif() => Save("Saved Dif: ", GetDifKey(), ref DifLevel, maxDifLevel);

    public void SaveNitro() => Save("Saved Nitro: ", GetNitroKey(), ref NitroLevel, highest: 1);

    public void SaveTurbo() => Save("Saved Turbo: ", GetTurboKey(), ref TurboLevel, highest: 1);

    public void ApplyUpgrades()
    {
        // Any level above 0 counts as fitted. Without a vehicle the levels are still kept.
        if (carController.Exists()) (carController.Nitro.IsFitted, carController.Turbo.IsFitted) = (NitroLevel > 0, TurboLevel > 0);
    }

    /// <summary>
    /// The caller's maxLevel decides whether to go up; SaveDif then holds the result to
    /// maxDifLevel. With both at 5, level 4 becomes 5 and the next call does nothing.
    /// </summary>
    public void UpgradeDif(int maxLevel)
    {
        if (DifLevel >= maxLevel) return;
        DifLevel++;
        SaveDif();
        ApplyUpgrades();
    }

    public void UpgradeNitro()
    {
        NitroLevel = 1;
        SaveNitro();
        ApplyUpgrades();
    }

    public void UpgradeTurbo()
    {
        TurboLevel = 1;
        SaveTurbo();
        ApplyUpgrades();
    }

    public void ResetDifNitroTurbo()
    {
        // The fields are cleared along with the keys, so ApplyUpgrades takes nitro and turbo off
        // at once.
        DifLevel = NitroLevel = TurboLevel = 0;
        Preferences.Delete(GetDifKey());
        Preferences.Delete(GetNitroKey());
        Preferences.Delete(GetTurboKey());
        Preferences.Flush();
        ApplyUpgrades();
        Log.Info($"Reset Dif/Nitro/Turbo for: {saveFile}");
    }

    /// <summary>
    /// Fills in the vehicle that ApplyUpgrades needs when OnStart loads the levels.
    /// </summary>
    protected override void OnCreate() => carController ??= Get<Vehicle>();

    protected override void OnStart() => RefreshUpgrades();

    static int Load(string report, string key, int highest)
    {
        // A stored 9 with a highest of 5 loads as 5; the store itself keeps the 9 until the next
        // save.
        int level = Math.Clamp(Preferences.GetInt(key), 0, highest);
        Log.Info($"{report}{key} = {level}");
        return level;
    }

    /// <summary>
    /// Takes the level by reference so that the field is corrected too and matches what is stored.
    /// </summary>
    static void Save(string report, string key, ref int level, int highest)
    {
        level = Math.Clamp(level, 0, highest);
        Preferences.SetInt(key, level);
        Preferences.Flush();
        Log.Info($"{report}{key} = {level}");
    }
}
