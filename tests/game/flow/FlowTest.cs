/*
 * Gives flow tests an engine whose scenes build nothing, opened at the main menu, so that a change
 * of scene can be watched by its name alone. Derived tests pass BareScreen to loaders as their
 * screen and wait with Reaches.
 */
namespace Tavrin.Tests;

/// <summary>An engine with empty scenes under the game's names, and the barest loading screen.</summary>
public abstract class FlowTest : EngineTest
{
    /// <summary>
    /// The order counts: a step to the next scene leads from MainMenu to Garage, and nothing
    /// follows City.
    /// </summary>
    static readonly string[] Names = [SceneNames.MainMenu, SceneNames.Garage, SceneNames.Transit, SceneNames.LateTransit, SceneNames.City];

    protected FlowTest() : base([.. Names.Select(name => new SceneDefinition(name, _ => { }, () => { }, () => { }))]) =>
        Scenes.Open(SceneNames.MainMenu);

    protected static LoadingUI BareScreen()
    {
        var screen = new SceneObject("Screen");
        return screen.Add(new LoadingUI
        {
            blackPanel = screen.AddChild("Black").Add(new CanvasGroup()),
            loadingPanel = screen.AddChild("Panel").Add(new CanvasGroup()),
            progressSlider = screen.AddChild("Bar").Add(new Slider()),
            percentText = screen.AddChild("Percent").Add(new Label()),
        });
    }

    protected bool Reaches(string scene, float withinSeconds) => Host.RunUntil(() => Scenes.ActiveName == scene, withinSeconds);
}
