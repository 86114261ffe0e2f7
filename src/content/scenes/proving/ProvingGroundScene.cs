namespace Tavrin.Content;

/// <summary>Signposted bays for trying things out.</summary>
public static class ProvingGroundScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.ProvingGround, Build);

    static void Build(SceneObject scene) => ClosedScene.Build(scene, Texts.MenuProvingGround, Icons.Cone);
}
