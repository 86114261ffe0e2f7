namespace Tavrin.Platform;

/// <summary>What a driver is doing with pedals and wheel. The player, a rival and a script all fill in the same five things.</summary>
/// <param name="Throttle">From 0 to 1.</param>
/// <param name="Brake">From 0 to 1. Held at a standstill without the hand brake, it drives backwards.</param>
/// <param name="Steer">From -1, left, to 1, right: the share of the tightest turn that the car can hold at its speed.</param>
public readonly record struct VehicleControls(
    float Throttle = 0, float Brake = 0, float Steer = 0, bool HandBrake = false, bool Nitro = false)
{
    /// <summary>Stops the car and keeps it where it is.</summary>
    public static VehicleControls Parked => new(Brake: 1, HandBrake: true);
}
