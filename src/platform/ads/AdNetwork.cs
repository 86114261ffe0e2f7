namespace Tavrin.Platform;

/// <summary>
/// Loads and shows adverts, with no network behind it: the game itself draws whatever <see cref="Showing"/> and
/// <see cref="VisibleBanner"/> ask for. Every event is queued and reaches the listeners in the next frame.
/// </summary>
public sealed class AdNetwork(GameLog log)
{
    readonly List<AdListener> listeners = [];
    readonly List<BannerAd> banners = [];
    readonly Dictionary<string, AdKind> loaded = [];
    readonly Queue<Action> events = new();
    string application = "";

    /// <summary>The advert that fills the screen, if any.</summary>
    public AdShowing? Showing { get; private set; }

    public BannerAd? VisibleBanner => banners.FindLast(static banner => banner.IsVisible);

    public void Configure(string applicationId) => application = applicationId;

    public void AddListener(AdListener listener) => listeners.Add(listener);

    public void RemoveListener(AdListener listener) => listeners.Remove(listener);

    public void PrepareRewarded(string placement) => Prepare(placement, AdKind.Rewarded, listener => listener.RewardedLoaded);

    public void PrepareInterstitial(string placement) => Prepare(placement, AdKind.Interstitial, listener => listener.InterstitialLoaded);

    /// <summary>Whether <see cref="Show"/> would display an advert right now.</summary>
    public bool IsLoaded(string placement) => Showing is null && loaded.ContainsKey(placement);

    /// <summary>Uses up the placement's advert; it has to be prepared again for another.</summary>
    public void Show(string placement)
    {
        if (Showing is null && loaded.Remove(placement, out var kind)) Showing = new AdShowing(placement, kind);
        else Queue(() => Fail(placement, "The placement is not ready."));
    }

    /// <summary>The player dismisses the advert on the screen.</summary>
    public void Close()
    {
        if (Showing is not { CanClose: true } advert) return;
        Showing = null;
        Queue(() => Tell(listener =>
        {
            if (advert.Kind == AdKind.Rewarded) listener.RewardedClosed?.Invoke(advert.Placement, advert.IsWatched);
            else listener.InterstitialClosed?.Invoke(advert.Placement);
        }));
    }

    public BannerAd CreateBanner(string placement, BannerSize size, BannerPosition position)
    {
        banners.Add(new BannerAd(this, placement, size, position));
        return banners[^1];
    }

    internal void Queue(Action happening) => events.Enqueue(happening);

    // The application is checked on arrival, so it does not matter which of a scene's components starts first.
    internal void Fetch(string placement, Action arrive) => Queue(() =>
    {
        if (string.IsNullOrWhiteSpace(application)) Fail(placement, "No application is configured.");
        else if (string.IsNullOrWhiteSpace(placement)) Fail(placement, "There is no such placement.");
        else arrive();
    });

    internal void BeginFrame(float realSeconds)
    {
        Showing?.SecondsLeft = MathF.Max(0, Showing.SecondsLeft - realSeconds);
        for (int due = events.Count; due > 0; due--) log.Guard(events.Dequeue(), static happening => happening());
    }

    internal void EndScene()
    {
        Showing = null;
        banners.Clear();
        loaded.Clear();
        events.Clear();
    }

    void Prepare(string placement, AdKind kind, Func<AdListener, Action<string>?> handlerOf) => Fetch(placement, () =>
    {
        loaded[placement] = kind;
        Tell(listener => handlerOf(listener)?.Invoke(placement));
    });

    void Fail(string placement, string reason) => Tell(listener => listener.Error?.Invoke(placement, reason));

    void Tell(Action<AdListener> news)
    {
        foreach (var listener in listeners.ToArray()) log.Guard(listener, news);
    }
}
