namespace Tavrin.Content;

/// <summary>The way into the city from the menu and the garage.</summary>
static class CityLoader
{
    public static MemoryCleaner AddCityLoader(this SceneObject scene) =>
        scene.AddChild("City Loader")
            .Add(new MemoryCleaner { gameSceneName = SceneNames.City, loadingUIPrefabs = LoadingScreens.Illustrated });
}
