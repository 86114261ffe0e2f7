using static Tavrin.Content.WeatherLooks;

namespace Tavrin.Content;

/// <summary>Gives the city its weathers, its rain and the buttons that choose between them.</summary>
public static class CityWeather
{
    const float SunPercent = 100, MoonPercent = 18, PlayerSearchDelay = 0.5f;

    /// <summary>The box that looks for a roof: from above the lorry to above the bazaar's vaults, and narrower than a person.</summary>
    const float LowestRoof = 3.8f, HighestRoof = 12, ProbeWidth = 0.3f;

    /// <summary>From the player's feet to the middle of the shower. It is ahead because the anchor trails a fast car.</summary>
    static readonly Vector3 ShowerOffset = new(0, 5, 3);

    public static void AddTo(SceneObject scene, City city, Light sun, PlayerRig rig)
    {
        var root = scene.AddChild("Weather");
        var weather = root.Add(new DayNight
        {
            cloudyDayObject = CloudyDay.OwnLight,
            eveningObject = Evening.OwnLight,
            rainyObject = Rainy.OwnLight,
            materialDay = TownMaterials.ByDay,
            materialNight = TownMaterials.ByNight,
            skyBoxDay = Day.Sky,
            skyBoxNight = Night.Sky,
            skyBoxCloudyDay = CloudyDay.Sky,
            skyBoxCloudyNight = CloudyNight.Sky,
            skyBoxEvening = Evening.Sky,
            skyBoxRainy = Rainy.Sky,
            directionalLight = sun,
            intenseSunLight = SunPercent,
            intenseMoonLight = MoonPercent,
            skyColorDay = Day.AmbientSky,
            equatorColorDay = Daylight.AmbientEquator,
            skyColorNight = Night.AmbientSky,
            equatorColorNight = Colour.Hex(0x505070),
            skyColorCloudyDay = CloudyDay.AmbientSky,
            skyColorCloudyNight = CloudyNight.AmbientSky,
            skyColorEvening = Evening.AmbientSky,
            skyColorRainy = Rainy.AmbientSky,
            sunLightColor = Daylight.SunColour,
            moonLightColor = Colour.Hex(0xA0B8FF),
            isMoonLight = true,
            playerRoot = rig.Transform,
            rainDetectorPrefab = Shower,
            playerSearchDelay = PlayerSearchDelay,
        });
        root.Add(new WeatherMood(weather, city.Root, sun, rig));
        WeatherPanel.AddTo(root, weather);
    }

    static SceneObject Shower()
    {
        var shower = new SceneObject("Shower");
        shower.AddChild("Rain Detector", Vector3.UnitY * (LowestRoof + HighestRoof) / 2).Add(new RainDetector
        {
            rainChild = shower.AddEffect(Effects.Rain(), ShowerOffset).Owner.Hidden(),
            boxSize = new Vector3(ProbeWidth, HighestRoof - LowestRoof, ProbeWidth),
            checkInterval = 0.2f,
        });
        return shower;
    }
}
