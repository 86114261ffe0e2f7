namespace Tavrin.Content;

/// <summary>What the haulage stage puts on the screen.</summary>
static class HaulageWidgets
{
    const float OfferWidth = 340, Top = 128, FeeBarWidth = 110;

    /// <summary>The receipt counts for five seconds, and stays a moment longer.</summary>
    const float ReceiptSeconds = 6.5f;

    public static (SceneObject Panel, Label Fee, Button Accept) AddOffer(Mission mission, HaulageJob job)
    {
        var panel = mission.Hud.Screen.AddPanel("Offer", padding: 14).Hidden().With(PopIn.Prompt())
            .At(Anchor.Top, y: Top, width: OfferWidth);
        panel.AddHeading(job.Title, Align.Centre);
        var terms = panel.AddRow("Terms");
        terms.AddLabel("Note", Texts.HaulageTerms, Theme.SmallSize, Theme.MutedText, Align.Start).Grow();
        var fee = terms.AddPrice(Payouts.HaulageFirstFee).Label;
        return (panel, fee, panel.AddButton("Accept Load", Texts.HaulageAccept, Icons.Truck, ButtonKind.Primary, Key.Enter));
    }

    /// <summary>The fee as it stands, with a bar that runs down to the least.</summary>
    public static void AddFee(this SceneObject row, TruckMissionSystems.Mission order)
    {
        var chip = row.AddReadout("Fee", Icons.Coin, label => label.Show(order.currentReward));
        (chip.Icon.Colour, chip.Label.Colour) = (Theme.Text, Theme.Saffron);
        var bar = chip.Owner.AddProgressBar("Bar", Theme.Saffron, height: 10).Sized(width: FeeBarWidth);
        chip.Owner.Add(new EachFrame(() => bar.FillAmount = Maths.InverseLerp(order.minReward, order.startReward, order.currentReward)));
    }

    /// <summary>Returns the label on which a fee is counted up.</summary>
    public static Label AddReceipt(Mission mission, out Action show)
    {
        // Faded rather than switched off, since a fee is only counted on a label that is active.
        var receipt = mission.Hud.Screen.AddChip("Receipt", Texts.HaulagePaid, Icons.Coin, Theme.Text)
            .At(Anchor.Top, y: Top, height: Theme.ButtonHeight);
        var amount = receipt.Owner.AddLabel("Amount", "", Theme.HeadingSize, Theme.Saffron, bold: true).Sized(width: 60);
        var group = receipt.Owner.Add(new CanvasGroup { BlocksPointer = false });

        float shownUntil = 0;
        receipt.Owner.Add(new EachFrame(() => group.Alpha = Maths.Clamp01(shownUntil - Clock.Time)));
        show = () =>
        {
            shownUntil = Clock.Time + ReceiptSeconds;
            Audio.Play(Sounds.Purchase);
        };
        return amount;
    }
}
