namespace Tavrin.Game.Core;

/// <summary>On the first run, chooses a quality level from the machine's memory for the <see cref="Setting"/> on its object.</summary>
public sealed class HardwareAutoDetect : Component
{
    public const string FirstRunKey = "FirstTimeSettings";

    protected override void OnCreate()
    {
        if (Preferences.GetInt(FirstRunKey, 1) != 1) return;

        int megabytes = Device.MemoryMegabytes, level = LevelFor(megabytes);
        Log.Info($"Detected RAM: {megabytes}MB. Setting Quality to Index: {level}");
        if (Get<Setting>() is not { } setting) return;

        setting.ChangeQuality(level);
        Preferences.SetInt(FirstRunKey, 0);
        Preferences.Flush();
    }

    static int LevelFor(int megabytes) => megabytes switch
    {
        >= 7500 => 3,
        >= 5500 => 2,
        >= 3500 => 1,
        _ => 0,
    };
}
