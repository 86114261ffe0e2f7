namespace Tavrin.Content;

/// <summary>The piece of the city scene that runs the <see cref="Stages"/> and announces each as it begins.</summary>
public static class StageCycle
{
    const float BannerTop = 96, BannerSeconds = 2.5f;

    public static StageManager AddStageCycle(this SceneObject scene)
    {
        var banners = scene.AddScreen("Stage Banners", ScreenOrder.Hud);
        var announcer = banners.Add(new ItemSpawnerUI
        {
            canvasParent = banners.Transform,
            items = [.. Stages.All.Select((_, index) => new ItemConfig { template = () => Banner(index), destroyDelay = BannerSeconds })],
        });

        return scene.AddChild("StageManager").Add(new StageManager
        {
            stagePrefabs = [.. Stages.All.Select((_, index) => (Template)(() => BuildStage(index)))],
            stageEvents = [.. Stages.All.Select((_, index) => Announcement(index, announcer))],
            loadingUIPrefabs = LoadingScreens.Illustrated,
        });
    }

    static SceneObject BuildStage(int index)
    {
        var root = new SceneObject($"Stage {index}");
        Stages.All[index].Build(root, Stages.All[index]);
        return root;
    }

    static StageEvent Announcement(int index, ItemSpawnerUI announcer)
    {
        var start = new StageEvent { stageIndex = index };
        start.onStageStart.Wire(() => announcer.CreateItem(index));
        return start;
    }

    static SceneObject Banner(int index)
    {
        var banner = new SceneObject("Stage Banner").With(new CanvasGroup { BlocksPointer = false });
        var row = banner.AddPanel("Panel", padding: 14).At(Anchor.Top, y: BannerTop, width: 420).With(new PopIn { FromScale = 0.8f })
            .AddRow("Row", Align.Centre, spacing: 18);
        row.AddIcon(Stages.All[index].Icon, 52, Theme.Turquoise);
        var words = row.AddColumn("Words", spacing: 0);
        words.AddLabel("Number", Texts.StageNumber(index + 1, Stages.All.Count), Theme.SmallSize, Theme.MutedText, Align.Start);
        words.AddTitle(Stages.All[index].Title, Align.Start);
        return banner;
    }
}
