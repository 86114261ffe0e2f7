/*
 * Checks that scene-changing components lead to the right scene. Each test triggers one, lets the
 * host run a frame so that the requested load can take place, and then reads the active scene's
 * name.
 */
namespace Tavrin.Tests;

/// <summary>
/// Registers all game scenes under their real names with builders that do nothing, so loads succeed
/// without creating content.
/// </summary>
public sealed class SwitcherTests() : EngineTest([.. GameScenes.All.Select(scene => new SceneDefinition(scene.Name, _ => { }))])
{
    [Theory]
    [InlineData(typeof(Load_Garage), "Garage"), InlineData(typeof(SceneSwitcher1), "MainMenu")]
    [InlineData(typeof(MapChoose), "1"), InlineData(typeof(SceneSwitcher), "1"), InlineData(typeof(Mission2_Switcher), "2")]
    [InlineData(typeof(Mission3_Switcher), "3"), InlineData(typeof(Mission31_Switcher), "31"), InlineData(typeof(Mission4_Switcher), "4")]
    public void EachSwitcherLeadsToItsScene(Type switcher, string scene)
    {
        Spawn((FixedSceneSwitcher)Activator.CreateInstance(switcher)!).playGame();
        Host.RunFrames();
        Assert.Equal(scene, Scenes.ActiveName);
    }

    [Fact]
    public void ANamedButtonLoadsASceneAndARestartBuildsItAfresh()
    {
        var button = Spawn(new Button(), "MyButton");
        Spawn(new ButtonSceneLoader { sceneName = SceneNames.Garage });
        Host.RunFrames();
        button.Clicked.Raise();
        Host.RunFrames();

        // The name stays the same across a restart, so this object serves as evidence: it must be
        // gone once the scene has been rebuilt.
        var restart = Spawn(new RestartLevel());
        restart.RestartCurrentLevel();
        Host.RunFrames();
        Assert.Equal((SceneNames.Garage, false), (Scenes.ActiveName, restart.Exists()));
    }
}
