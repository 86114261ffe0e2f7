/*
 * Steps through nested iterators, with the innermost on top of the stack, until one yields a wait
 * that is not itself a sequence of steps. ResumeIfDue then holds the routine until its resume
 * point, frame and time all match, and Resume tests any condition last.
 */
namespace Tavrin.Platform;

/// <summary>A running iterator, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    /// <summary>Frame lengths are floats; without a little slack, sixty frames at 60 fps could fall just short of a second.</summary>
    internal const double TimeSlack = 1e-5;

    readonly Stack<IEnumerator<Wait>> nested = new();
    Wait wait;
    int dueFrame;
    double dueTime;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        nested.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(ResumePoint point)
    {
        if (wait.Point == point && Clock.FrameCount >= dueFrame && Clock.PreciseTime >= dueTime) Resume();
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the wait as it is, so it is tested again at the next
            // matching resume point.
            if (wait.Condition?.Invoke() ?? true) RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = nested.Peek();
            if (!steps.MoveNext())
            {
                // The loop goes on with the outer iterator at once, so finishing an inner one
                // costs no frame.
                nested.Pop().Dispose();
                if (nested.Count == 0) Stop();
            }
            else if (steps.Current.Steps is { } inner)
            {
                nested.Push(inner.GetEnumerator());
            }
            else
            {
                wait = steps.Current;
                dueFrame = Clock.FrameCount + wait.FrameCount;
                // A wait of 1 second begun at 10 is due at 9.99999 + 1, that is 10.99999.
                dueTime = Clock.PreciseTime + wait.GameSeconds - TimeSlack;
                return;
            }
        }
    }
}
