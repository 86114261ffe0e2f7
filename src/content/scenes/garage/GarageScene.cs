namespace Tavrin.Content;

/// <summary>The player's home: cars, parts, paint, clothes and guns.</summary>
public static class GarageScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Garage, Build);

    static void Build(SceneObject scene) => ClosedScene.Build(scene, Texts.MenuGarage, Icons.Garage);
}
