namespace Tavrin.Game.OnFoot;

/// <summary>As <see cref="RespawnCaller"/>, without the warning.</summary>
public sealed class GameSpawnControllerSpawnLastPoint : Component
{
    public void RespawnPlayer() => GameSpawnController.instance?.SpawnAtLastSpawnPoint();
}
