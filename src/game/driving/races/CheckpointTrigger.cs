namespace Tavrin.Game.Driving;

/// <summary>One gate of a course. It reports itself to any racer that drives through.</summary>
public sealed class CheckpointTrigger : Component
{
    public int checkpointIndex;

    protected override void OnTriggerEnter(Collider other) => other.Get<PlayerProgress>()?.PassedCheckpoint(checkpointIndex);
}
