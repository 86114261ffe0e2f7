namespace Tavrin.Game.Rewards;

/// <summary>Raises an event if the pass is already full. It belongs on a panel that opens after the manager has started.</summary>
public sealed class BattlePassEventChecker : Component
{
    public readonly Signal onBattlePassMax = new();

    bool alreadyTriggered;

    protected override void OnCreate() => Check();

    void Check()
    {
        if (alreadyTriggered || BattlePassManager.Instance is not { } pass || pass.currentDiamonds < pass.maxDiamonds) return;
        alreadyTriggered = true;
        Log.Info("Battle Pass FULL — ZorvexEvent Triggered!");
        onBattlePassMax.Raise();
    }
}
