namespace Tavrin.Content;

/// <summary>A mission with a scene of its own, apart from the city.</summary>
/// <param name="Switcher">Makes the component that goes straight to it.</param>
public sealed record LevelDefinition(
    string Scene, string Title, string Summary, Icon Icon, Payout Pay, Func<FixedSceneSwitcher> Switcher)
{
    /// <summary>Its place among the levels, which is also its scene's build index.</summary>
    public int Index => GameScenes.IndexOf(Scene);

    public bool IsCompleted => LevelManager.IsCompleted(Index);

    /// <summary>Adds its mission, still without steps. Going on from the result unlocks the next level and leads to it.</summary>
    public Mission AddMission(SceneObject scene)
    {
        string caption = Texts.LevelNumber(Index + 1, Levels.All.Count);
        var mission = Mission.AddTo(scene, new MissionBrief($"Level{Scene}", caption, Title, Summary, Icon, Pay));
        mission.Add(new LevelController());
        mission.Add(new LevelManager
        {
            nextButton = mission.End.Owner.FindInTree(MissionEnd.ContinueButton)!.Require<Button>(),
            loadingSpinner = AddSpinner(mission.Owner),
        });
        return mission;
    }

    static SceneObject AddSpinner(SceneObject parent)
    {
        const float Size = 64, DegreesPerSecond = -240;
        var screen = parent.AddScreen("Next Level", ScreenOrder.Loading).Hidden();
        screen.AddBackdrop("Cover", Theme.Ink);
        var spinner = screen.AddIcon(Icons.Spinner, Size, Theme.Turquoise).At(Anchor.Centre).Transform;
        return screen.With(new EachFrame(() => spinner.Rotate(Vector3.UnitZ, DegreesPerSecond * Clock.RealDelta)));
    }
}
