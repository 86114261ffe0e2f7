namespace Tavrin.Content;

/// <summary>Every scene of the game.</summary>
public static class GameScenes
{
    /// <summary>In build order. The levels come first, so that each one's exit leads to the next by build index.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        StealthScene.Definition,
        SabotageScene.Definition,
        CircuitScene.Definition,
        OldHaulageScene.Definition,
        MiniCarScene.Definition,
        MainMenuScene.Definition,
        GarageScene.Definition,
        CityScene.Definition,
        TransitScenes.Early,
        TransitScenes.Late,
        ShowroomScene.Definition,
        ProvingGroundScene.Definition,
        GatehouseScene.Definition,
    ];

    /// <summary>A scene's build index, for the components that load by number.</summary>
    public static int IndexOf(string name) => All.Index().First(entry => entry.Item.Name == name).Index;
}
