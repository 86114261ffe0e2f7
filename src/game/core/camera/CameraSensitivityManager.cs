namespace Tavrin.Game.Core;

/// <summary>Keeps the named camera sensitivities and stores them. The first one made lasts for the whole run.</summary>
public sealed class CameraSensitivityManager : Component
{
    public const string NormalKey = "Camera", ZoomKey = "CameraZoom";

    public List<SensitivityData> sensitivities = [];

    /// <summary>Raised after every stored change.</summary>
    public static event Action? OnSensitivityChanged;

    public static CameraSensitivityManager? Instance { get => field.OrNull(); private set; }

    /// <summary>1 for a key that has no entry.</summary>
    public float GetSensitivity(string key) => EntryFor(key)?.value ?? 1;

    /// <summary>Whether the key names one of the sensitivities kept here.</summary>
    public bool Holds(string key) => EntryFor(key) is not null;

    public void SetSensitivity(string key, float value)
    {
        if (EntryFor(key) is not { } entry) return;
        entry.value = value;
        Preferences.SetFloat(key, value);
        Preferences.Flush();
        ApplyToMouse();
        OnSensitivityChanged?.Invoke();
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.OutlivesScene = true;
    }

    protected override void OnStart()
    {
        if (Instance != this) return;
        foreach (var entry in sensitivities)
        {
            entry.value = Preferences.GetFloat(entry.keyName, entry.defaultValue);
            if (!entry.slider.Exists()) continue;
            entry.slider.Value = entry.value;
            entry.slider.Changed.Add(value => SetSensitivity(entry.keyName, value));
        }

        ApplyToMouse();
    }

    // The captured mouse also turns cameras that have no look area, such as the car's.
    void ApplyToMouse() => Controls.MouseSensitivity = GetSensitivity(NormalKey);

    SensitivityData? EntryFor(string key) => sensitivities.Find(entry => entry.keyName == key);

    public sealed class SensitivityData
    {
        /// <summary>The value's name, which is also its preference key.</summary>
        public string keyName = "";

        /// <summary>Bound only in the scene that made the manager. Elsewhere, use a <see cref="SensitivitySlider"/>.</summary>
        public Slider? slider;

        public float defaultValue = 1;
        public float value;
    }
}
