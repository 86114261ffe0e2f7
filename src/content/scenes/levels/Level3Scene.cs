namespace Tavrin.Content;

/// <summary>A circuit race in the kit car.</summary>
public static class Level3Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level3, Build);

    static void Build(SceneObject scene) => ClosedScene.Build(scene, Texts.LevelCircuit, Icons.Flag);
}
