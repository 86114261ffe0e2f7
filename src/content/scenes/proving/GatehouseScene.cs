namespace Tavrin.Content;

/// <summary>Where the proving ground's exits lead: the scene after it in build order. From here the player goes back in, or home.</summary>
public static class GatehouseScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Gatehouse, Build);

    static void Build(SceneObject scene)
    {
        scene.AddSaveFiles();
        var screen = scene.AddScreen("Gatehouse");
        screen.AddIllustration(Illustrations.MountainRoad);

        var panel = screen.AddPanel("Notice").Sized(width: 460);
        panel.AddTitle(Texts.Proving.Gatehouse);
        panel.AddText(Texts.Proving.GatehouseAdvice, Align.Centre);
        panel.Add(new LoadingManagerScenes
        {
            sceneToLoad = SceneNames.ProvingGround,
            progressBar = panel.AddMeter("Progress", Theme.Saffron),
            progressText = panel.AddLabel("Prompt", "0%", colour: Theme.Saffron),
        });
        panel.AddButton("Main Menu", Texts.ToMainMenu, Icons.Back, key: Key.Escape).OnClick(screen.Add(new SceneSwitcher1()).playGame);
    }
}
