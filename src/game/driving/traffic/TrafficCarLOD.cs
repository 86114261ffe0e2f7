namespace Tavrin.Game.Driving;

/// <summary>Lets a traffic car drive near the player, freezes it farther off, and hides it beyond that.</summary>
public sealed class TrafficCarLOD : Component
{
    const int Driving = 0, Frozen = 1, Hidden = 2;
    const float FirstUpdate = 0.2f, UpdateInterval = 0.3f;

    public string playerName = PlayerPositionManager.AnchorName;
    public float lod0Distance = 50, lod1Distance = 90;

    TrafficCar car = null!;
    RigidBody rb = null!;
    Transform? player;
    MeshRenderer[] renderers = [];
    int currentLOD = -1;
    Vector3 frozenVelocity;

    protected override void OnCreate()
    {
        (car, rb) = (Owner.Require<TrafficCar>(), Owner.Require<RigidBody>());
        renderers = [.. Owner.GetAllInChildren<MeshRenderer>(includeInactive: true)];
    }

    protected override void OnStart()
    {
        player = Find.Active(playerName)?.Transform;
        if (player is null) Log.Warning($"Player not found: {playerName}");
        CallEvery(UpdateInterval, UpdateLOD, FirstUpdate);
    }

    void UpdateLOD()
    {
        if (!player.Exists()) return;

        float distance = Vector3.Distance(Transform.Position, player.Position);
        int level = distance < lod0Distance ? Driving : distance < lod1Distance ? Frozen : Hidden;
        if (level == currentLOD) return;

        if (car.Enabled) frozenVelocity = rb.Velocity;
        (currentLOD, car.Enabled, rb.Kinematic) = (level, level == Driving, level != Driving);

        // Its driver carries on at the speed it had, and would take a standing start for a crash.
        if (level == Driving) rb.Velocity = frozenVelocity;
        foreach (var renderer in renderers) renderer.Enabled = level != Hidden;
    }
}
