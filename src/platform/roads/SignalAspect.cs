namespace Tavrin.Platform;

/// <summary>What a traffic light shows, from its top lamp down.</summary>
public enum SignalAspect
{
    Red,
    Amber,
    Green,
}
