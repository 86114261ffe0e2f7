namespace Tavrin.Platform;

/// <summary>What a traffic car is doing. One in a queue takes on the reason why the car ahead is standing.</summary>
public enum TrafficStatus
{
    transitingNormally,
    waitingForAnotherVehicleToPass,
    stoppedAtTrafficLights,
    bloked,
    Undefined,
    crashed,
}
