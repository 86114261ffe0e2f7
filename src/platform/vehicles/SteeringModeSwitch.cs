namespace Tavrin.Platform;

/// <summary>Shows the on-screen steering that belongs to the chosen mode, and lets a scene's buttons choose it.</summary>
public sealed class SteeringModeSwitch : Component
{
    public SceneObject? SteeringButtons, SteeringWheel;

    public void SetMode(int mode) => Vehicles.SteeringMode = (SteeringMode)mode;

    protected override void OnFrame()
    {
        bool wheel = Vehicles.SteeringMode == SteeringMode.Wheel;
        SteeringButtons.OrNull()?.SetActive(!wheel);
        SteeringWheel.OrNull()?.SetActive(wheel);
    }
}
