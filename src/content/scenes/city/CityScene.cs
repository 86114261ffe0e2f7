/*
 * Assembles the city by running its builders in order of need. The save files come first, the city
 * and the player's rig next, and then the traffic, weather, shops and hotel, which take one or
 * both of those as arguments.
 */
namespace Tavrin.Content;

/// <summary>The open city, where the stages are played.</summary>
public static class CityScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.City, Build, [.. City.Preparations, Pedestrians.Prepare]);

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        var sun = Daylight.AddTo(scene);
        var city = City.Build(scene);
        var rig = scene.AddCityPlayer();
        // Needs a rig that already has its car, whose fuel tank the station and the black market
        // are attached to.
        scene.AddFuelSellers(rig);
        scene.AddRepairBay(rig, city.GarageDoor);
        CityTraffic.AddTo(scene, city, rig);
        StreetLife.AddTo(scene, city, rig);
        CityWeather.AddTo(scene, city, sun, rig);
        CarRadio.AddTo(scene, rig);
        scene.AddMaps(rig);
        scene.AddOpenCity(CityCoins.AddTo(scene, rig));
        scene.AddHotel(city, rig);
        scene.AddLoanCollector(rig);
        scene.AddAftermath(city);
        scene.AddStageCycle();
    }
}
