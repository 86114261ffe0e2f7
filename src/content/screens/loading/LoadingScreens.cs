namespace Tavrin.Content;

/// <summary>The templates that the loaders choose from.</summary>
public static class LoadingScreens
{
    const float FooterHeight = 260, SideMargin = 72, BarY = 44, BarHeight = 8;

    /// <summary>The quickest loads are over in under a second, and the bar should be seen to fill.</summary>
    const float BarEasing = 10;

    /// <summary>A picture of the town and a tip.</summary>
    public static Template<LoadingUI>[] Illustrated =>
    [
        () => WithPicture(Illustrations.TownAtDawn, Texts.TownTips),
        () => WithPicture(Illustrations.MountainRoad, Texts.DrivingTips),
        () => WithPicture(Illustrations.Bazaar, Texts.OnFootTips),
    ];

    /// <summary>Where the bar lies under a stage's card.</summary>
    public static Element CardBarPlace => Element.At(Anchor.Bottom, y: 96, width: 420, height: BarHeight);

    /// <summary>The next stage's card again. Over the transit scene it comes up unseen, and then fades out over the city.</summary>
    public static LoadingUI NextStage()
    {
        var (root, cover, page) = Layers();
        cover.Owner.AddNextStageCard();
        var bar = AddBar(page.Owner).Place(CardBarPlace);
        var percent = page.Owner.AddLabel("Percent", "0%", Theme.SmallSize, Theme.MutedText).At(Anchor.Bottom, y: 62, width: 80);
        return root.Add(new LoadingUI
        {
            blackPanel = cover,
            loadingPanel = page,
            progressSlider = bar,
            percentText = percent,
            sliderLerpSpeed = BarEasing,
        });
    }

    static LoadingUI WithPicture(Illustration picture, IReadOnlyList<string> tips)
    {
        var (root, cover, page) = Layers();
        cover.Owner.AddBackdrop("Cover", Theme.Ink);
        page.Owner.AddIllustration(picture);
        page.Owner.AddIcon(Icons.Logo).At(Anchor.TopRight, SideMargin / 2, Theme.Margin, width: 200, height: 104);

        var footer = page.Owner.AddBox("Footer").Place(Element.Band(Anchor.Bottom, FooterHeight));
        footer.Add(new Image { Colour = Theme.Ink.WithAlpha(0), BottomColour = Theme.Ink });
        AddTip(footer, Chance.Pick(tips));

        var progress = footer.AddRow("Progress Row").Place(Element.Band(Anchor.Bottom, 32, BarY - 16, SideMargin));
        return root.Add(new LoadingUI
        {
            blackPanel = cover,
            loadingPanel = page,
            spinner = progress.AddIcon(Icons.Spinner, colour: Theme.Saffron).Transform,
            progressSlider = AddBar(progress).Grow(),
            percentText = progress.AddLabel("Percent", "0%", bold: true).Sized(width: 60),
            sliderLerpSpeed = BarEasing,
        });
    }

    static Slider AddBar(SceneObject parent)
    {
        var bar = parent.AddMeter("Progress", Theme.Saffron, height: BarHeight);

        // The theme's sunken track would be lost on so dark a ground.
        bar.Get<Image>()!.Colour = Theme.Outline;
        return bar;
    }

    static void AddTip(SceneObject footer, string tip)
    {
        var words = footer.AddColumn("Tip", spacing: 2).Place(Element.Band(Anchor.Bottom, y: BarY + 26, sideMargin: SideMargin));
        words.AddLabel("Kind", Texts.TipHeading, colour: Theme.Turquoise, align: Align.Start, bold: true).Shadow = true;
        words.AddLabel("Text", tip, Theme.HeadingSize, align: Align.Start).Wrapping().Shadow = true;
    }

    static (SceneObject Root, CanvasGroup Cover, CanvasGroup Page) Layers()
    {
        var root = new SceneObject("Loading Screen").With(new Canvas { SortOrder = ScreenOrder.Loading });
        return (root, root.AddChild("Black Panel").Add(new CanvasGroup()), root.AddChild("Loading Panel").Add(new CanvasGroup()));
    }
}
