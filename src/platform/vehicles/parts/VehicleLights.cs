namespace Tavrin.Platform;

public enum IndicatorState { Off, Left, Right, Hazard }

/// <summary>A car's light switches. Its <see cref="VehicleLamp"/>s follow them.</summary>
public sealed class VehicleLights
{
    public bool LowBeam { get; set; }

    public bool HighBeam { get; set; }

    public IndicatorState Indicators { get; set; }

    public bool HeadLightsOn => LowBeam || HighBeam;

    public void ToggleHeadLights() => (LowBeam, HighBeam) = (!HeadLightsOn, false);

    /// <summary>Switches these indicators on or, if they are on already, off.</summary>
    public void ToggleIndicators(IndicatorState state) => Indicators = Indicators == state ? IndicatorState.Off : state;
}
