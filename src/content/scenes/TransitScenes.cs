namespace Tavrin.Content;

/// <summary>The two stops between stages. Each lets go of the old city, names the next stage and leads straight back.</summary>
public static class TransitScenes
{
    /// <summary>About as long as a loading screen takes to fade in: just enough to read the stage's name.</summary>
    const float ReadingTime = 0.7f;

    public static SceneDefinition Early { get; } = new(SceneNames.Transit, BuildEarly);

    public static SceneDefinition Late { get; } = new(SceneNames.LateTransit, BuildLate);

    static void BuildEarly(SceneObject scene)
    {
        scene.AddSaveFiles();
        scene.AddScreen("Card").AddNextStageCard();
        var loader = scene.AddChild("Loader").Add(new MemoryCleaner
        {
            gameSceneName = SceneNames.City,
            loadingUIPrefabs = [LoadingScreens.NextStage],
        });
        scene.After(0, loader.LoadScene);
    }

    static void BuildLate(SceneObject scene)
    {
        scene.AddSaveFiles();
        scene.AddChild("Cleaner").Add(new MemoryCleaner());
        var card = scene.AddScreen("Card").AddNextStageCard();
        var bar = card.AddProgressBar("Progress", Theme.Saffron, amount: 0).Place(LoadingScreens.CardBarPlace);
        var loader = scene.AddChild("Loader").Add(new LoadingScene { LoadingScreen = card, LoadingBarFill = bar });
        scene.After(ReadingTime, () => loader.LoadScene(GameScenes.IndexOf(SceneNames.City)));
    }

    static void After(this SceneObject scene, float seconds, Action action) =>
        scene.AddChild("Departure").Add(new CountdownTimer { totalTime = seconds }).onTimerEnd.Wire(action);
}
