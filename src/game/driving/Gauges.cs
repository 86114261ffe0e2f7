namespace Tavrin.Game.Driving;

/// <summary>What the car's fuel and health gauges have in common.</summary>
public static class Gauges
{
    /// <summary>Their sliders are given the amount divided by this, so a full tank fills little more than half of one.</summary>
    public const float Scale = 1.9f;
}
