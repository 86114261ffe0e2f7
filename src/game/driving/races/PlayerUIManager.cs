namespace Tavrin.Game.Driving;

/// <summary>Shows the player's lap and, at the finish, whether the race was won.</summary>
public sealed class PlayerUIManager : Component
{
    public PlayerProgress? playerProgress;
    public Label? lapText;
    public SceneObject? winUI, loseUI;

    bool resultShown;

    /// <summary>The player's place, counted from 1; -1 if there is no ranking or the player is not in it.</summary>
    public int GetPlayerRank()
    {
        int index = Find.First<RaceRankingSystem>()?.players.FindIndex(racer => racer == playerProgress) ?? -1;
        return index < 0 ? -1 : index + 1;
    }

    protected override void OnFrame()
    {
        if (!playerProgress.Exists() || !lapText.Exists()) return;
        lapText.Show($" {Math.Min(playerProgress.currentLap + 1, playerProgress.totalLaps)} / {playerProgress.totalLaps}");
        if (resultShown || !playerProgress.raceFinished) return;

        resultShown = true;
        (GetPlayerRank() == 1 ? winUI : loseUI)?.Activate();
    }
}
