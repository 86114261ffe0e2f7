/*
 * The constructor builds a hidden screen, and each late frame then copies the state of Ads.Showing
 * onto it. A showing that differs from the last one seen turns the board to its next advert, and
 * none hides the screen. The close button only asks Ads to close, so the screen goes once
 * Ads.Showing is null.
 */
namespace Tavrin.Content;

/// <summary>Fills the screen with an advert, its countdown and its close button, whenever the ad network is showing one.</summary>
public sealed class AdvertPoster : Component
{
    const float PictureSize = 500, WordsWidth = 560, RingSize = 56;
    const float SwayDegrees = 2, SwaySeconds = 4;

    readonly SceneObject screen;
    readonly AdvertBoard board;
    readonly Image picture, ring;
    readonly Label seconds, advice;
    readonly Button close;
    /// <summary>
    /// What the last late frame found, kept so that a new showing can be told from one already on
    /// screen.
    /// </summary>
    AdShowing? shown;

    public AdvertPoster(SceneObject parent)
    {
        screen = parent.AddScreen("Advert", ScreenOrder.Toast).Hidden();
        var ground = screen.AddBackdrop("Ground", Theme.Ink);

        var poster = screen.AddRow("Poster", spacing: 2 * Theme.Padding).With(new PopIn { FromScale = 0.85f });
        var words = poster.AddColumn("Words", Align.Centre, Theme.Padding).Sized(WordsWidth);
        var shop = words.AddHudText("Shop", "", size: 68, Theme.Saffron);
        var slogan = words.AddLabel("Slogan", "", Theme.TitleSize, bold: true);
        words.AddDivider();
        var footnote = words.AddLabel("Footnote", "", Theme.HeadingSize);
        picture = poster.AddIcon(Icons.AdvertBakery, PictureSize);
        board = new AdvertBoard(ground, picture, shop, slogan, footnote);

        screen.AddChip("Mark", Texts.AdvertMark, Icons.Offer, Theme.Saffron).At(Anchor.TopRight, Theme.Margin, Theme.Margin);
        var corner = screen.AddRow("Corner").At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        ring = corner.AddProgressRing("Countdown", RingSize, Theme.Saffron);
        seconds = ring.Owner.AddLabel("Seconds", "", Theme.HeadingSize, bold: true).Fill();
        close = corner.AddIconButton("Close Advert", Icons.Close, ButtonKind.Glass, Key.Escape, RingSize).OnClick(() => Ads.Close());
        advice = screen.AddLabel("Advice", "").Place(Element.Band(Anchor.Bottom, Theme.ButtonHeight, Theme.Margin));
    }

    protected override void OnLateFrame()
    {
        // Compared before shown is overwritten below. Otherwise the two would match and the board
        // would never turn.
        if (Ads.Showing is not null && Ads.Showing != shown) board.ShowNext();
        shown = Ads.Showing;
        screen.SetActive(shown is not null);
        if (shown is null) return;

        // One full swing takes SwaySeconds of real time: 1 second in, the sine is 1 and the
        // picture leans 2 degrees, and at 3 seconds it leans 2 degrees the other way.
        picture.Transform.LocalAngles = new Vector3(0, 0, SwayDegrees * float.SinPi(2 * Clock.RealTime / SwaySeconds));
        // The share of time left, so the ring starts full and empties: 3 seconds left of 12 fills
        // a quarter.
        ring.FillAmount = shown.SecondsLeft / shown.Seconds;
        // Rounded up, so 4.2 seconds reads 5 and 0 appears only when no time is left.
        seconds.Show((int)MathF.Ceiling(shown.SecondsLeft));
        close.Interactable = shown.CanClose;
        // Being watched outranks the kind of advert. Until then only a rewarded one asks the
        // player to keep watching, and others show no advice.
        advice.Text = shown.IsWatched ? Texts.AdvertWatched : shown.Kind == AdKind.Rewarded ? Texts.AdvertKeepWatching : "";
    }
}
