namespace Tavrin.Game.Driving;

/// <summary>How far a racer has come. Checkpoints count only in order, and the last of the course is also the lap line.</summary>
public sealed class PlayerProgress : Component
{
    public int playerID;

    /// <summary>The racer's row on the ranking board.</summary>
    public Template? rankItemPrefab;

    public SceneObject? rankItemInstance;

    /// <summary>The last one accepted in this lap; -1 before the first.</summary>
    public int currentCheckpoint = -1;

    /// <summary>Laps completed.</summary>
    public int currentLap;

    public bool raceFinished;
    public int totalCheckpoints, totalLaps;
    public RaceManager? raceManager;

    public void Initialize(RaceManager manager, int checkpointCount, int laps) =>
        (raceManager, totalCheckpoints, totalLaps) = (manager, checkpointCount, laps);

    public void PassedCheckpoint(int index)
    {
        if (raceFinished) return;
        if (totalCheckpoints <= 0)
        {
            Log.Error($"Player {playerID} is on a course without checkpoints.");
            return;
        }

        int expected = (currentCheckpoint + 1) % totalCheckpoints;
        Log.Info($"[Player {playerID}] Hit CP: {index}, Expected: {expected}, Current: {currentCheckpoint}");
        if (index != expected)
        {
            Log.Info($"❌ Checkpoint {index} ignored (wrong order)");
            return;
        }

        currentCheckpoint = index;
        Log.Info($"✅ Checkpoint {index} accepted!");
        if (index == totalCheckpoints - 1) CompleteLap();
        raceManager.OrNull()?.OnPlayerProgressChanged();
    }

    void CompleteLap()
    {
        currentCheckpoint = -1;
        currentLap++;
        Log.Info($"🏁 Lap {currentLap} completed");
        if (currentLap < totalLaps) return;
        raceFinished = true;
        Log.Info($"🎉 Player {playerID} Finished the race!");
    }
}
