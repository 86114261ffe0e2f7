namespace Tavrin.Content;

/// <summary>Puts a box of ammunition down before a player who has fired his last round, so that no fight is ever unwinnable.</summary>
public sealed class SupplyDrop(ShooterInput shooter, FadingText messages) : Component
{
    const float Ahead = 4, Interval = 2;

    /// <summary>A box that he has left this far behind is no help.</summary>
    const float OutOfReach = 30;

    SceneObject? box;

    protected override void OnStart() => CallEvery(Interval, Check);

    void Check()
    {
        if (!shooter.IsRunning || !IsOutOfRounds()) return;
        var feet = shooter.Transform.Position;
        if (box.Exists() && box.Transform.Position.FlatDistanceTo(feet) < OutOfReach) return;

        var spot = feet + shooter.Transform.Forward * Ahead;
        if (!Navigation.IsClear(feet, spot) || !Navigation.Sample(spot, within: 1, out spot)) spot = feet;
        box = Scenes.Spawn(() => Pickups.Dropped(Pickups.Ammunition), spot, Quaternion.Identity);
        messages.Show(Texts.AmmunitionDropped);
    }

    bool IsOutOfRounds()
    {
        for (int i = 0; i < shooter.Guns.Count; i++)
            if (!shooter.Guns[i].IsSpent) return false;
        return true;
    }
}
