/*
 * Follows one saved game across the seams between stages: the result, the loading screen, the
 * transit scene, the pause and the way home. The first stage is won by FirstDrivePlaytest.Win,
 * which leaves its end to be played here. One account of the wallet is kept throughout and
 * compared after each restart, while EnterCity and WaitForStage check which stage the game
 * resumes.
 */
namespace Tavrin.Playtest;

public sealed class StageCyclePlaytest : Playtest
{
    public override string Name => "stage-cycle";

    public override string Summary =>
        "Wins a stage, quits on its result, goes on to the next, pauses, goes home, and finds all progress kept.";

    /// <summary>
    /// Looked up on each use, so that no manager from before a restart or a change of scene is held
    /// on to.
    /// </summary>
    static StageManager Manager => StageManager.Instance!;

    public override void Play(Player player)
    {
        // Buttons that are found by name get their listeners in the first physics step.
        player.Wait(0.1f);
        player.Inspect("menu");
        player.EnterCity();
        FirstDrivePlaytest.Win(player);
        // The result's button is only reached here. It is clicked after the restart, when stage 0
        // must still be the current one.
        player.Reach(MissionEnd.ContinueButton);
        var accounts = Accounts.Of(player);
        accounts.NotePaid(Stages.All[0].Pay, "the first stage");

        // Quitting between the pay and the end of the stage leads back to the result, and pays nothing more.
        player.Restart();
        accounts.ExpectBalanced("the wallet after quitting on the result");
        EnterCity(player, stage: 0);
        player.Click(MissionEnd.ContinueButton);
        // Loading must have begun before TravelToNextStage presses Escape, or the key would meet
        // the city and not the loading screen.
        player.WaitUntil("the stage to end", () => Manager.isLoading);
        TravelToNextStage(player);
        WaitForStage(player, 1);

        PauseAndResume(player);
        // Goes home out of a pause, so the check of the time scale there shows that the stopped
        // clock was not carried along.
        player.Press(Key.Escape);
        player.GoBy("Home", SceneNames.Garage);
        player.ExpectEqual(1, Clock.Scale, "the time scale at home");

        player.Restart();
        accounts.ExpectBalanced("the wallet after a restart");
        EnterCity(player, stage: 1);
    }

    static void EnterCity(Player player, int stage)
    {
        player.Click("Play");
        player.WaitForScene(SceneNames.City, withinSeconds: 5);
        WaitForStage(player, stage);
    }

    static void WaitForStage(Player player, int stage)
    {
        // The stage's number is compared only once its instance exists.
        player.WaitUntil("the stage to begin", () => Manager.currentStageInstance.Exists());
        player.ExpectEqual(stage, Manager.currentStage, "the stage");
        player.Wait(0.3f);
    }

    static void TravelToNextStage(Player player)
    {
        // A pause behind the loading screen would freeze it with no way to see why.
        player.Press(Key.Escape);
        player.ExpectEqual(1, Clock.Scale, "the time scale while loading");
        // With no LoadingUI in the scene the comparison with null is false, so the wait simply
        // goes on.
        player.WaitUntil("the bar to fill", () => Find.First<LoadingUI>()?.progressSlider.Value > 0.6f);
        player.Inspect("loading");

        player.WaitForScene(SceneNames.Transit);
        player.Wait(0.5f);
        player.Inspect("transit");
        player.WaitForScene(SceneNames.City, withinSeconds: 5);
    }

    static void PauseAndResume(Player player)
    {
        player.Press(Key.Escape);
        // Serves twice: game time must still equal it after a second's wait in the pause, and must
        // have passed it after the second Escape.
        float pausedAt = Clock.Time;
        player.Wait(1);
        player.ExpectEqual(pausedAt, Clock.Time, "game time in the pause");
        player.Inspect("pause");

        player.Press(Key.Escape);
        player.Expect(Clock.Time > pausedAt && !Player.CanClick("Resume"), "Esc to resume the game");
    }
}
