namespace Tavrin.Playtest;

/// <summary>Getting into, through and out of stages.</summary>
public static class Missions
{
    /// <summary>Waits in the city for a stage to begin.</summary>
    public static Mission BeginStage(this Player player, int index)
    {
        Accounts.Of(player);
        player.WaitUntil("the stage to begin", () => StageManager.Instance?.currentStageInstance is not null);
        player.ExpectEqual(index, StageManager.Instance!.currentStage, "the stage");
        player.Wait(0.3f);
        player.Inspect($"stage-{index}");
        return StageManager.Instance.currentStageInstance!.Require<Mission>();
    }

    /// <summary>Whether the step under way has this goal line.</summary>
    public static bool IsAt(this Mission mission, string goal) => mission.CurrentStep?.Goal == goal;

    public static void WaitForStep(this Player player, Mission mission, string goal, float withinSeconds = 5) =>
        player.WaitUntil($"the step \"{goal}\"", () => mission.IsAt(goal), withinSeconds);

    /// <summary>Waits for a step, and drives towards a point until that step is over.</summary>
    public static void DriveThroughStep(this Player player, Mission mission, string goal, Vector3 point, float speed = Driving.TownSpeed)
    {
        player.WaitForStep(mission, goal);
        player.DriveTo(point, until: () => !mission.IsAt(goal), speed);
        player.WaitUntil($"the end of the step \"{goal}\"", () => !mission.IsAt(goal), withinSeconds: 2);
    }

    /// <summary>
    /// Expects the stage to be won and paid just its prize, unless the script knows it has been paid for it already, and goes on
    /// through the result and the loading screens to the city.
    /// </summary>
    public static void FinishStage(this Player player, int index, bool paidBefore = false)
    {
        var mission = Find.First<Mission>()!;
        player.WaitUntil("the stage to end", () => mission.IsOver);
        player.Expect(mission.IsWon && mission.End.IsPaid, "the stage to be won and paid");
        if (paidBefore) Accounts.Of(player).ExpectBalanced($"the wallet after stage {index}, paid before");
        else Accounts.Of(player).NotePaid(Stages.All[index].Pay, $"stage {index}");
        player.ReleaseAll();
        player.Reach(MissionEnd.ContinueButton);
        player.Wait(0.3f);
        player.Inspect($"stage-{index}-result");
        player.Say($"Stage {index} took {mission.Seconds:0} s; the wallet holds {Money}.");

        player.Click(MissionEnd.ContinueButton);
        player.WaitUntil("the stage to be left", () => !mission.Exists() && Scenes.ActiveName != SceneNames.City, withinSeconds: 15);
        player.WaitForScene(SceneNames.City);
        player.ExpectEqual(index + 1, Stages.Reached, "the stage reached");
        Accounts.Of(player).ExpectBalanced($"the wallet in the city after stage {index}");
    }

    /// <summary>Expects the mission to be failed, and starts it again.</summary>
    public static void Retry(this Player player, Mission mission)
    {
        player.Expect(mission.IsFailed, "the mission to be failed");
        player.ReleaseAll();
        player.Reach(MissionEnd.RetryButton);
        player.Wait(0.3f);
        player.Inspect("failure");
        player.Click(MissionEnd.RetryButton);
        player.WaitUntil("the mission to start afresh", () => !mission.Exists());
    }
}
