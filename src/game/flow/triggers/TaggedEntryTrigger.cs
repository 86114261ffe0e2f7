/*
 * Filters trigger entries by the constructor's tag and hands matches to the subclass's OnEntry,
 * which may call Report to log the collider's owner and run PerformAction.
 */
namespace Tavrin.Game.Flow;

/// <summary>Reacts when something with one particular tag enters its trigger.</summary>
public abstract class TaggedEntryTrigger(string tag) : Component
{
    public void PerformAction() => Log.Info("Performing custom action!");

    protected abstract void OnEntry(Collider other);

    protected void Report(Collider other)
    {
        Log.Info($"Entered the collider of: {other.Owner.Name}");
        PerformAction();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(tag)) OnEntry(other);
    }
}
