namespace Tavrin.Game.Core;

/// <summary>A save component of which a scene has only one: a second removes its own object.</summary>
public abstract class ShopRecord<TSelf, TRecord> : SaveComponent<TRecord>
    where TSelf : ShopRecord<TSelf, TRecord>
    where TRecord : class, new()
{
    /// <summary>The running scene's record; null if it has none.</summary>
    public static TSelf? instance { get => field.OrNull(); private set; }

    protected sealed override void OnCreate()
    {
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        instance = (TSelf)this;
        Load();
    }
}
