namespace Tavrin.Platform;

/// <summary>Which colliders a query sees. The default is every solid one; a layer mask converts to a filter by itself.</summary>
public readonly struct QueryFilter
{
    readonly int hiddenLayers;

    /// <param name="ignore">Colliders on and below this object are not seen: usually the asker's own.</param>
    public QueryFilter(int layers = Layers.Everything, SceneObject? ignore = null, bool triggers = false) =>
        (hiddenLayers, Ignore, Triggers) = (~layers, ignore, triggers);

    public SceneObject? Ignore { get; }

    public bool Triggers { get; }

    public static implicit operator QueryFilter(int layers) => new(layers);

    internal bool Accepts(Collider collider) =>
        !Layers.Includes(hiddenLayers, collider.Owner.Layer)
        && (Triggers || !collider.IsTrigger)
        && (Ignore is null || !collider.Owner.IsWithin(Ignore));
}
