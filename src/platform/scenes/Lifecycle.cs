/*
 * Components pass from Admit, directly or through the start queue, into one list per callback,
 * which Run walks. Leaving is lazy: a stopped component stays listed until the next Run of that
 * list, and its Listed bits prevent a second entry. Destruction is queued too, until
 * DestroyMarked.
 */
namespace Tavrin.Platform;

/// <summary>Keeps the components that wait to start, those that are called every frame or step, and those about to be destroyed.</summary>
sealed class Lifecycle
{
    readonly Queue<Component> pendingStarts = new();
    readonly Queue<Component> doomedComponents = new();
    readonly Queue<SceneObject> doomedObjects = new();
    readonly Dictionary<Callback, List<Component>> lists = new()
    {
        [Callback.PhysicsStep] = [],
        [Callback.Frame] = [],
        [Callback.LateFrame] = [],
    };

    public void Admit(Component component, bool started)
    {
        if (started) Enlist(component);
        else pendingStarts.Enqueue(component);
    }

    public void StartPending()
    {
        while (pendingStarts.TryDequeue(out var component))
        {
            // Dropping it loses nothing: it has not started, so running again puts it back in the
            // queue.
            if (!component.IsRunning) continue;
            component.Start();
            Enlist(component);
        }
    }

    /// <summary>Calls everyone in a list, closing the gaps left by those that have stopped. Newcomers wait for the next pass.</summary>
    public void Run(Callback callback)
    {
        StartPending();
        var list = lists[callback];
        // Counted after the pending starts, so those take part in this pass, while anything a
        // callback enlists lands beyond count.
        int count = list.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                // Without clearing the bit, Enlist would refuse the component when it runs again.
                component.Listed &= ~callback;
                continue;
            }

            if (kept != i) list[kept] = component;
            kept++;
            component.Raise(callback);
        }

        // With 5 entries of which 2 have stopped, kept is 3 and entries 3 and 4 go; a newcomer at
        // 5 moves to 3.
        list.RemoveRange(kept, count - kept);
    }

    public void MarkForDestruction(Component component) => doomedComponents.Enqueue(component);

    public void MarkForDestruction(SceneObject target) => doomedObjects.Enqueue(target);

    public void DestroyMarked()
    {
        // Callbacks of dying components may mark more, so both queues are drained until neither
        // has anything left.
        while (doomedComponents.Count + doomedObjects.Count > 0)
        {
            while (doomedComponents.TryDequeue(out var component)) component.Owner.Discard(component);
            while (doomedObjects.TryDequeue(out var target)) target.DestroyNow();
        }
    }

    void Enlist(Component component)
    {
        Drawing.Visibility.Admit(component);
        foreach (var (callback, list) in lists)
        {
            // Overrides of Frame and LateFrame (6) with Frame (2) already listed leaves 4, so only
            // LateFrame is added.
            if ((component.Overrides & ~component.Listed & callback) == 0) continue;
            component.Listed |= callback;
            list.Add(component);
        }
    }
}
