namespace Tavrin.Content;

/// <summary>The lines of the stack of gauges below the pause button, from the top.</summary>
public enum GaugeRow { Health, CarHealth, Fuel }
