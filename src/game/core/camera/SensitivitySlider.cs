namespace Tavrin.Game.Core;

/// <summary>Binds a slider, in any scene and however often it is shown, to one of the kept manager's sensitivities.</summary>
public sealed class SensitivitySlider(Slider slider, string key) : Component
{
    public Label? Readout;

    protected override void OnCreate() => slider.Changed.Wire(Store);

    protected override void OnEnable() => ShowStored();

    // In the first scene the manager has read the store only by now.
    protected override void OnStart() => ShowStored();

    void ShowStored()
    {
        slider.SetSilently(CameraSensitivityManager.Instance?.GetSensitivity(key) ?? 1);
        ShowNumber();
    }

    void Store(float value)
    {
        CameraSensitivityManager.Instance?.SetSensitivity(key, value);
        ShowNumber();
    }

    void ShowNumber() => Readout.OrNull()?.Show($"{slider.Value:0.0}");
}
