namespace Tavrin.Game.Rewards;

/// <summary>Switches objects between their looks before and after the pass is complete.</summary>
public sealed class BattlePassObjectActivator : Component
{
    /// <summary>Found in the scene if left empty.</summary>
    public BattlePassManager? battlePassManager;

    public SceneObject?[] objectsToEnable = [], objectsToDisable = [];

    public void CheckBattlePass() => UpdateObjects();

    protected override void OnCreate() => battlePassManager ??= Find.First<BattlePassManager>();

    protected override void OnEnable() => UpdateObjects();

    void UpdateObjects()
    {
        if (!battlePassManager.Exists()) return;
        foreach (var target in objectsToEnable) target?.SetActive(battlePassManager.IsBattlePassCompleted);
        foreach (var target in objectsToDisable) target?.SetActive(!battlePassManager.IsBattlePassCompleted);
    }
}
