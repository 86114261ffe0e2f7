namespace Tavrin.Content;

/// <summary>Where one car's suspension settings are stored, and their limits, within which it still climbs a kerb.</summary>
public sealed class SavedSuspension(CarDesign design)
{
    /// <summary>Where in its travel a wheel rests.</summary>
    public const float Highest = 0.25f, Lowest = 0.75f;

    /// <summary>In metres.</summary>
    public const float ShortestTravel = 0.24f, LongestTravel = 0.36f;

    public string KitKey { get; } = $"{design.Name}_SuspensionKit";

    public string HeightKey { get; } = $"{design.Name}_SuspensionHeight";

    public string TravelKey { get; } = $"{design.Name}_SuspensionTravel";

    public float Height => Math.Clamp(Preferences.GetFloat(HeightKey, (Highest + Lowest) / 2), Highest, Lowest);

    public float Travel => Math.Clamp(Preferences.GetFloat(TravelKey, 2 * WheelCollider.Headroom), ShortestTravel, LongestTravel);

    /// <summary>How much higher than it left the factory a body stands on such a suspension.</summary>
    public static float Lift(float height, float travel) => travel * (1 - height) - WheelCollider.Headroom;

    /// <summary>The neon's pool of light hangs under the body, and must not sink into the ground with a lowered one.</summary>
    public static void KeepNeonAboveGround(CarBodywork car, float lift) =>
        car.Mounts(PartCategory.DownLight)[0].LocalPosition = Vector3.UnitY * MathF.Max(0, -lift);

    public void ApplyTo(Vehicle car)
    {
        foreach (var wheel in car.Wheels)
            (wheel.Spring, wheel.SuspensionDistance) = (wheel.Spring with { TargetPosition = Height }, Travel);
    }

    public void ApplyTo(CarBodywork car) => KeepNeonAboveGround(car, Lift(Height, Travel));
}
