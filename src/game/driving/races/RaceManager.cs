/*
 * Gives each racer the course's totals at start and enters it in the ranking. Racers call back
 * after an accepted checkpoint, which sorts the ranking anew and, if debugging is on, logs it.
 */
namespace Tavrin.Game.Driving;

/// <summary>Enters the racers for a course, and has them ranked again whenever one passes a checkpoint.</summary>
public sealed class RaceManager : Component
{
    public int totalLaps = 3;
    public List<Transform> checkpoints = [];
    public List<PlayerProgress> players = [];
    public RaceRankingSystem? rankingSystem;
    public bool showDebug = true;

    public void OnPlayerProgressChanged()
    {
        if (!rankingSystem.Exists()) return;
        rankingSystem.RecalculateRanking();
        if (!showDebug) return;

        Log.Info("🏁 Current Ranking:");
        foreach (var (index, racer) in rankingSystem.players.Index())
            Log.Info($"{index + 1}: Player {racer.playerID} - Lap {racer.currentLap}, CP {racer.currentCheckpoint}");
    }

    protected override void OnStart()
    {
        foreach (var racer in players)
        {
            racer.Initialize(this, checkpoints.Count, totalLaps);
            // The order of entry matters: the ranking's sort is stable, so level racers keep it.
            rankingSystem?.RegisterPlayer(racer);
        }

        if (showDebug) Log.Info("✅ RaceManager Initialized");
    }
}
