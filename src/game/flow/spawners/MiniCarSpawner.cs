namespace Tavrin.Game.Flow;

/// <summary>Clears away the old mini car and stands a new one on its own spot.</summary>
public sealed class MiniCarSpawner : Component
{
    public Transform? targetParent;
    public Template? spawnPrefab;

    public void Execute()
    {
        if (!targetParent.Exists()) Log.Warning("MiniCarSpawner: targetParent تنظیم نشده!");
        else targetParent.Owner.DestroyChildren();

        if (spawnPrefab is null) Log.Warning("MiniCarSpawner: پریفب مشخص نشده!");
        else Scenes.Spawn(spawnPrefab, Transform.Position, Transform.Rotation, Owner);
    }
}
