/*
 * Configures the advert network, listens to it and prepares every slot in adsList. The callbacks
 * find their slot by placement and kind: loading hides its notReadyPanel, and closing raises the
 * event if it was earned and prepares the slot again.
 */
namespace Tavrin.Game.Rewards;

/// <summary>Keeps a list of adverts loaded, shows them by index, and raises each one's event once it has been watched.</summary>
public sealed class Rewarded : Component
{
    public const string DefaultAppId = "5d1c0e93-2ab7-4f60-9e18-73c4b06da2f1";

    public string app_id = DefaultAppId;
    public List<RewardedAdData> adsList = [];

    AdListener? listener;

    public static Rewarded? instance { get; private set; }

    public void Show(int index)
    {
        // An index out of range, an empty placement or an advert not yet loaded does nothing.
        if (adsList.ElementAtOrDefault(index) is { Placement: { Length: > 0 } id } && Ads.IsLoaded(id)) Ads.Show(id);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Ads.Configure(app_id);
        listener = new AdListener
        {
            Error = OnError,
            RewardedLoaded = OnRewardedLoaded,
            RewardedClosed = OnRewardedClosed,
            InterstitialLoaded = OnInterstitialLoaded,
            InterstitialClosed = OnInterstitialClosed,
        };
        // Registered before anything is prepared, so that no load result is missed.
        Ads.AddListener(listener);
        PrepareAllAds();
    }

    protected override void OnDestroy()
    {
        // A later component may have taken over instance, and its claim must stay.
        if (instance == this) instance = null;
        if (listener is not null) Ads.RemoveListener(listener);
    }

    static void Prepare(RewardedAdData? slot)
    {
        // The panel shows from here until the loaded callback hides it. SlotFor may pass null for
        // an id that is in no slot.
        slot?.notReadyPanel?.Activate();
        if (slot is not { Placement.Length: > 0 }) return;
        if (slot.type == AdType.Interstitial) Ads.PrepareInterstitial(slot.Placement);
        else Ads.PrepareRewarded(slot.Placement);
    }

    void PrepareAllAds() => adsList.ForEach(Prepare);

    RewardedAdData? SlotFor(string id, AdType kind) => adsList.Find(slot => slot.type == kind && slot.Placement == id);

    void OnError(string id, string reason)
    {
        Log.Error($"[Zemrado Error] {id}: {reason}");
        // An error carries no kind, so the placement alone picks the slot.
        adsList.Find(slot => slot.Placement == id)?.notReadyPanel?.Activate();
    }

    void OnRewardedLoaded(string id)
    {
        Log.Info($"Rewarded Loaded: {id}");
        SlotFor(id, AdType.Rewarded)?.notReadyPanel?.Deactivate();
    }

    void OnRewardedClosed(string id, bool isRewarded)
    {
        // An advert closed early raises no event, but is still prepared again.
        if (isRewarded) ExecuteRewardEvent(id, AdType.Rewarded);
        Prepare(SlotFor(id, AdType.Rewarded));
    }

    void OnInterstitialLoaded(string id)
    {
        Log.Info($"Interstitial Loaded: {id}");
        SlotFor(id, AdType.Interstitial)?.notReadyPanel?.Deactivate();
    }

    void OnInterstitialClosed(string id)
    {
        // Interstitials report no reward flag, so closing one is enough.
        ExecuteRewardEvent(id, AdType.Interstitial);
        Prepare(SlotFor(id, AdType.Interstitial));
    }

    void ExecuteRewardEvent(string id, AdType kind) => adsList.Find(slot => slot.PlacementFor(kind) == id)?.OnCompleted.Raise();
}
