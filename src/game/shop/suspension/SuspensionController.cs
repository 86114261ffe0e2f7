/*
 * Moves the wheel as the slider moves, but stores a height only against payment.
 * OnSliderValueChanged arms the height, SaveHeight charges for it and stores it, and OnStart
 * brings it back.
 */
namespace Tavrin.Game.Shop;

/// <summary>Sets a wheel's ride height from a slider. Trying is free; each press of the save button is paid for.</summary>
public sealed class SuspensionController : Component
{
    public const int SavePrice = 100;

    public required Slider suspensionSlider;
    public required WheelCollider wheelCollider;
    public required Button savebutton;
    public string saveKey = "SuspensionHeight";

    /// <summary>
    /// Null until the slider moves while the player can pay. A press before that costs nothing,
    /// because SaveHeight tests this ahead of Till.TryPay.
    /// </summary>
    float? armedHeight;

    public void SetSuspensionHeight(float height) => wheelCollider.Spring = wheelCollider.Spring with { TargetPosition = height };

    public void OnSliderValueChanged(float value)
    {
        SetSuspensionHeight(value);
        if (Till.CanPay(SavePrice)) armedHeight = value;
        else savebutton.Interactable = false;
    }

    protected override void OnStart()
    {
        if (Preferences.TryGetFloat(saveKey, out float stored))
        {
            suspensionSlider.Value = stored;
            SetSuspensionHeight(suspensionSlider.Value);
        }

        // Added after the stored height is set, so restoring it does not arm a save.
        suspensionSlider.Changed.Add(OnSliderValueChanged);
        savebutton.Clicked.Add(SaveHeight);
    }

    void SaveHeight()
    {
        if (armedHeight is not { } height || !Till.TryPay(SavePrice)) return;
        Preferences.SetFloat(saveKey, height);
        Preferences.Flush();
    }
}
