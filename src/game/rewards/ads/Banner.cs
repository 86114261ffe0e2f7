namespace Tavrin.Game.Rewards;

/// <summary>A banner at the bottom of the screen, shown as soon as it has loaded.</summary>
public sealed class Banner : Component
{
    public string app_id = "          ";
    public string banner_id = "            ";

    BannerAd? bannerAd;

    public static Banner? instance { get => field.OrNull(); private set; }

    public void Show() => bannerAd?.Show();

    public void Hide() => bannerAd?.Hide();

    protected override void OnCreate() => instance ??= this;

    protected override void OnStart()
    {
        Ads.Configure(app_id);
        bannerAd = Ads.CreateBanner(banner_id, BannerSize.Standard, BannerPosition.Bottom);
        bannerAd.Loaded.Add(OnAdLoaded);
        bannerAd.Clicked.Add(OnAdClicked);
        bannerAd.Load();
    }

    void OnAdLoaded() => Show();

    // A click earns nothing.
    static void OnAdClicked() { }
}
