namespace Tavrin.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> journal = [];

    [Fact]
    public void A_component_lives_through_its_callbacks_in_order()
    {
        Host.FrameSeconds = 2 * Clock.Step;
        var owner = new SceneObject("Dormant");
        var probe = owner.Add(new Probe(journal));
        Assert.Empty(journal);

        Scenes.Spawn(owner);
        probe.EachFrame = owner.Destroy;
        Host.RunFrames(2);

        Assert.Equal(["create", "enable", "start", "step", "step", "frame", "late", "disable", "destroy"], journal);
        Assert.False(probe.Exists() || owner.Exists());
    }

    [Fact]
    public void Creation_waits_for_an_active_object_and_toggling_never_doubles_a_callback()
    {
        Clock.Scale = 0;
        var parent = Spawn("Parent");
        parent.Deactivate();
        var probe = parent.AddChild("Child").Add(new Probe(journal));
        Host.RunFrames();
        Assert.Empty(journal);

        parent.Activate();
        Host.RunFrames();
        journal.Clear();
        probe.Enabled = false;
        probe.Enabled = true;
        Host.RunFrames();

        Assert.Equal(["disable", "enable", "frame", "late"], journal);
    }

    [Fact]
    public void Components_that_ask_for_it_are_created_first()
    {
        var root = new SceneObject("Root");
        root.Add(new Probe(journal, "reader "));
        root.AddChild("Saves").Add(new Probe(journal, "saves ", order: -1));
        Scenes.Spawn(root);

        Assert.Equal(["saves create", "saves enable", "reader create", "reader enable"], journal);
    }

    [Fact]
    public void A_destroyed_object_counts_as_a_child_until_the_frame_ends()
    {
        var parent = Spawn("Parent");
        var child = parent.AddChild("Child");
        child.Destroy();
        Assert.Single(parent.Children);

        Host.RunFrames();
        Assert.Empty(parent.Children);
        Assert.Null(child.OrNull());
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        Spawn(new Probe([]) { EachFrame = () => throw new InvalidOperationException("boom") });
        Spawn(new Probe(journal));
        Host.RunFrames();

        Assert.Contains("frame", journal);
        ExpectError("boom");
    }

    [Fact]
    public void The_three_searches_differ_over_inactive_objects_and_go_depth_first()
    {
        var root = Spawn("Root");
        var hidden = root.AddChild("Branch").AddChild("Twin");
        var shown = root.AddChild("Twin");
        hidden.Deactivate();

        Assert.Same(shown, Find.Active("Twin"));
        Assert.Same(hidden, Find.Anywhere("Twin"));
        Assert.Same(hidden, root.FindInTree("Twin"));
        Assert.Null(Find.Anywhere("twin"));
    }

    [Fact]
    public void Removing_all_listeners_spares_the_wired_ones_and_the_dead_are_not_called()
    {
        var signal = new Signal();
        var gone = Spawn(new Probe(journal));
        signal.Wire(() => journal.Add("wired"), gone.Owner.Activate);
        signal.Add(() => journal.Add("added"));
        signal.RemoveAll();
        gone.Owner.Destroy();
        Host.RunFrames();
        journal.Clear();

        signal.Raise();
        Assert.Equal(["wired"], journal);
    }
}
