namespace Tavrin.Content;

/// <summary>The older haulage job.</summary>
public static class Level31Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level31, Build);

    static void Build(SceneObject scene) => ClosedScene.Build(scene, Texts.LevelOldHaulage, Icons.Truck);
}
