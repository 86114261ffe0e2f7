/*
 * Defines a scene whose builder only hands its own title and icon to ClosedScene.
 */
namespace Tavrin.Content;

/// <summary>The kit car's showroom.</summary>
public static class ShowroomScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Showroom, Build);

    static void Build(SceneObject scene) => ClosedScene.Build(scene, Texts.ShowroomTitle, Icons.Upgrade);
}
