namespace Tavrin.Content;

/// <summary>The piece of the city scene that runs the <see cref="Stages"/> and announces each as it begins.</summary>
public static class StageCycle
{
    public static StageManager AddStageCycle(this SceneObject scene)
    {
        Stages.Current?.Setting?.Invoke(scene);

        var banners = scene.AddScreen("Stage Banners", ScreenOrder.Hud);
        var announcer = banners.Add(new ItemSpawnerUI { canvasParent = banners.Transform, items = [.. Indices.Select(Banner)] });

        return scene.AddChild("StageManager").Add(new StageManager
        {
            stagePrefabs = [.. Indices.Select(index => (Template)(() => BuildStage(index)))],
            stageEvents = [.. Indices.Select(index => Announcement(index, announcer))],
            loadingUIPrefabs = LoadingScreens.Illustrated,
        });
    }

    static IEnumerable<int> Indices => Enumerable.Range(0, Stages.All.Count);

    static MissionBrief BriefOf(int index)
    {
        var stage = Stages.All[index];
        string caption = Texts.StageNumber(index + 1, Stages.All.Count);
        return new MissionBrief($"Stage{index}", caption, stage.Title, stage.Goal, stage.Icon, stage.Pay);
    }

    static SceneObject BuildStage(int index)
    {
        var mission = Mission.Create(BriefOf(index));
        mission.End.Continued.Wire(mission.Add(new CompleteMission()).CompleteCurrentMission);

        // A player who quit in the closing film or on the result has won already; with no steps, the mission goes straight to the result.
        if (!mission.End.IsEarned) Stages.All[index].Describe(mission);
        return mission.Owner;
    }

    static StageEvent Announcement(int index, ItemSpawnerUI announcer)
    {
        var start = new StageEvent { stageIndex = index };
        start.onStageStart.Wire(() => announcer.CreateItem(index));
        return start;
    }

    static ItemConfig Banner(int index) => new() { template = () => TitleCard.Build(BriefOf(index)), destroyDelay = TitleCard.Seconds };
}
