/*
 * Appends a labelled word for each callback to a list the test owns, so several probes can share
 * one list and their relative order can be read from it.
 */
namespace Tavrin.Tests;

/// <summary>Writes the callbacks it gets into a shared journal.</summary>
sealed class Probe(List<string> journal, string label = "", int order = 0) : Component
{
    public Action? EachFrame;

    protected override int CreationOrder => order;

    protected override void OnCreate() => journal.Add($"{label}create");

    protected override void OnEnable() => journal.Add($"{label}enable");

    protected override void OnStart() => journal.Add($"{label}start");

    protected override void OnPhysicsStep() => journal.Add($"{label}step");

    protected override void OnFrame()
    {
        // Written before the hook runs, so the entry is there even when the hook throws or
        // destroys the owner.
        journal.Add($"{label}frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => journal.Add($"{label}late");

    protected override void OnDisable() => journal.Add($"{label}disable");

    protected override void OnDestroy() => journal.Add($"{label}destroy");
}
