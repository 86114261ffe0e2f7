namespace Tavrin.Game.OnFoot;

/// <summary>Drops something where an enemy died.</summary>
public sealed class EnemyDeath : Component
{
    public Template? itemPrefab;

    public void Die()
    {
        if (itemPrefab is not null) Scenes.Spawn(itemPrefab, Transform.Position, Quaternion.Identity);
    }
}
