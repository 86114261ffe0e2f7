/*
 * Names the kinds of weather in Persian under one title; the storm's label says "rainy night",
 * apart from plain rain.
 */
namespace Tavrin.Content;

public static partial class Texts
{
    public const string WeatherTitle = "آب و هوا";
    public const string WeatherDay = "آفتابی";
    public const string WeatherNight = "مهتابی";
    public const string WeatherCloudy = "ابری";
    public const string WeatherStorm = "شب بارانی";
    public const string WeatherEvening = "غروب";
    public const string WeatherRain = "بارانی";
}
