using Tavrin.Game.Core;

namespace Tavrin.Game.OnFoot;

/// <summary>Counts a mission's kills, and tells once of each target that the count reaches.</summary>
public sealed class KillCounter : Component
{
    public int currentKills;
    public List<int> killTargets = [5, 10, 20];
    public Label? killText;

    /// <summary>One for each of <see cref="killTargets"/>, as far as there are any.</summary>
    public List<Signal?> onEachTargetReached = [];

    readonly HashSet<int> reachedTargets = [];

    /// <summary>With the new count.</summary>
    public event Action<int>? OnKillAdded, OnAnyTargetReached;

    /// <summary>With the count and the target.</summary>
    public event Action<int, int>? OnSpecificTargetReached;

    public Signal onKillAdded { get; } = new();

    public Signal onAnyTargetReached { get; } = new();

    public void AddKill()
    {
        Amounts.Add(ref currentKills, 1);
        ShowCount();
        onKillAdded.Raise();
        OnKillAdded?.Invoke(currentKills);

        for (int i = 0; i < killTargets.Count; i++)
        {
            int target = killTargets[i];
            if (currentKills < target || !reachedTargets.Add(target)) continue;
            onAnyTargetReached.Raise();
            onEachTargetReached.ElementAtOrDefault(i)?.Raise();
            OnAnyTargetReached?.Invoke(currentKills);
            OnSpecificTargetReached?.Invoke(currentKills, target);
        }
    }

    public void ResetKills()
    {
        currentKills = 0;
        reachedTargets.Clear();
        ShowCount();
    }

    protected override void OnStart() => ShowCount();

    void ShowCount() => killText.OrNull()?.Show(currentKills);
}
