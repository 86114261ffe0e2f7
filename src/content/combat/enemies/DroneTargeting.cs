namespace Tavrin.Content;

/// <summary>
/// Keeps a drone on the player's car while he is in it, rather than on the spot where he got in, and off him while he is dead.
/// </summary>
public sealed class DroneTargeting(DroneShooter gun, DroneWaypointMovement pilot) : Component
{
    Quarry? quarry;

    protected override void OnStart() => quarry = Find.First<Quarry>();

    protected override void OnFrame()
    {
        if (!quarry.Exists()) return;
        var body = quarry.IsAlive ? quarry.Body : null;
        if (gun.target == body?.Transform) return;
        gun.target = pilot.target = body?.Transform;
        gun.targetCollider = body?.GetInChildren<Collider>();
    }
}
