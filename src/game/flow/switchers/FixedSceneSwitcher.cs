/*
 * Each sealed class passes one scene name to the base constructor, and the base loads that scene
 * when playGame is called. Nothing here calls playGame, so the switch waits for an outside caller;
 * the subclasses add no behaviour.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Leads to one particular scene, with no loading screen.</summary>
public abstract class FixedSceneSwitcher(string sceneName) : Component
{
    public void playGame() => Scenes.Load(sceneName);
}

public sealed class Load_Garage() : FixedSceneSwitcher(SceneNames.Garage);

public sealed class SceneSwitcher() : FixedSceneSwitcher(SceneNames.Level1);

public sealed class SceneSwitcher1() : FixedSceneSwitcher(SceneNames.MainMenu);

public sealed class Mission2_Switcher() : FixedSceneSwitcher(SceneNames.Level2);

public sealed class Mission3_Switcher() : FixedSceneSwitcher(SceneNames.Level3);

public sealed class Mission31_Switcher() : FixedSceneSwitcher(SceneNames.Level31);

public sealed class Mission4_Switcher() : FixedSceneSwitcher(SceneNames.Level4);
