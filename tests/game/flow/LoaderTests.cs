/*
 * Exercises the loading screens, the pause menu and the fade, all of which end in a change of
 * scene. Most tests start a loader, let simulated time pass and ask Reaches whether the scene came
 * within a window. A failed Reaches has used up its time, so a false and then a true bracket the
 * moment of the change. Loaders get BareScreen as a factory and build their own screen from it.
 */
namespace Tavrin.Tests;

public sealed class LoaderTests : FlowTest
{
    /// <summary>
    /// 12.5 goes down to 12 and 37.5 up to 38, since a tie is rounded to the even number.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    public void HalfPercentsGoToTheEvenNeighbour(float value, string shown)
    {
        var screen = Scenes.Spawn(BareScreen);
        screen.progressSlider.Value = value;
        screen.UpdatePercentText();
        Assert.Equal((shown, false), (screen.percentText.Text, screen.Owner.IsActive));
    }

    [Fact]
    public void ThePacedLoaderBindsLateButtonsAndIgnoresASecondClick()
    {
        var pair = new ButtonScenePair { buttonName = "Go", sceneName = SceneNames.City };
        Spawn(new LoadingManager { loadingPrefabs = [BareScreen], buttonScenePairs = [pair] });
        // The loader runs for a while before the button exists, so a search made just once at the
        // start would miss it.
        Host.RunSeconds(0.1f);
        var button = Spawn(new Button(), "Go");
        button.Owner.Deactivate();
        Host.RunSeconds(0.1f);
        // The button is bound although it is inactive, and one listener shows that repeated
        // searches do not bind it again.
        Assert.Equal(1, button.Clicked.ListenerCount);

        button.Clicked.Raise();
        button.Clicked.Raise();
        Assert.Single(Find.All<LoadingUI>());
        // The load must take between 7 and 7.6 seconds after the click.
        Assert.False(Reaches(SceneNames.City, 7));
        Assert.True(Reaches(SceneNames.City, 0.6f));
    }

    [Fact]
    public void ALoaderAskedForAnUnknownSceneGivesTheScreenBack()
    {
        var loader = Spawn(new LoadingManagerStages { loadingPrefabs = [BareScreen], targetSceneName = "Nowhere" });
        loader.StartLoadingAll();
        Host.RunSeconds(1.5f);
        ExpectError("There is no scene");
        // After the failure the loader must be free for another try, with its screen gone.
        Assert.False(loader.isLoading || loader.currentUI.Exists());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheMemoryCleanerFadesOutOverTheNewSceneAndLeavesNothingBehind(bool withScreen, bool overtaken)
    {
        // The cleaner sits under a parent so that the final check on the roots also covers the
        // holder it came in.
        var cleaner = Spawn("Holder").AddChild("Cleaner").Add(new MemoryCleaner { gameSceneName = SceneNames.City });
        if (withScreen) cleaner.loadingUIPrefabs = [BareScreen];
        cleaner.LoadScene();
        // The second call must not bring up a second screen, which the count further down would
        // show.
        cleaner.LoadScene();
        if (overtaken)
        {
            // Progress above zero means that the load is under way when another scene overtakes
            // it.
            Assert.True(Host.RunUntil(() => cleaner.loadingUIInstance!.smoothTargetProgress > 0, 1));
            Scenes.Load(SceneNames.Garage);
        }

        Assert.True(Reaches(overtaken ? SceneNames.Garage : SceneNames.City, 1));
        // The screen outlives the change of scene, because it still has to fade out over the new
        // one.
        Assert.Equal(withScreen ? 1 : 0, Find.All<LoadingUI>().Count);
        Host.RunSeconds(0.5f);
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void TheConfirmingLoaderWaitsForEnter()
    {
        var label = Spawn(new Label());
        Spawn(new LoadingManagerScenes { progressText = label });
        Host.RunFrames(2);
        Assert.Equal("50.0%", label.Text);
        // Two seconds pass without a change: the scene is held back until the key is down.
        Assert.False(Reaches(SceneNames.City, 2));
        Assert.Equal("Press ENTER to continue", label.Text);

        Hold(Key.KeypadEnter);
        Assert.True(Reaches(SceneNames.City, 0.1f));
    }

    [Fact]
    public void EveryWayOutOfThePauseMenuRestartsTime()
    {
        var pause = Spawn(new Pause_menu1 { pauseMenu = Spawn("Menu") });
        pause.Pause();
        // Pausing twice must not need two resumes; a single Resume brings the scale back to 1.
        pause.Pause();
        Assert.Equal(0, Clock.Scale);
        pause.Resume();
        Assert.Equal((1, false), (Clock.Scale, pause.pauseMenu!.IsActive));

        pause.Pause();
        pause.Restart();
        Host.RunFrames();
        // Restart opens the active scene anew, so the old menu is gone along with the scene's
        // other objects.
        Assert.Equal((1, false, SceneNames.MainMenu), (Clock.Scale, pause.Exists(), Scenes.ActiveName));

        // No menu object is set here, so Pause and Home must also work without one.
        pause = Spawn(new Pause_menu1());
        pause.Pause();
        pause.Home();
        Host.RunFrames();
        Assert.Equal((1, SceneNames.Garage), (Clock.Scale, Scenes.ActiveName));
    }

    [Fact]
    public void AFadeLoadsTheNextSceneAtItsEndAndNothingFollowsTheLastScene()
    {
        // The event sits at the very end of the one-second clip, and the load hangs on it, so the
        // scene changes after about one second.
        var graph = new AnimationGraph().State("Clear", AnimationClip.Still).State("Fade", new AnimationClip(1).Event(1, "Dark"))
            .OnTrigger(FadeManager.FadeTrigger, "Fade");
        var fade = Spawn(new FadeManager { animator = Spawn(new Animator(graph)) });
        fade.animator!.On("Dark").Wire(fade.OnFadeCompeleted);
        fade.FadeToNextLevel();
        Assert.False(Reaches(SceneNames.Garage, 0.9f));
        Assert.True(Reaches(SceneNames.Garage, 0.3f));

        Scenes.Open(SceneNames.City);
        Spawn(new SceneChanger()).LoadNextScene();
        Host.RunFrames();
        ExpectError("There is no scene");
        Assert.Equal(SceneNames.City, Scenes.ActiveName);
    }
}
