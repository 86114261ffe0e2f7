namespace Tavrin.Platform;

/// <summary>The kinds of enemy that the placers below its object choose from.</summary>
public sealed class EnemyPool : Component
{
    public IReadOnlyList<Template> Templates = [];
}
