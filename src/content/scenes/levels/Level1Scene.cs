namespace Tavrin.Content;

/// <summary>On foot past guards and sweeping cameras.</summary>
public static class Level1Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level1, Build);

    static void Build(SceneObject scene) => ClosedScene.Build(scene, Texts.LevelStealth, Icons.Crouch);
}
