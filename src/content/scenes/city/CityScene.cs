namespace Tavrin.Content;

/// <summary>The open city, where the stages are played.</summary>
public static class CityScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.City, Build, [.. City.Preparations]);

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        Daylight.AddTo(scene);
        var city = City.Build(scene);
        var rig = scene.AddCityPlayer();
        scene.AddFuelSellers(rig);
        scene.AddRepairBay(rig, city.GarageDoor);
        CityTraffic.AddTo(scene, city, rig);
        scene.AddMaps(rig);
        scene.AddOpenCity(CityCoins.AddTo(scene, rig));
        scene.AddStageCycle();
    }
}
