/*
 * Tracks a banner's load and its wish to be seen as two separate flags, and passes loads and
 * clicks through the network's queue, so their signals are raised in a later frame.
 */
namespace Tavrin.Platform;

public enum BannerSize { Standard, Large, MediumRectangle }

public enum BannerPosition { Top, Bottom }

/// <summary>A small advert at the edge of the screen. It lasts until its scene ends.</summary>
public sealed class BannerAd
{
    readonly AdNetwork network;
    bool wanted;

    internal BannerAd(AdNetwork network, string placement, BannerSize size, BannerPosition position) =>
        (this.network, Placement, Size, Position) = (network, placement, size, position);

    public string Placement { get; }

    public BannerSize Size { get; }

    public BannerPosition Position { get; }

    /// <summary>In canvas units.</summary>
    public Vector2 Dimensions => Size switch
    {
        BannerSize.Large => new(468, 100),
        BannerSize.MediumRectangle => new(300, 250),
        _ => new(468, 60),
    };

    public Signal Loaded { get; } = new();

    public Signal Clicked { get; } = new();

    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Show may come before the load arrives; the banner then appears on arrival.
    /// </summary>
    public bool IsVisible => IsLoaded && wanted;

    /// <summary>
    /// A failed fetch skips this callback and reaches only the listeners' Error, leaving IsLoaded
    /// unchanged.
    /// </summary>
    public void Load() => network.Fetch(Placement, () =>
    {
        // Set first, so handlers of Loaded already see the new state.
        IsLoaded = true;
        Loaded.Raise();
    });

    public void Show() => wanted = true;

    public void Hide() => wanted = false;

    /// <summary>For whoever draws the banner.</summary>
    public void Click() => network.Queue(Clicked.Raise);
}
