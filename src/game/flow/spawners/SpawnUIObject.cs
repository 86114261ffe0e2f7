namespace Tavrin.Game.Flow;

/// <summary>Three buttons, each of which makes its own object at its own spot in the world.</summary>
public sealed class SpawnUIObject : Component
{
    public required Button button1, button2, button3;
    public required Template object1Prefab, object2Prefab, object3Prefab;
    public Vector3 spawnPosition1, spawnPosition2, spawnPosition3;

    protected override void OnStart()
    {
        button1.Clicked.Add(() => Scenes.Spawn(object1Prefab, spawnPosition1, Quaternion.Identity));
        button2.Clicked.Add(() => Scenes.Spawn(object2Prefab, spawnPosition2, Quaternion.Identity));
        button3.Clicked.Add(() => Scenes.Spawn(object3Prefab, spawnPosition3, Quaternion.Identity));
    }
}
