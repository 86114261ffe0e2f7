/*
 * Holds the fixed data of each weather and finds it by type. CityWeather hands the skies, ambient
 * colours and own lights to DayNight once, WeatherPanel makes a tile from each entry of All, and
 * WeatherMood asks Of for the new haze when the weather changes. The looks are built once and
 * shared, but each OwnLight is a recipe that makes a new sun object whenever it is called. Static
 * fields are filled from top to bottom, so All must stay below the looks it lists, or it would
 * hold nulls.
 */
namespace Tavrin.Content;

/// <summary>The town's six weathers.</summary>
public static class WeatherLooks
{
    /// <summary>
    /// Sets nothing beyond its sky and ambient colour, so it keeps the record's defaults: haze from
    /// 170 to 520 metres, LightsWindows off and no light of its own.
    /// </summary>
    public static readonly WeatherLook Day = new(WeatherType.Day, Texts.WeatherDay, Icons.Sun, Daylight.Sky, Daylight.AmbientSky);

    public static readonly WeatherLook Night = new(WeatherType.Night, Texts.WeatherNight, Icons.Moon, new Sky
    {
        Zenith = Colour.Hex(0x060B26),
        Horizon = Colour.Hex(0x24335E),
        Disc = Colour.Hex(0xF4F2E4),
        DiscSize = 3.4f,
        Halo = Colour.Hex(0x6C88D0, 0.4f),
        CloudCover = 0.2f,
        Cloud = Colour.Hex(0x3C4A78),
        CloudShade = Colour.Hex(0x161E40),
        Stars = 1,
    }, Colour.Hex(0x4C5C8E))
    { Fog = (110, 470), LightsWindows = true };

    public static readonly WeatherLook CloudyDay = new(WeatherType.CloudyDay, Texts.WeatherCloudy, Icons.Cloud, new Sky
    {
        Zenith = Colour.Hex(0x7596C2),
        Horizon = Colour.Hex(0xCDD5DC),
        DiscSize = 0,
        Halo = Colour.Hex(0xFFF6E2, 0.35f),
        CloudCover = 0.78f,
        Cloud = Colour.Hex(0xEEF0F3),
        CloudShade = Colour.Hex(0x97A3B6),
    }, Colour.Hex(0xBCC3D0))
    { Fog = (90, 460), OwnLight = () => Sun("Veiled Sun", Colour.Hex(0xFFF4E4), intensity: 0.3f, elevation: 50, shadows: false) };

    /// <summary>
    /// Like Night it has no OwnLight. CityWeather passes such lights to DayNight only for the
    /// cloudy day, the evening and the rain, so one set here would go unused.
    /// </summary>
    public static readonly WeatherLook CloudyNight = new(WeatherType.CloudyNight, Texts.WeatherStorm, Icons.Storm, new Sky
    {
        Zenith = Colour.Hex(0x0C1022),
        Horizon = Colour.Hex(0x32364E),
        DiscSize = 0,
        Halo = Colour.Hex(0x56669A, 0.25f),
        CloudCover = 0.9f,
        Cloud = Colour.Hex(0x383E5C),
        CloudShade = Colour.Hex(0x12162A),
    }, Colour.Hex(0x545F84))
    { Fog = (30, 300), LightsWindows = true };

    public static readonly WeatherLook Evening = new(WeatherType.Evening, Texts.WeatherEvening, Icons.Sunset, new Sky
    {
        Zenith = Colour.Hex(0x3C4A96),
        Horizon = Colour.Hex(0xF5A574),
        Disc = Colour.Hex(0xFFF0C0),
        DiscSize = 6,
        Halo = Colour.Hex(0xFFB85C, 0.9f),
        CloudCover = 0.42f,
        Cloud = Colour.Hex(0xFFB890),
        CloudShade = Colour.Hex(0x8C5C8C),
    }, Colour.Hex(0xA898B4))
    {
        // Evening is a type apart from Night, but this flag makes WeatherPanel.Choose go through
        // Night first, which leaves the windows lit.
        LightsWindows = true,

        // Low, and almost in line with the streets, so that it reaches down between the houses.
        OwnLight = () => Sun("Setting Sun", Colour.Hex(0xFFB070), intensity: 1, elevation: 19, shadows: true, yaw: 10),
    };

    public static readonly WeatherLook Rainy = new(WeatherType.Rainy, Texts.WeatherRain, Icons.Rain, new Sky
    {
        Zenith = Colour.Hex(0x4E5E72),
        Horizon = Colour.Hex(0x9AA8B4),
        DiscSize = 0,
        Halo = Colour.Hex(0xC4CED8, 0.25f),
        CloudCover = 0.92f,
        Cloud = Colour.Hex(0xA2AEBC),
        CloudShade = Colour.Hex(0x505C70),
    }, Colour.Hex(0x94A2B4))
    { Fog = (25, 320), OwnLight = () => Sun("Hidden Sun", Colour.Hex(0xDCE6F2), intensity: 0.34f, elevation: 40, shadows: false) };

    /// <summary>In the order of their buttons: the dry ones through the day, then the dull ones.</summary>
    public static readonly IReadOnlyList<WeatherLook> All = [Day, Evening, Night, CloudyDay, Rainy, CloudyNight];

    /// <summary>
    /// A type that is not in All gives Day instead of null, so callers use the result without a
    /// check.
    /// </summary>
    public static WeatherLook Of(WeatherType type) => All.FirstOrDefault(look => look.Type == type) ?? Day;

    // The sun that came to life last is the one that shines, so this takes over for as long as its weather lasts.
    static SceneObject Sun(string name, Colour colour, float intensity, float elevation, bool shadows, float yaw = Daylight.SunYaw)
    {
        var holder = new SceneObject(name);
        var sun = holder.AddSun(elevation, yaw);
        (sun.Colour, sun.Intensity, sun.CastsShadows) = (colour, intensity, shadows);
        return holder;
    }
}
