namespace Tavrin.Content;

/// <summary>Radio masts, oil tanks, then the bombs.</summary>
public static class Level2Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level2, Build);

    static void Build(SceneObject scene) => ClosedScene.Build(scene, Texts.LevelSabotage, Icons.Mast);
}
