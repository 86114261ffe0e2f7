namespace Tavrin.Game.Driving.CarKit;

/// <summary>A fuel gauge that belongs to no car. Each press of Space takes a unit from it, and its level is remembered.</summary>
public sealed class FuelSystem : Component
{
    const string LevelKey = "FuelLevel";

    public Slider? fuelSlider;
    public float maxFuel = 100;
    public float currentFuel;

    public void DecreaseFuel(float amount) => Refuel(-amount);

    public void Refuel(float amount)
    {
        currentFuel = Math.Clamp(currentFuel + amount, 0, maxFuel);
        fuelSlider?.Value = currentFuel;
        Preferences.SetFloat(LevelKey, currentFuel);
        Preferences.Flush();
    }

    protected override void OnStart()
    {
        currentFuel = Preferences.GetFloat(LevelKey, maxFuel);
        fuelSlider?.Max = maxFuel;
        fuelSlider?.Value = currentFuel;
    }

    protected override void OnFrame()
    {
        if (Controls.KeyPressed(Key.Space)) DecreaseFuel(1);
    }
}
