namespace Tavrin.Game.Core;

/// <summary>One kind of passing notice: what it looks like, how long it stays and how long it takes to fade.</summary>
public sealed class ItemConfig
{
    public Template? template;
    public float destroyDelay = 3;
    public float fadeDuration = 0.5f;
}
