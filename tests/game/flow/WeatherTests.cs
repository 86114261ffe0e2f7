/*
 * Sets weather types on a small city and checks what each does to window materials, lamps,
 * sunlight and rain. The constructor builds the city, the sun and the player's anchor before the
 * weather component, which all tests share through readonly fields. Rain over the player depends
 * on a search that succeeds only after a delay, so tests either wait it out first or check the
 * moments on both sides of it.
 */
namespace Tavrin.Tests;

public sealed class WeatherTests : PhysicsTest
{
    readonly Material byDay = new("Day"), byNight = new("Night");
    readonly MeshRenderer house, lamp;
    readonly SceneObject pool, anchor;
    readonly Light sun;
    readonly DayNight weather;

    public WeatherTests()
    {
        sun = Spawn("Sky").AddSun();
        var city = Spawn(DayNight.CityName);
        house = city.AddChild("House").Add(new MeshRenderer { Materials = [byDay] });
        lamp = city.AddChild(DayNight.LampName).Add(new MeshRenderer());
        pool = lamp.Owner.AddChild(DayNight.PoolName);
        anchor = Spawn("Anchor");
        anchor.Add(new PlayerPositionManager { Enabled = false });
        weather = Spawn(new DayNight
        {
            materialDay = [byDay, new Material("Without a partner")],
            materialNight = [byNight],
            directionalLight = sun,
            rainyObject = () => new SceneObject("Clouds"),
            playerRoot = anchor.Transform,
            rainDetectorPrefab = () => new SceneObject("Detector"),
        });
    }

    [Theory]
    [InlineData(WeatherType.Day, false, false, false)]
    [InlineData(WeatherType.Night, true, true, false)]
    [InlineData(WeatherType.CloudyDay, true, false, false)]
    [InlineData(WeatherType.CloudyNight, true, true, true)]
    [InlineData(WeatherType.Evening, true, false, false)]
    [InlineData(WeatherType.Rainy, true, false, true)]
    [InlineData((WeatherType)9, false, false, false)]
    public void AfterAWetNightEachWeatherSetsWindowsLampsLightAndRain(WeatherType type, bool windowsLit, bool night, bool rain)
    {
        Host.RunSeconds(weather.playerSearchDelay + 0.1f);
        // Going through a night and a wet night first means lamps, lit windows and rain are on
        // already, so a type that fails to undo them is caught.
        foreach (var next in (WeatherType[])[WeatherType.Night, WeatherType.CloudyNight, type]) weather.SetWeather((int)next);
        Host.RunFrames();

        Assert.Same(windowsLit ? byNight : byDay, house.Materials[0]);
        Assert.Equal((night, night, !night), (lamp.Enabled, pool.IsActive, sun.Enabled));
        Assert.Equal(night ? 0.002f : 0.01f, sun.Intensity, tolerance: 1e-6f);
        Assert.Equal(rain ? 1 : 0, anchor.Children.Count);
    }

    [Fact]
    public void RainChosenEarlyWaitsForThePlayerAndChoosingItAgainDoublesNothing()
    {
        weather.SetWeather((int)WeatherType.Rainy);
        weather.SetWeather((int)WeatherType.Rainy);
        Host.RunSeconds(9.9f);
        Assert.Empty(anchor.Children);
        // Two choices must still leave one cloud object, hung 10 units above the weather's owner.
        // The rain detector follows only when the anchor is found, between 9.9 and 10.1 seconds.
        Assert.Equal(new Vector3(0, 10, 0), Assert.Single(weather.Owner.Children).Transform.LocalPosition);

        Host.RunSeconds(0.2f);
        Assert.Single(anchor.Children);
    }

    [Fact]
    public void OnlySomethingElseInItsBoxStopsTheRain()
    {
        var detector = Spawn(new RainDetector { rainChild = Spawn("Rain") });
        // The detector's own collider lies inside the box it tests and must not count as shelter,
        // or the rain would stop at once.
        detector.Owner.Add(new BoxCollider());
        Host.RunSeconds(0.6f);
        Assert.True(detector.rainChild!.IsActive);

        Block(Vector3.UnitY * 2.8f, Vector3.One);
        Host.RunSeconds(0.6f);
        Assert.False(detector.rainChild.IsActive);
    }
}
