namespace Tavrin.Content;

/// <summary>Layers for things in the street that must not get in each other's way, or in a driver's.</summary>
public static class StreetLayers
{
    /// <summary>Triggers that notice only drivable cars, and so cost nothing among houses and people.</summary>
    public const int CarSensors = 20;

    /// <summary>What has been knocked down: it lies on the ground, and cars pass over it.</summary>
    public const int Fallen = 21;

    /// <summary>Touches no body at all. Only people on foot, who feel their own way, go round it.</summary>
    public const int Slight = 22;

    const int LayerCount = 32;

    public static void SetUp()
    {
        for (int other = 0; other < LayerCount; other++)
        {
            Physics.SetLayersCollide(CarSensors, other, other == Layers.Vehicles);
            Physics.SetLayersCollide(Fallen, other, other == Layers.World);
            Physics.SetLayersCollide(Slight, other, false);
        }
    }
}
