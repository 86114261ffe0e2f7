namespace Tavrin.Game.OnFoot;

/// <summary>Places one enemy, picked at random from the nearest pool, and sends it somewhere.</summary>
public sealed class vAISpawnOneEnemy : Component
{
    public EnemyPool? enemyPool;
    public Transform? spawnPoint, destination;
    public Pace speed = Pace.Running;

    bool hasSpawned;

    public SceneObject? currentAI { get; private set; }

    protected override void OnCreate()
    {
        enemyPool ??= Owner.GetInParents<EnemyPool>();
        spawnPoint ??= Transform;
        if (enemyPool is null) Log.Error("No enemy pool was found in the parents.");
    }

    // The enemy is put under this object, so that it goes when its mission does.
    protected override void OnStart()
    {
        if (hasSpawned || enemyPool is not { Templates.Count: > 0 } || !spawnPoint.Exists()) return;
        hasSpawned = true;
        currentAI = Scenes.Spawn(Chance.Pick(enemyPool.Templates), spawnPoint.Position, spawnPoint.Rotation, Owner);
        if (currentAI.Get<Enemy>() is not { } enemy || !destination.Exists()) return;
        enemy.Pace = speed;
        enemy.MoveTo(destination.Position);
    }
}
