/*
 * Checks how one scene gives way to another, using two scenes registered through the base
 * constructor, with First at build index 0 and Second at 1. A load is only a request until a frame
 * has run, so the tests look before and after running frames.
 */
namespace Tavrin.Tests;

public sealed class SceneLoadTests() : EngineTest(
    new SceneDefinition("First", scene => scene.AddChild("Old")),
    new SceneDefinition("Second", scene => scene.AddChild("New"), () => { }, () => { }))
{
    [Fact]
    public void ALoadReplacesAllThatDoesNotOutliveItAtTheEndOfTheFrame()
    {
        Scenes.Open("First");
        Spawn("Kept").OutlivesScene = true;
        Scenes.Load(1);
        Assert.Equal("First", Scenes.ActiveName);

        Host.RunFrames();
        Assert.Equal(["Kept", "New"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AHeldLoadShowsProgressAndWaitsUntilItIsReleased()
    {
        Scenes.Open("First");
        var load = Scenes.LoadInBackground("Second")!;
        load.HoldActivation = true;
        Host.RunFrames();
        // Second brings two extra actions, so its load is still under way after one frame. Ten
        // more frames finish it but, while held, must not switch scenes.
        Assert.Equal(0.45f, load.Progress);
        Host.RunFrames(10);
        Assert.Equal((SceneLoad.Ready, "First"), (load.Progress, Scenes.ActiveName));

        load.HoldActivation = false;
        Host.RunFrames();
        Assert.Equal((true, "Second"), (load.IsDone, Scenes.ActiveName));
    }

    [Fact]
    public void AnUnknownSceneIsAnErrorAndLeavesTheRunningOne()
    {
        Scenes.Open("First");
        // Two scenes make 1 the last index, so 2 is the first that does not exist.
        Scenes.Load(2);
        Host.RunFrames();

        ExpectError("no scene with build index 2");
        Assert.NotNull(Find.Active("Old"));
    }
}
