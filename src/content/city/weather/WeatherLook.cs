namespace Tavrin.Content;

/// <summary>One weather's sky, light and air.</summary>
public sealed record WeatherLook(WeatherType Type, string Title, Icon Icon, Sky Sky, Colour AmbientSky)
{
    /// <summary>Metres from the camera at which the haze begins, and at which it hides everything.</summary>
    public (float Start, float End) Fog { get; init; } = (170, 520);

    public bool LightsWindows { get; init; }

    /// <summary>For a weather whose light is neither the town's sun nor its moon.</summary>
    public Template? OwnLight { get; init; }
}
