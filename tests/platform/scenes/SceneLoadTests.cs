namespace Tavrin.Tests;

public sealed class SceneLoadTests() : EngineTest(
    new SceneDefinition("First", scene => scene.AddChild("Old")),
    new SceneDefinition("Second", scene => scene.AddChild("New"), () => { }, () => { }))
{
    [Fact]
    public void A_load_replaces_all_that_does_not_outlive_it_at_the_end_of_the_frame()
    {
        Scenes.Open("First");
        Spawn("Kept").OutlivesScene = true;
        Scenes.Load(1);
        Assert.Equal("First", Scenes.ActiveName);

        Host.RunFrames();
        Assert.Equal(["Kept", "New"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_held_load_shows_progress_and_waits_until_it_is_released()
    {
        Scenes.Open("First");
        var load = Scenes.LoadInBackground("Second")!;
        load.HoldActivation = true;
        Host.RunFrames();
        Assert.Equal(0.45f, load.Progress);
        Host.RunFrames(10);
        Assert.Equal((SceneLoad.Ready, "First"), (load.Progress, Scenes.ActiveName));

        load.HoldActivation = false;
        Host.RunFrames();
        Assert.Equal((true, "Second"), (load.IsDone, Scenes.ActiveName));
    }

    [Fact]
    public void An_unknown_scene_is_an_error_and_leaves_the_running_one()
    {
        Scenes.Open("First");
        Scenes.Load(2);
        Host.RunFrames();

        ExpectError("no scene with build index 2");
        Assert.NotNull(Find.Active("Old"));
    }
}
