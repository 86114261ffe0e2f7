namespace Tavrin.Game.Flow;

/// <summary>Three counted jobs in a row: masts, oil tanks and bombs. Each, when done, switches its objects and shows the next.</summary>
public sealed class M2Missions : Component
{
    public SceneObject? RadioMission, OilMission, BombMisson, FinishBombing;

    /// <summary>How many of each it takes.</summary>
    public int RadioCenterMission, OilMissions, missionBumbing;
    public Label? RadioText, OilText, BombText;
    public SceneObject? RadioMissinItemToCreate, RadioMissinItemToCreate2, RadioMissinItemTolost, RadioMissinItemTolost2;
    public SceneObject? OilMissinItemToCreate, OilMissinItemToCreate2, OilMissinItemTolost, OilMissinItemTolost2;
    public SceneObject? BombMissinItemToCreate, BombMissinItemToCreate2, BombMissinItemTolost, BombMissinItemTolost2;

    public int radioCentersPassed, OilDestroyed, Bombing;
    bool radioDone, oilDone, bombingDone;

    public void StartRadioMission() => RadioMission?.Activate();

    public void AddRadioMission() => radioCentersPassed++;

    public void AddOildMission() => OilDestroyed++;

    public void AddBomb() => Bombing++;

    protected override void OnPhysicsStep()
    {
        BombText?.Show(Bombing);
        OilText?.Show(OilDestroyed);
        RadioText?.Show(radioCentersPassed);

        if (JustReached(radioCentersPassed, RadioCenterMission, ref radioDone))
            Switch([RadioMissinItemToCreate, RadioMissinItemToCreate2], [RadioMissinItemTolost, RadioMissinItemTolost2], OilMission);
        if (JustReached(OilDestroyed, OilMissions, ref oilDone))
            Switch([OilMissinItemToCreate, OilMissinItemToCreate2], [OilMissinItemTolost, OilMissinItemTolost2], BombMisson);
        if (JustReached(Bombing, missionBumbing, ref bombingDone))
            Switch([BombMissinItemToCreate, BombMissinItemToCreate2], [BombMissinItemTolost, BombMissinItemTolost2], FinishBombing);
    }

    // One blast can take two targets at once, so a counter may never stand exactly on its target.
    static bool JustReached(int counter, int target, ref bool done) => !done && (done = counter >= target);

    static void Switch(ReadOnlySpan<SceneObject?> on, ReadOnlySpan<SceneObject?> off, SceneObject? next)
    {
        foreach (var item in on) item.OrNull()?.Activate();
        foreach (var item in off) item.OrNull()?.Deactivate();
        next.OrNull()?.Activate();
    }
}
