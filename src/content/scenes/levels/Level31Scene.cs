namespace Tavrin.Content;

/// <summary>The older haulage job, in the town before anyone else is up.</summary>
public static class Level31Scene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Level31, Build, City.Preparations);

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        Daylight.AddTo(scene);
        City.Build(scene);
        OldHaulageLevel.AddTo(scene);
        scene.AddPauseMenu();
    }
}
