/*
 * Spawns the chosen template at the mount's pose, with the mount's object as its parent; a bad
 * index or a missing mount only logs an error.
 */
namespace Tavrin.Game.OnFoot;

/// <summary>Puts one of several weapons on a mount.</summary>
public sealed class GunPrefabSpawner : Component
{
    public Template[] prefabs = [];
    public Transform? prefabPosition;

    public void CreatePrefab(int index)
    {
        if (index >= 0 && index < prefabs.Length && prefabPosition.Exists())
            Scenes.Spawn(prefabs[index], prefabPosition.Position, prefabPosition.Rotation, prefabPosition.Owner);
        else
            Log.Error("Invalid prefab index or Prefab Position is not assigned!");
    }
}
