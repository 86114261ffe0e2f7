/*
 * Copies the slider to the wheel, currentDistance1 and the preference store in each frame, so a
 * value written to the field elsewhere lasts only until the next one.
 */
namespace Tavrin.Game.Shop;

/// <summary>Sets a wheel's suspension travel from a slider, and keeps it, free of charge.</summary>
public sealed class SuspensionController1 : Component
{
    public required WheelCollider wheel;
    public required Slider slider;
    public float minDistance = 0.1f, maxDistance = 0.5f;
    public string key1 = "SuspensionDisztance1";

    public float currentDistance1;

    protected override void OnStart()
    {
        (slider.Min, slider.Max) = (minDistance, maxDistance);
        // With nothing stored, the slider starts at the wheel's own distance.
        slider.Value = currentDistance1 = Preferences.GetFloat(key1, wheel.SuspensionDistance);
    }

    protected override void OnFrame()
    {
        wheel.SuspensionDistance = currentDistance1 = slider.Value;
        Preferences.SetFloat(key1, currentDistance1);
    }
}
