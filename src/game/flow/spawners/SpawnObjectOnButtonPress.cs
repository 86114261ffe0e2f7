namespace Tavrin.Game.Flow;

/// <summary>Makes an object when Space, or a button wired to it, is pressed.</summary>
public sealed class SpawnObjectOnButtonPress : Component
{
    public Template? objectToSpawn;
    public Transform? spawnLocation;

    public void SpawnObject()
    {
        if (objectToSpawn is null || !spawnLocation.Exists()) Log.Warning("ObjectToSpawn یا SpawnLocation تنظیم نشده است.");
        else Scenes.Spawn(objectToSpawn, spawnLocation.Position, spawnLocation.Rotation);
    }

    protected override void OnFrame()
    {
        if (Controls.KeyPressed(Key.Space)) SpawnObject();
    }
}
