namespace Tavrin.Game.Rewards;

/// <summary>One full-screen advert, good for one showing a scene. Another component has to configure the network.</summary>
public sealed class Interstitial : Component
{
    public string interstitial_id = "        ";

    public static Interstitial? instance { get => field.OrNull(); private set; }

    public void Show()
    {
        if (Ads.IsLoaded(interstitial_id)) Ads.Show(interstitial_id);
    }

    protected override void OnCreate() => instance ??= this;

    protected override void OnStart() => Ads.PrepareInterstitial(interstitial_id);
}
