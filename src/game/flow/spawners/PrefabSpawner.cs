namespace Tavrin.Game.Flow;

/// <summary>Makes a short-lived object at one spot, again and again.</summary>
public sealed class PrefabSpawner : Component
{
    public required Template prefabToSpawn;
    public float spawnInterval = 5, destroyDelay = 7;

    /// <summary>In the world.</summary>
    public Vector3 spawnPosition;

    protected override void OnStart() => CallEvery(spawnInterval, SpawnPrefab);

    void SpawnPrefab() => Scenes.Spawn(prefabToSpawn, spawnPosition, Quaternion.Identity).DestroyAfter(destroyDelay);
}
