namespace Tavrin.Game.Driving;

/// <summary>Keeps the racers in order, the leader first.</summary>
public sealed class RaceRankingSystem : Component
{
    public readonly List<PlayerProgress> players = [];
    public RankingUI? rankingUI;

    public void RegisterPlayer(PlayerProgress racer)
    {
        if (!players.Contains(racer)) players.Add(racer);
    }

    public void RecalculateRanking()
    {
        // The sort must be stable: among racers who are level, it is all that remembers who got there first.
        PlayerProgress[] ranked = [.. players.OrderByDescending(racer => (racer.raceFinished, racer.currentLap, racer.currentCheckpoint))];
        players.Clear();
        players.AddRange(ranked);
        rankingUI.OrNull()?.UpdateRanking(players);
    }
}
