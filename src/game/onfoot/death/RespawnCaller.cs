namespace Tavrin.Game.OnFoot;

/// <summary>Sends the player to his last checkpoint at once, and warns if the scene has none to send him.</summary>
public sealed class RespawnCaller : Component
{
    public void RespawnPlayer()
    {
        if (GameSpawnController.instance is { } controller) controller.SpawnAtLastSpawnPoint();
        else Log.Warning("GameSpawnController instance not found!");
    }
}
