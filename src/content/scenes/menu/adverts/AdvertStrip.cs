/*
 * The constructor builds a hidden strip, and each late frame matches it to the banner that Ads
 * reports, moving it when the banner changes. A countdown turns the board to another shop, and a
 * click cuts it short.
 */
namespace Tavrin.Content;

/// <summary>Draws the ad network's banner, with another shop on it every few seconds and at every click.</summary>
public sealed class AdvertStrip : Component
{
    const float TurnSeconds = 6, EdgeGap = 14;

    readonly SceneObject screen, strip;
    readonly AdvertBoard board;
    BannerAd? shown;
    /// <summary>
    /// Starts at zero, so the first frame with a banner fills the board at once.
    /// </summary>
    float untilNext;

    public AdvertStrip(SceneObject parent)
    {
        screen = parent.AddScreen("Banner", ScreenOrder.Toast).Hidden();
        strip = screen.AddRow("Banner Strip");
        strip.Require<RowLayout>().Padding = new Vector2(Theme.Gap, 2);
        var ground = strip.Add(Containers.Outlined(Theme.Ink));
        // The click is reported to the banner, and emptying the countdown makes the next late
        // frame change the shop.
        strip.Add(new Button { Sound = Sounds.Click }).OnClick(() => shown?.Click(), () => untilNext = 0);

        var picture = strip.AddIcon(Icons.AdvertBakery, 56);
        var words = strip.AddColumn("Words", Align.Centre, spacing: 0).Grow();
        var shop = words.AddLabel("Shop", "", colour: Theme.Saffron, align: Align.Start, bold: true);
        board = new AdvertBoard(ground, picture, shop, words.AddLabel("Slogan", "", Theme.SmallSize, align: Align.Start));
        strip.AddLabel("Mark", Texts.AdvertMark, Theme.SmallSize, Theme.Text.WithAlpha(0.6f));
    }

    protected override void OnLateFrame()
    {
        // A full-screen advert has the screen to itself.
        var wanted = Ads.Showing is null ? Ads.VisibleBanner : null;
        // Hiding sets shown to null, so a banner that returns after a full-screen advert is placed
        // again.
        if (wanted is not null && wanted != shown) MoveTo(wanted);
        shown = wanted;
        screen.SetActive(shown is not null);
        // The countdown sits behind the null test, so it stands still while no banner is shown and
        // resumes where it stopped.
        if (shown is null || (untilNext -= Clock.RealDelta) > 0) return;

        untilNext = TurnSeconds;
        board.ShowNext();
    }

    void MoveTo(BannerAd banner) =>
        strip.At(banner.Position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom, 0, EdgeGap, banner.Dimensions.X, banner.Dimensions.Y);
}
