/*
 * Times the ways between scenes: from the menu's buttons, through the transit scenes and out of a
 * paused level. RunUntil gives each change of scene a limit in seconds.
 */
namespace Tavrin.Tests;

public sealed class MenuRouteTests() : EngineTest(GameScenes.All)
{
    [Theory]
    [InlineData("Play", SceneNames.City, 2)]
    [InlineData("Garage", SceneNames.Garage, 0.1f)]
    [InlineData("Proving Ground", SceneNames.ProvingGround, 8)]
    public void TheMenuLeadsOnInTime(string button, string scene, float withinSeconds)
    {
        Scenes.Open(SceneNames.MainMenu);
        Host.RunSeconds(0.1f);
        // Objects of the same name without a button yield null, which OfType drops.
        Find.Objects().Where(found => found.Name == button).Select(found => found.Get<Button>()).OfType<Button>().First().Clicked.Raise();
        Assert.True(Host.RunUntil(() => Scenes.ActiveName == scene, withinSeconds));
    }

    [Theory]
    [InlineData(SceneNames.Transit, 1)]
    [InlineData(SceneNames.LateTransit, 4)]
    [InlineData(SceneNames.LateTransit, int.MaxValue)]
    public void ATransitSceneLeadsQuicklyBackToTheCity(string transit, int stage)
    {
        Preferences.SetInt(StageManager.DefaultSaveKey, stage);
        Scenes.Open(transit);
        Assert.True(Host.RunUntil(() => Scenes.ActiveName == SceneNames.City, 2));
        Host.RunSeconds(0.5f);
        // Inactive ones count too, so a loading screen merely hidden would fail.
        Assert.Empty(Find.All<LoadingUI>(includeInactive: true));
    }

    [Fact]
    public void PausingInTheFrameOfLeavingDoesNotFreezeTheMenu()
    {
        Scenes.Open(SceneNames.Level4);
        Host.RunSeconds(0.5f);
        Scenes.Load(SceneNames.MainMenu);
        // Escape goes down after the load is requested but before a frame runs; a pause taken then
        // would carry a scale of 0 into the menu.
        Hold(Key.Escape);
        Host.RunFrames();
        Assert.Equal((SceneNames.MainMenu, 1), (Scenes.ActiveName, Clock.Scale));
    }
}
