/*
 * Keeps routines and timed calls in two lists. Start resumes a routine at once; after that Resume
 * drives it, while RunTimedCalls fires the calls that are due. Stopping or cancelling only marks
 * an entry, which is dropped after a later pass, so a routine or call may start or stop others
 * while its list is being walked.
 */
namespace Tavrin.Platform;

/// <summary>Runs routines and timed calls, each in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];
    readonly List<TimedCall> calls = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Exists() || !owner.Owner.IsActive)
        {
            Log.Warning($"{owner} cannot run a routine while its object is inactive.");
            routine.Stop();
            return routine;
        }

        // Listed before the first Resume, so that StopRoutines called from within that step finds
        // it.
        owner.HasRoutines = true;
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        owner.HasRoutines = false;
        foreach (var routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Resume(ResumePoint point)
    {
        // The count is fixed first: a routine started during this pass was already resumed by
        // Start and waits for the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning) routines[i].ResumeIfDue(point);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void Schedule(Component owner, Action method, float delay, float interval) =>
        calls.Add(new TimedCall(owner.Owner, owner, method, interval) { Due = Clock.PreciseTime + delay });

    /// <summary>
    /// Has no owner, so CancelCalls cannot match it.
    /// </summary>
    public void DestroyAfter(SceneObject target, float delay) =>
        calls.Add(new TimedCall(target, null, target.Destroy, 0) { Due = Clock.PreciseTime + delay });

    public void CancelCalls(Component owner, string? method)
    {
        foreach (var call in calls)
            if (call.Matches(owner, method)) call.Finished = true;
    }

    public void RunTimedCalls()
    {
        double now = Clock.PreciseTime;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || call.Due - Routine.TimeSlack > now) continue;

            // A repeat keeps its beat, but one that has fallen behind does not fire in a burst to catch up.
            call.Due = Math.Max(call.Due + call.Interval, now + 2 * Routine.TimeSlack);
            // Set before the call, so that a CancelCalls from inside the method is not
            // overwritten. With interval 0.5, a call due at 10 and run at 10.1 is next due at
            // 10.5; run at 12, it is due two slacks after 12.
            call.Finished = call.Interval <= 0;
            Log.Guard(call, static due => due.Method());
        }

        calls.RemoveAll(static call => call.IsOver);
    }

    sealed record TimedCall(SceneObject Target, Component? Owner, Action Method, float Interval)
    {
        public double Due;
        public bool Finished;

        public bool IsOver => Finished || Target.IsDestroyed || Owner is { IsDestroyed: true };

        public bool Matches(Component owner, string? method) =>
            !IsOver && Owner == owner && (method is null || Method.Method.Name == method);

        public override string ToString() => $"a timed call of {Owner}";
    }
}
