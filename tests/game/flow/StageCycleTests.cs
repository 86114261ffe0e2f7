/*
 * Follows the stored stage number through its whole cycle: a manager waits, builds the stage for
 * that number and fires its events, and a completion stores the next number, tears the stage down
 * and moves to a transit scene. Preferences carry the state between the steps, so a test must
 * write the number before the manager is spawned. Further tests cover objects that appear by stage
 * and a loader that activates parts over several frames.
 */
namespace Tavrin.Tests;

public sealed class StageCycleTests : FlowTest
{
    const string Key = "CurrentMission";
    const int StageCount = 5;

    [Theory]
    [InlineData(-3, "Stage 0", "")]
    [InlineData(2, "Stage 2", "acd")]
    [InlineData(StageCount, null, "")]
    public void TheStoredStageStartsAfterThreeSecondsWithAllItsEvents(int stored, string? stage, string events)
    {
        string fired = "";
        var manager = ManagerAt(stored);
        // The indexes are mixed so that "acd" proves two things: other stages' events are skipped,
        // and the matching ones fire in list order.
        foreach (var (index, mark) in new[] { (2, "a"), (1, "b"), (2, "c"), (2, "d"), (StageCount, "e") })
        {
            manager.stageEvents.Add(new StageEvent { stageIndex = index });
            manager.stageEvents[^1].onStageStart.Wire(() => fired += mark);
        }

        Host.RunSeconds(2.9f);
        Assert.Empty(manager.Owner.Children);
        Host.RunSeconds(0.2f);
        Assert.Equal((stage, events), (manager.Owner.Children.SingleOrDefault()?.Name, fired));
        if (stage is null) AssertLogged(LogLevel.Info, "All stages completed!");
    }

    [Theory]
    [InlineData(2, 60, SceneNames.Transit, 1.5f)]
    [InlineData(3, 60, SceneNames.LateTransit, 1.5f)]
    [InlineData(0, 15, SceneNames.Transit, 7)]
    public void ACompletionCountsOnceAndLeadsToATransitSceneAtAnyFrameRate(int stage, int fps, string transit, float within)
    {
        Host.FrameSeconds = 1f / fps;
        ManagerAt(stage);
        Host.RunSeconds(3.3f);
        var goal = Spawn(new CompleteMission());
        goal.CompleteCurrentMission();
        // The repeated call must not raise the number again, or stage 2 would be stored as 4.
        goal.CompleteCurrentMission();
        Assert.Equal(stage + 1, Preferences.GetInt(Key));
        Assert.True(Reaches(transit, within));
        Assert.Equal(1, Host.Device.Collections);
        Assert.Empty(Scenes.Roots);

        Spawn(new CompleteMission()).CompleteCurrentMission();
        ExpectError("StageManager not found!");
    }

    [Fact]
    public void TheOldStageIsTornDownInBatches()
    {
        var manager = ManagerAt(0);
        Host.RunSeconds(3.1f);
        var stage = manager.currentStageInstance!;
        for (int i = 0; i < 11; i++) stage.AddChild("Part");
        manager.CompleteCurrentStage();
        Assert.True(Host.RunUntil(() => !stage.IsActive, 1));

        List<int> left = [];
        // With 11 children, one is already gone in the frame that hides the stage, and five go in
        // each frame after that. The count of 0 shows that the emptied stage itself outlives its
        // last batch by a frame.
        for (; stage.Exists(); Host.RunFrames()) left.Add(stage.Children.Count);
        Assert.Equal([10, 5, 0], left);
    }

    [Fact]
    public void WithoutALoadingScreenTheProgressIsStillStored()
    {
        var manager = ManagerAt(0);
        manager.loadingUIPrefabs = [];
        Host.RunSeconds(3.1f);
        manager.CompleteCurrentStage();
        Host.RunSeconds(2);
        ExpectError("No LoadingUI Prefabs assigned!");
        ExpectError("LoadingUI Instance is missing!");
        // Without a screen the change of scene doesn't take place, so the old stage stays active
        // although the next number is already stored.
        Assert.Equal((1, true), (Preferences.GetInt(Key), manager.currentStageInstance!.IsActive));
    }

    [Fact]
    public void StageItemsAreCheckedAtTheStartAndAgainInTurn()
    {
        // The allowed numbers count from one while the stored one counts from zero: a stored 0
        // shows the first item, and a stored 1 the second.
        int[][] allowed = [[1, 3], [2]];
        var items = allowed.Select(stages => Spawn(new StageSpecificItem { allowedStages = stages })).ToList();
        var shown = items.Select(item => item.Owner.AddChild("Content")).ToList();
        Spawn(new StageCheckerManager { items = [items[0], null, items[1]] });
        Host.RunFrames();
        Preferences.SetInt(Key, 1);

        Host.RunSeconds(7.9f);
        Assert.Equal([true, false], shown.Select(content => content.IsActive));
        // The first item is checked again before 9.8 seconds and the second just after, so for a
        // moment neither shows. The null between them must not stop the round.
        Host.RunSeconds(1.9f);
        Assert.Equal([false, false], shown.Select(content => content.IsActive));
        Host.RunSeconds(0.4f);
        Assert.Equal([false, true], shown.Select(content => content.IsActive));
    }

    [Theory]
    [InlineData(3, "01112223")]
    [InlineData(0, "03333333")]
    public void AStageComesUpPartByPart(int framesBetween, string activeByFrame)
    {
        SceneObject?[] parts = [Spawn("A"), null, Spawn("B"), Spawn("C")];
        Spawn(new StageRootLoader { parts = parts, framesBetweenParts = framesBetween });
        foreach (char expected in activeByFrame)
        {
            Host.RunFrames();
            Assert.Equal(expected - '0', parts.Count(part => part is { IsActive: true }));
        }
    }

    static StageManager ManagerAt(int stage)
    {
        // Stored first, because the manager reads the number for its opening stage.
        Preferences.SetInt(Key, stage);
        return Spawn(new StageManager
        {
            stagePrefabs = [.. Enumerable.Range(0, StageCount).Select(index => (Template)(() => new SceneObject($"Stage {index}")))],
            loadingUIPrefabs = [BareScreen],
        });
    }
}
