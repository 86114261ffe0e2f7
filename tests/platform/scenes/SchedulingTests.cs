/*
 * Checks routines and timed calls run on behalf of one component, counting ticks while the frame
 * rate, the clock's scale or the component's state changes. The constructor spawns that component
 * before each test.
 */
namespace Tavrin.Tests;

public sealed class SchedulingTests : EngineTest
{
    readonly Probe subject;
    int ticks;

    public SchedulingTests() => subject = Spawn(new Probe([]));

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void ARoutineRunsAtOnceAndWaitsWholeSecondsAtAnyFrameRate(int fps)
    {
        Host.FrameSeconds = 1f / fps;
        subject.Run(TickEverySecond());
        Assert.Equal(1, ticks);

        // One frame short of a second must not tick and the next must, so summing rounded frame
        // times may not shift the wait by a frame.
        Host.RunFrames(fps - 1);
        Assert.Equal(1, ticks);
        Host.RunFrames();
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void DisablingSparesRoutinesAndTimedCallsButDeactivatingEndsRoutines()
    {
        var routine = subject.Run(TickEverySecond());
        subject.CallAfter(0.5f, Tick);
        subject.Enabled = false;
        Host.RunSeconds(1);
        // One tick at once, one from the timed call at 0.5 and one from the routine at 1 second.
        Assert.Equal(3, ticks);

        subject.Owner.Deactivate();
        subject.Owner.Activate();
        Host.RunSeconds(2);
        Assert.Equal(3, ticks);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void APauseStopsTimedWaitsAndPhysicsButNotFrames()
    {
        Clock.Scale = 0;
        subject.CallAfter(0.1f, Tick);
        var timed = subject.Run([Wait.Seconds(0.1f)]);
        var framed = subject.Run([Wait.Frames(3), Wait.For([Wait.EndOfFrame, Wait.Frame])]);
        Host.RunSeconds(1);

        Assert.Equal((0, 0, true, false), (ticks, Clock.StepCount, timed.IsRunning, framed.IsRunning));
    }

    [Fact]
    public void ARepeatingCallKeepsItsBeatUntilCancelledByName()
    {
        subject.CallEvery(0.25f, Tick, firstAfter: 0.25f);
        Host.RunSeconds(10);
        subject.CancelCalls(nameof(Tick));
        Host.RunSeconds(1);

        // Ten seconds at 0.25 make 40 beats, the last falling at the very end; the second after
        // the cancel adds none.
        Assert.Equal(40, ticks);
    }

    void Tick() => ticks++;

    IEnumerable<Wait> TickEverySecond()
    {
        while (true)
        {
            // Ticks before its first wait, so merely starting the routine counts one.
            Tick();
            yield return Wait.Seconds(1);
        }
    }
}
