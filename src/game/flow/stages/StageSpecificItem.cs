using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Shows its first child only during the listed stages.</summary>
public sealed class StageSpecificItem : Component
{
    /// <summary>Stage numbers, which count from 1.</summary>
    public int[] allowedStages = [];
    public string saveKey = StageManager.DefaultSaveKey;

    public void CheckStage()
    {
        if (Owner.Children is [var first, ..]) first.SetActive(allowedStages.Contains(Amounts.Plus(Preferences.GetInt(saveKey), 1)));
    }

    protected override void OnStart() => CheckStage();
}
