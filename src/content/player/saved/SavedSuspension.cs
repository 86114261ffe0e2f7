namespace Tavrin.Content;

/// <summary>Where one car's suspension settings are stored, and their limits, within which it still climbs a kerb.</summary>
public readonly record struct SavedSuspension(CarDesign Design)
{
    /// <summary>Where in its travel a wheel rests.</summary>
    public const float Highest = 0.25f, Lowest = 0.75f;

    /// <summary>In metres.</summary>
    public const float ShortestTravel = 0.24f, LongestTravel = 0.36f;

    public string KitKey => $"{Design.Name}_SuspensionKit";

    public string HeightKey => $"{Design.Name}_SuspensionHeight";

    public string TravelKey => $"{Design.Name}_SuspensionTravel";

    public void ApplyTo(Vehicle car)
    {
        foreach (var wheel in car.Wheels)
        {
            float height = Math.Clamp(Preferences.GetFloat(HeightKey, wheel.Spring.TargetPosition), Highest, Lowest);
            wheel.Spring = wheel.Spring with { TargetPosition = height };
            wheel.SuspensionDistance = Math.Clamp(Preferences.GetFloat(TravelKey, wheel.SuspensionDistance), ShortestTravel, LongestTravel);
        }
    }
}
