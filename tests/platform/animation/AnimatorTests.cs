/*
 * Runs animation graphs and timelines on the headless clock and checks the poses, events and
 * normalised time that come out. Most clips hold one constant position, so the position read from
 * the transform tells which state is playing and how far a blend has come.
 */
namespace Tavrin.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// A single key at time 0 gives the same x throughout, whatever the clip's length.
    /// </summary>
    static AnimationClip HeldAt(float x, float length = 1) => new AnimationClip(length, loops: true).Move("", (0, new Vector3(x, 0, 0)));

    [Fact]
    public void ATriggerPlaysAClipOnceAndItsLastEventIsRaisedOnce()
    {
        var fade = new AnimationClip(0.5f)
            .Vary<MeshRenderer>("", (mesh, alpha) => mesh.Tint = mesh.Tint.WithAlpha(alpha), (0, 1), (0.5f, 0));
        // The event sits on the very last moment of the clip, where it could easily be missed or
        // raised again while the end pose is held.
        var graph = new AnimationGraph().State("Rest", AnimationClip.Still).State("Fade", fade.Event(0.5f, "Done")).OnTrigger("Go", "Fade");
        var animator = Spawn(new Animator(graph));
        var renderer = animator.Owner.Add(new MeshRenderer());
        int raised = 0;
        animator.On("Done").Wire(() => raised++);
        Host.RunSeconds(1);
        Assert.Equal((1, 0), (renderer.Tint.A, raised));

        animator.SetTrigger("Go");
        Host.RunSeconds(2);

        Assert.Equal((0, 1), (renderer.Tint.A, raised));
        // Normalised time runs on past the end: 2 seconds over a clip of 0.5 makes 4.
        Assert.Equal(4, animator.NormalisedTime(), 0.01f);
    }

    [Fact]
    public void ACrossFadeAskedForEveryFrameStillArrives()
    {
        var animator = Spawn(new Animator(new AnimationGraph().State("Here", HeldAt(0)).State("There", HeldAt(10))));
        for (int frame = 1; frame <= 61; frame++)
        {
            // Asking again must not restart the blend, or it would never arrive. Halfway through
            // the one-second fade, x is 5.
            animator.CrossFade("There", 1);
            Host.RunFrames();
            if (frame == 30) Assert.Equal(5, animator.Transform.Position.X, 0.1f);
        }

        Assert.Equal(10, animator.Transform.Position.X);
    }

    /// <summary>
    /// A stride is speed times clip length: 2 × 1 = 2 for the slow clip and 6 × 0.5 = 3 for the
    /// fast one. Speed 4 lies midway, so its stride is 2.5 and 4 / 2.5 = 1.6 cycles. Speed 12 keeps
    /// the stride of 3, and a negative speed plays backwards.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 1.6f)]
    [InlineData(12, 4)]
    [InlineData(-2, -1)]
    public void AGaitCoversOneBlendedStrideEachCycle(float speed, float cycles)
    {
        var animator = Spawn(new Animator(new AnimationGraph().Gait("Move", "Speed", (2, HeldAt(0)), (6, HeldAt(1, length: 0.5f)))));
        animator.SetFloat("Speed", speed);
        Host.RunSeconds(1);
        Assert.Equal(cycles, animator.NormalisedTime(), 0.01f);
    }

    [Fact]
    public void AnUpperLayerOverridesOnlyWhatItAnimatesAndHandsItBack()
    {
        var graph = new AnimationGraph().State("Base", HeldAt(3).Turn("", (0, new Vector3(0, 40, 0))))
            .Layer().State("Free", AnimationClip.Still).State("Over", HeldAt(7)).After("Over", "Free", 0.2f);
        var animator = Spawn(new Animator(graph));
        animator.Play("Over");
        Host.RunSeconds(0.5f);
        // The upper clip moves but does not turn, so x comes from it while the base layer's 40
        // degrees still show.
        Assert.Equal((7, 40), (animator.Transform.Position.X, MathF.Round(animator.Transform.Angles.Y)));

        Host.RunSeconds(1);
        Assert.Equal(3, animator.Transform.Position.X);
    }

    [Fact]
    public void SkippingATimelineRunsWhatWasLeftInOrderAndFinishesOnce()
    {
        List<string> seen = [];
        float progress = 0;
        var timeline = Spawn(new TimelinePlayer());
        // The later action is registered first, so the order seen must come from the times.
        timeline.At(5, () => seen.Add("late")).At(1, () => seen.Add("early")).Tween(0, 4, t => progress = t);
        timeline.Finished.Wire(() => seen.Add("finished"));
        timeline.Play();
        Host.RunSeconds(2);
        Assert.Equal(0.5f, progress, 0.01f);

        // Jumping to the end must run the action at 5 and finish the tween, but not repeat the one
        // at 1. The second Evaluate must add nothing.
        timeline.Time = timeline.Duration;
        timeline.Evaluate();
        timeline.Evaluate();

        Assert.Equal(["early", "late", "finished"], seen);
        Assert.Equal(1, progress);
    }
}
