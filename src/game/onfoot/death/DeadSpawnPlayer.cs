using Tavrin.Game.Core;

namespace Tavrin.Game.OnFoot;

/// <summary>Puts the player, at rest and in whatever health he has, at the nearest of some points.</summary>
public sealed class DeadSpawnPlayer : Component
{
    public Transform?[] nearestSpawn = [];
    public Transform? searchRoot;

    Transform? cachedPlayer;

    public void RespawnPlayer()
    {
        if (!cachedPlayer.Exists() && searchRoot.Exists())
            cachedPlayer = searchRoot.Owner.Subtree().FirstOrDefault(member => member.HasTag(Tags.Player))?.Transform;

        if (!cachedPlayer.Exists()) Log.Warning("Player not found inside Search Root!");
        else if (nearestSpawn.Length == 0) Log.Warning("No Spawn Points assigned!");
        else if (NearestTo(cachedPlayer.Position) is { } point) Place(cachedPlayer.Owner, point);
        else Log.Warning("No valid Spawn Point found!");
    }

    Transform? NearestTo(Vector3 position) =>
        nearestSpawn.Where(point => point.Exists()).MinBy(point => Vector3.DistanceSquared(point!.Position, position));

    // The capsule is off for the move, so that it touches nothing on the way.
    static void Place(SceneObject player, Transform point)
    {
        var capsule = player.Get<CapsuleCollider>();
        capsule?.Enabled = false;
        player.Get<CharacterMotor>()?.Velocity = Vector3.Zero;
        if (player.Get<RigidBody>() is { } body)
        {
            body.Halt();
            body.Teleport(point.Position, point.Rotation);
        }
        else
        {
            player.Transform.SetPose(point.Position, point.Rotation);
        }

        capsule?.Enabled = true;
        Log.Info($"Player Respawned At: {point.Owner.Name}");
    }
}
