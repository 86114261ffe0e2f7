/*
 * Builds the older haulage level. City.Build is an argument of OldHaulageLevel.AddTo, so the town
 * exists before the job is laid over it.
 */
namespace Tavrin.Content;

/// <summary>The older haulage job, in the town.</summary>
public static class OldHaulageScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level31, Build, City.Preparations);

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        Daylight.AddTo(scene);
        OldHaulageLevel.AddTo(scene, City.Build(scene));
        scene.AddPauseMenu();
    }
}
