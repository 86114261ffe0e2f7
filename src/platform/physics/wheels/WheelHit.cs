namespace Tavrin.Platform;

/// <summary>Where and how a tyre meets the ground.</summary>
/// <param name="Load">The weight on the tyre, in newtons.</param>
/// <param name="ForwardSlip">Positive when the tyre spins faster than the ground goes by; -1 for a locked wheel skidding forwards.</param>
/// <param name="SidewaysSlip">The sine of the slip angle, positive when the tyre slides to its right.</param>
public readonly record struct WheelHit(Collider Collider, Vector3 Point, Vector3 Normal, float Load, float ForwardSlip, float SidewaysSlip);
