/*
 * Defines the circuit scene: its content is added by Build, while the slow scenery work is listed
 * apart as preparations.
 */
namespace Tavrin.Content;

/// <summary>A circuit race in the kit car.</summary>
public static class CircuitScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level3, Build, CircuitScenery.Preparations);

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        Daylight.AddTo(scene);
        CircuitScenery.AddTo(scene);
        CircuitLevel.AddTo(scene);
        scene.AddPauseMenu();
    }
}
