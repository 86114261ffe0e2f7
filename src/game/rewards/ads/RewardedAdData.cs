namespace Tavrin.Game.Rewards;

/// <summary>One advert on offer, and what watching it earns.</summary>
public sealed class RewardedAdData
{
    /// <summary>Only for whoever reads the list.</summary>
    public string title = "";

    public AdType type;
    public string rewarded_id = "", interstitial_id = "";

    /// <summary>Shown until the advert has loaded.</summary>
    public SceneObject? notReadyPanel;

    public readonly Signal OnCompleted = new();

    internal string Placement => PlacementFor(type);

    internal string PlacementFor(AdType kind) => kind == AdType.Interstitial ? interstitial_id : rewarded_id;
}
