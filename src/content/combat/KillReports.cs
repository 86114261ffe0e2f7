namespace Tavrin.Content;

/// <summary>
/// Tells the scene's rewards and counters of a kill. Enemies come from templates, so they look for both when the time comes.
/// </summary>
static class KillReports
{
    static KillPopupManager? Popups => Find.First<KillPopupManager>();

    public static void GuardKilled(Health guard)
    {
        var (blow, place) = (guard.LastDamage, guard.Transform.Position);
        if (blow.Source?.Get<Mine>() is not null)
        {
            Popups?.OnMineTriggered(place);
        }
        else if (blow.Type == DamageTypes.Collision)
        {
            // No shot was fired, and the driver's own body is still back where he got in.
            Popups?.OnEnemyKilledEvent();
        }
        else if (Popups is { } popups)
        {
            // The popup for a body kill only says that an enemy is down, so a grenade earns it too, and no kill goes unpaid.
            if (blow.ToHead) popups.OnHeadshotKilled(place);
            else popups.OnBodyKilled(place);
            popups.OnTargetKilled(place);
        }

        Count(guard.Owner);
    }

    public static void MineDestroyed(Health casing)
    {
        if (casing.LastDamage.Source?.HasTag(Tags.Player) == true) Popups?.OnMineTriggered(casing.Transform.Position);
    }

    public static void Count(SceneObject enemy) => enemy.GetInParents<KillCounterManager>()?.AddKillToAllActive();
}
