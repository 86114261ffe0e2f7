namespace Tavrin.Platform;

/// <summary>What has been bought for a car, as it is stored.</summary>
public sealed class VehicleLoadout
{
    public int EngineLevel, HandlingLevel, BrakeLevel;
}
