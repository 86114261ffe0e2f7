/*
 * VisitLocation finds the place that belongs to an object, adds its points once, and then
 * refreshes the label and looks for a reward. Rewards are existing objects: they are switched off
 * at start, and later activated and moved under parentObject. The score itself selects the reward,
 * so the order of rewardPrefabs matters.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Scores the first visit to each of some places, and shows the reward that goes with the new score.</summary>
public sealed class LocationScoreSystem : Component
{
    public Location[] locations = [];
    public Label? scoreText;

    /// <summary>The first is for a score of one, the second for two, and so on.</summary>
    public SceneObject?[] rewardPrefabs = [];
    public Transform? spawnPoint, parentObject;

    public int playerScore;

    public void VisitLocation(SceneObject cube)
    {
        // An object that belongs to no listed place is ignored without a message.
        if (Array.Find(locations, location => location.cube == cube) is not { } visited) return;
        if (visited.isVisited)
        {
            Log.Info("You have already visited this cube. No points awarded.");
            return;
        }

        Amounts.Add(ref playerScore, visited.scoreValue);
        visited.isVisited = true;
        Log.Info($"You visited a cube and gained {visited.scoreValue} points!");
        UpdateScoreUI();
        CheckScoreActions();
    }

    protected override void OnStart()
    {
        UpdateScoreUI();
        DeactivateAllItems();
    }

    void UpdateScoreUI() => scoreText?.Text = $"{playerScore}";

    void CheckScoreActions()
    {
        // A score of 3 activates index 2. Only the new score is looked up, so a jump from 1 to 3
        // leaves index 1 inactive, and a score beyond the array activates nothing.
        if (playerScore > 0 && playerScore <= rewardPrefabs.Length) ActivateItem(playerScore - 1);
    }

    void ActivateItem(int index)
    {
        // A missing reward or parent only logs a warning; the points and the visited mark are
        // already set by then.
        if (rewardPrefabs[index].OrNull() is not { } reward || parentObject?.Owner.OrNull() is not { } parent)
        {
            Log.Warning("Reward Prefab or Parent Object is not assigned!");
            return;
        }

        reward.Activate();
        reward.SetParent(parent);
        var at = parent.Transform.Position;
        Log.Info($"Item {index} activated at ({at.X:0.00}, {at.Y:0.00}, {at.Z:0.00})");
    }

    void DeactivateAllItems()
    {
        foreach (var reward in rewardPrefabs) reward?.Deactivate();
    }
}
