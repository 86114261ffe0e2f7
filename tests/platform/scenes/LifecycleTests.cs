/*
 * Checks when components get their callbacks and how objects come, go and are found. Probes write
 * callbacks into the shared journal as the host runs frames, and the tests compare the journal
 * with the exact order expected. Some tests clear it first, to leave out the entries made during
 * setup.
 */
namespace Tavrin.Tests;

public sealed class LifecycleTests : EngineTest
{
    readonly List<string> journal = [];

    [Fact]
    public void AComponentLivesThroughItsCallbacksInOrder()
    {
        // A frame as long as two steps puts exactly two step entries before the frame entry.
        Host.FrameSeconds = 2 * Clock.Step;
        var owner = new SceneObject("Dormant");
        var probe = owner.Add(new Probe(journal));
        Assert.Empty(journal);

        Scenes.Spawn(owner);
        // Destroying from inside the frame callback still lets the late callback run; disable and
        // destroy follow it, and the second frame adds nothing.
        probe.EachFrame = owner.Destroy;
        Host.RunFrames(2);

        Assert.Equal(["create", "enable", "start", "step", "step", "frame", "late", "disable", "destroy"], journal);
        Assert.False(probe.Exists() || owner.Exists());
    }

    [Fact]
    public void CreationWaitsForAnActiveObjectAndTogglingNeverDoublesACallback()
    {
        // A stopped clock runs no physics steps, which keeps step entries out of the journal.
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
    public void ComponentsThatAskForItAreCreatedFirst()
    {
        var root = new SceneObject("Root");
        root.Add(new Probe(journal, "reader "));
        // Added later and deeper in the tree, yet created first because of its lower order. Its
        // enable also comes before the reader's create.
        root.AddChild("Saves").Add(new Probe(journal, "saves ", order: -1));
        Scenes.Spawn(root);

        Assert.Equal(["saves create", "saves enable", "reader create", "reader enable"], journal);
    }

    [Fact]
    public void ADestroyedObjectCountsAsAChildUntilTheFrameEnds()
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
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        // This probe writes to a list of its own, so a frame entry in the shared journal can only
        // come from the second one.
        Spawn(new Probe([]) { EachFrame = () => throw new InvalidOperationException("boom") });
        Spawn(new Probe(journal));
        Host.RunFrames();

        Assert.Contains("frame", journal);
        ExpectError("boom");
    }

    [Fact]
    public void TheThreeSearchesDifferOverInactiveObjectsAndGoDepthFirst()
    {
        var root = Spawn("Root");
        // Depth first, this twin is met before the shallower one, which a search level by level
        // would find first.
        var hidden = root.AddChild("Branch").AddChild("Twin");
        var shown = root.AddChild("Twin");
        hidden.Deactivate();

        Assert.Same(shown, Find.Active("Twin"));
        Assert.Same(hidden, Find.Anywhere("Twin"));
        Assert.Same(hidden, root.FindInTree("Twin"));
        Assert.Null(Find.Anywhere("twin"));
    }

    [Fact]
    public void ReplacingTheListenersSparesTheWiredOnesAndTheDeadAreNotCalled()
    {
        var signal = new Signal();
        var gone = Spawn(new Probe(journal));
        // Wired listeners survive the replacement and added ones do not. The second wired listener
        // belongs to an object destroyed before the signal is raised, so it must be skipped.
        signal.Wire(() => journal.Add("wired"), gone.Owner.Activate);
        signal.Add(() => journal.Add("added"));
        signal.Replace(() => journal.Add("replaced"));
        gone.Owner.Destroy();
        Host.RunFrames();
        journal.Clear();

        signal.Raise();
        Assert.Equal(["wired", "replaced"], journal);
    }
}
