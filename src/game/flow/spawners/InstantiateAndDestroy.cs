/*
 * Polls the trigger key each frame and, on a press, spawns the template unrotated at the spawn
 * point's position, to be destroyed after Lifetime.
 */
namespace Tavrin.Game.Flow;

/// <summary>Makes a short-lived object when a key is pressed.</summary>
public sealed class InstantiateAndDestroy : Component
{
    const float Lifetime = 3;

    public required Template imagePrefab;
    public required Transform spawnPoint;
    public Key triggerKey = Key.Space;

    protected override void OnFrame()
    {
        if (Controls.KeyPressed(triggerKey)) Scenes.Spawn(imagePrefab, spawnPoint.Position, Quaternion.Identity).DestroyAfter(Lifetime);
    }
}
