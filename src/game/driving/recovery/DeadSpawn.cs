/*
 * A routine wakes every five seconds, finds the car if it has none, and stores the spawn point
 * nearest to it. RespawnCar searches for nothing itself: it uses the car, body and point stored by
 * the last round, and does nothing until a round has found both car and point.
 */
namespace Tavrin.Game.Driving;

/// <summary>Keeps track of the spawn point nearest to the player's car, and puts the car there when asked.</summary>
public sealed class DeadSpawn : Component
{
    const float UpdateInterval = 5;

    public Transform?[] spawnPoints = [];
    public Transform? searchRoot;

    Transform? closestSpawnPoint;
    Vehicle? cachedCar;
    RigidBody? cachedRigidbody;

    public void RespawnCar()
    {
        if (!cachedCar.Exists() || !closestSpawnPoint.Exists()) return;

        cachedCar.Transform.SetPose(closestSpawnPoint.Position, closestSpawnPoint.Rotation);
        cachedRigidbody.OrNull()?.Sleep();
    }

    protected override void OnEnable()
    {
        // Stopping first keeps a single tracking loop, however often the component is enabled.
        StopRoutines();
        Run(KeepTrack());
    }

    IEnumerable<Wait> KeepTrack()
    {
        while (true)
        {
            yield return Wait.Seconds(UpdateInterval);
            if (!cachedCar.Exists()) FindCar();
            if (cachedCar.Exists()) ChooseNearestTo(cachedCar.Transform.Position);
        }
    }

    void FindCar()
    {
        if (!searchRoot.Exists())
        {
            Log.Warning("Search Root is not assigned!");
            return;
        }

        cachedCar = searchRoot.Owner.GetInChildren<Vehicle>();
        cachedRigidbody = cachedCar?.Owner.GetInChildren<RigidBody>();
    }

    void ChooseNearestTo(Vector3 position)
    {
        // Starts above any distance, so the first existing point is taken; on a tie the earlier
        // one stays. If no point exists, the previous choice is left alone.
        float nearest = float.PositiveInfinity;
        foreach (var point in spawnPoints)
        {
            if (!point.Exists()) continue;

            float distance = Vector3.DistanceSquared(point.Position, position);
            if (distance < nearest) (nearest, closestSpawnPoint) = (distance, point);
        }
    }
}
