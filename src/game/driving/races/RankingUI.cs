/*
 * Takes the list's order as the places, moves each racer's row under the slot of the same index,
 * and spawns the row when the racer has none yet.
 */
namespace Tavrin.Game.Driving;

/// <summary>The ranking board: seats each racer's row in the slot of its place.</summary>
public sealed class RankingUI : Component
{
    public Transform[] rankSlots = [];

    public void UpdateRanking(List<PlayerProgress> ranked)
    {
        for (int place = 0; place < ranked.Count; place++)
        {
            // With three slots and five racers, indexes 0 to 2 are seated, and the rows at 3 and 4
            // are hidden but kept for later.
            if (place < rankSlots.Length) Seat(ranked[place], rankSlots[place].Owner);
            else ranked[place].rankItemInstance.OrNull()?.Deactivate();
        }
    }

    static void Seat(PlayerProgress racer, SceneObject slot)
    {
        if (racer.rankItemInstance.Exists()) racer.rankItemInstance.SetParent(slot, keepWorldPose: false);
        else if (racer.rankItemPrefab is { } row) racer.rankItemInstance = Scenes.Spawn(row, slot);
        racer.rankItemInstance.OrNull()?.Activate();
    }
}
