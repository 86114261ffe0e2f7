namespace Tavrin.Content;

/// <summary>The mini car and the stepped gate.</summary>
public static class Level4Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level4, Build);

    static void Build(SceneObject scene) => ClosedScene.Build(scene, Texts.LevelMiniCar, Icons.Car);
}
