/*
 * Checks how saved progress opens levels, with four empty scenes L0 to L3. Progress lives in
 * Preferences under keys such as Level102, where 1 marks level 2 as completed. The menu reads
 * these keys to unlock its buttons, and the level manager writes them when its next button is
 * clicked.
 */
namespace Tavrin.Tests;

public sealed class LevelTests() : EngineTest([.. Enumerable.Range(0, 4).Select(index => new SceneDefinition($"L{index}", _ => { }))])
{
    [Fact]
    public void EachButtonNeedsTheLevelJustBeforeItAndALockedOneLoadsNothing()
    {
        Scenes.Open("L0");
        // A value of 2 does not count as completed, so button 1 stays locked. Level101 is unset,
        // which locks button 2, while Level102 opens button 3.
        Preferences.SetInt("Level100", 2);
        Preferences.SetInt("Level102", 1);
        var menu = Spawn(new MainMenuManager
        {
            levelButtons = [.. Enumerable.Range(0, 4).Select(_ => Spawn(new Button()))],
            lockIcons = [Spawn("Lock"), Spawn("Lock")],
        });
        Host.RunFrames();
        Assert.Equal([true, false, false, true], menu.levelButtons.Select(button => button.Interactable));
        Assert.Equal([false, true], menu.lockIcons!.Select(icon => icon!.IsActive));

        menu.LoadLevel(2);
        Host.RunFrames(3);
        Assert.Equal("L0", Scenes.ActiveName);
        menu.LoadLevel(3);
        Host.RunFrames(3);
        Assert.Equal("L3", Scenes.ActiveName);
    }

    [Theory]
    [InlineData(1, "L2")]
    [InlineData(3, "L3")]
    public void TheNextButtonCompletesTheLevelForGoodAndGoesOnIfThereIsAScene(int level, string next)
    {
        Scenes.Open($"L{level}");
        var button = Spawn(new Button());
        Spawn(new LevelManager { nextButton = button });
        Host.RunFrames();
        button.Clicked.Raise();
        Host.RunFrames(30);
        Assert.Equal(next, Scenes.ActiveName);

        // Reading the key after a restart shows that it was saved and not just held in memory.
        Restart();
        Assert.Equal(1, Preferences.GetInt($"Level10{level}"));
    }
}
