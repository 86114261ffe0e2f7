/*
 * Builds six upgrade cards and a footer that strips some of the upgrades, all served by one
 * UpgradePanel. AddCard makes the common card, and AddLevelled extends it with notches and a mark
 * for the next level; the controls they return are handed to the panel's fields. A buy button
 * calls the panel's purchase method, and for engine, handling and brakes the panel's bought events
 * then pass the car on to be upgraded. The footer reads the fitted levels from the active vehicle
 * whenever it needs them, and asks before it strips.
 */
namespace Tavrin.Content;

/// <summary>What makes the car on the turntable quicker. Each card is one upgrade: its level, and the price of the next.</summary>
static class UpgradesPage
{
    const float ButtonWidth = 118;

    /// <summary>Lighter than a slider's track, so that the levels still to buy show on a card.</summary>
    static readonly Colour EmptySegment = Theme.Track.WithAlpha(0.5f);

    public static void Build(SceneObject page, Workshop workshop)
    {
        // The panel is made before the cards, because their buttons need its purchase methods; its
        // control fields are filled only as the cards are built, so nothing may buy before Build
        // has finished.
        var panel = page.Add(new UpgradePanel { maxUpgradeLevel = UpgradeLevels.Highest, DifValue = Prices.Differential });
        panel.SpeedBought.Wire(car => car.UpgradeEngine());
        panel.HandlingBought.Wire(car => car.UpgradeHandling());
        panel.BrakeBought.Wire(car => car.UpgradeBrake());

        (panel.buySpeed, panel.SpeedPrice, panel.SpeedSlider, panel.SpeedMax, panel.SpeedMaxSecond, panel.SpeedLevel1) =
            AddLevelled(page, "Engine", Texts.Shop.Engine, Icons.Engine, panel.BuySpeedUpgrades);
        (panel.buyHandleing, panel.HandlePrice, panel.HandelingSlider, panel.HandleMax, panel.HandleMaxSecond, panel.HandleLevel1) =
            AddLevelled(page, "Handling", Texts.Shop.Handling, Icons.SteeringWheel, panel.BuyHandleUpgrades);
        (panel.buyBrake, panel.BrakePrice, panel.BrakeSlider, panel.BrakeMax, panel.BrakeMaxSecond, panel.BrakeLevel1) =
            AddLevelled(page, "Brakes", Texts.Shop.Brakes, Icons.Brake, panel.BuyBrakeUpgrades);
        (panel.buyNitro, panel.NitroPrice, panel.NitroSlider, panel.NitroMax) =
            AddCard(page, "Nitro", Texts.Shop.Nitro, Icons.Nitro, panel.BuyNitroUpgrades);
        (panel.buyTurbo, panel.TurboPrice, panel.TurboSlider, panel.TurboMax) =
            AddCard(page, "Turbo", Texts.Shop.Turbo, Icons.Turbo, panel.BuyTurboUpgrades);
        (panel.buyDif, panel.DifPrice, panel.DifSlider, panel.DifMax, panel.DifMaxSecond, panel.DifLevel1) =
            AddLevelled(page, "Differential", Texts.Shop.Differential, Icons.Gearbox, panel.BuyDifUpgrades);
        AddStrip(page, panel);
    }

    /// <summary>
    /// Takes the nitro, turbo and differential off, for a player who would rather drive the car without them. What they cost is not
    /// given back, so it asks first, naming those that are fitted.
    /// </summary>
    static void AddStrip(SceneObject page, UpgradePanel panel)
    {
        var footer = page.AddRow("Footer", spacing: GarageLayout.Gap).Sized(height: Theme.ButtonHeight);
        footer.AddNote(Texts.Shop.DifferentialIsForShow).Grow();
        // The dialogue starts without words, since its title and question depend on what is fitted
        // at the moment of the click.
        var ask = page.AddConfirm("Confirm Strip", "", "", ButtonKind.Danger, panel.ResetDifNitroTurbo);
        var question = ask.Body.GetInChildren<Label>()!;
        var strip = footer.AddButton("Strip Upgrades", Texts.Shop.Strip, Icons.Trash).OnClick(() =>
        {
            // Read once and used for both texts, so that title and question name the same parts.
            var fitted = Fitted();
            (ask.Title.Text, question.Text) = (Texts.Shop.StripUpgrades(fitted), Texts.Shop.StripUpgradesQuestion(fitted));
            ask.Open();
        });
        // The sum shows the button if any of the three is fitted: levels 0, 2 and 0 make 2. With
        // no active vehicle, or none that carries upgrades, the pattern fails and the button stays
        // hidden.
        footer.Add(new ShownWhile(strip.Owner, () => Vehicles.ActivePlayerVehicle?.Get<UpgradeNItroNTurbo>() is { } upgrades
            && upgrades.DifLevel + upgrades.NitroLevel + upgrades.TurboLevel > 0));
    }

    /// <summary>The names of the nitro, turbo and differential on the car, those that are there.</summary>
    static List<string> Fitted()
    {
        // Looked up anew on each call, because the active vehicle and its levels can change while
        // the page is open. Without a vehicle or its upgrades the list is empty, never null.
        var upgrades = Vehicles.ActivePlayerVehicle?.Get<UpgradeNItroNTurbo>();
        List<string> fitted = [];
        if (upgrades is null) return fitted;
        if (upgrades.NitroLevel > 0) fitted.Add(Texts.Shop.Nitro);
        if (upgrades.TurboLevel > 0) fitted.Add(Texts.Shop.Turbo);
        if (upgrades.DifLevel > 0) fitted.Add(Texts.Shop.Differential);
        return fitted;
    }

    /// <summary>
    /// Starts from AddCard and adds what a stepped upgrade needs. The order of the returned tuple
    /// must match the assignments in Build, where a swap of two values of the same type would still
    /// compile.
    /// </summary>
    static (Button Buy, Label Price, Slider Meter, SceneObject MaxMark, SceneObject NextMark, Label NextLevel) AddLevelled(
        SceneObject page, string name, string title, Icon icon, Action purchase)
    {
        var (buy, price, meter, maxMark) = AddCard(page, name, title, icon, purchase);
        // Lets the meter count in levels, to match the notches; the nitro and turbo cards skip
        // this method and keep the range AddMeter gave them.
        meter.Max = UpgradeLevels.Highest;
        meter.Owner.Require<Image>().Colour = EmptySegment;
        var nextMark = meter.Owner.AddBox("Next Segment").Fill();
        nextMark.Add(new Image { Colour = Theme.Saffron.WithAlpha(0.3f), BorderWidth = 1.5f, BorderColour = Theme.Saffron, CornerRadius = Image.Round });
        nextMark.Add(new NextLevelMark(meter));
        // Starts at 1 and stops short of Highest, so that only the inner borders get a notch: with
        // 5 levels they stand at 0.2, 0.4, 0.6 and 0.8. Without the cast to float the division
        // would be between whole numbers and give 0 for each.
        for (int notch = 1; notch < UpgradeLevels.Highest; notch++)
            meter.Owner.AddBox("Notch", 3, 12).At(new Vector2((float)notch / UpgradeLevels.Highest, 0.5f))
                .Add(new Image { Colour = Theme.Card.WithAlpha(1) });

        // Added to the button's parent, the card itself, so that it can be shown or hidden apart
        // from the button. It shares the button's width, which keeps the centred words in line
        // with it.
        var next = buy.Owner.Parent!.AddRow("Next Level", Align.Centre, spacing: 4).At(Anchor.BottomLeft, 12, 2, ButtonWidth);
        next.AddLabel("Caption", Texts.Shop.Level, 13, Theme.MutedText);
        // The number label is created here, after the caption, so it follows the caption in the
        // row.
        return (buy, price, meter, maxMark, next, next.AddLabel("Number", "1", 13, Theme.MutedText));
    }

    /// <summary>
    /// The purchase runs before the till rings, in the order given to OnClick. The button's own
    /// caption is returned as the price label, so the panel can change the price without knowing
    /// how the button is built.
    /// </summary>
    static (Button Buy, Label Price, Slider Meter, SceneObject MaxMark) AddCard(
        SceneObject page, string name, string title, Icon icon, Action purchase)
    {
        var card = page.AddRowCard(name).Grow();
        card.Require<RowLayout>().Padding = new Vector2(12, 0);
        card.AddIcon(icon, 34, Theme.Turquoise);
        var middle = card.AddColumn("Level", Align.Centre, spacing: 4).Grow();
        middle.AddSubheading(title);
        var meter = middle.AddMeter("Meter", height: 12);

        var buy = card.AddButton($"Buy {name}", "0", Icons.Upgrade, ButtonKind.Buy).Sized(ButtonWidth, 42)
            .OnClick(purchase, Workshop.RingTill);
        buy.Owner.Require<RowLayout>().Padding = Vector2.Zero;
        buy.Owner.Require<RowLayout>().Spacing = 4;
        buy.Owner.AddIcon(Icons.Coin, 20).Named("Currency");
        // As wide as the buy button, so the rest of the card keeps its place when this mark stands
        // in for the button.
        var maxMark = card.AddChip("Complete", Texts.Shop.Complete, Icons.Check, Theme.Success).Sized(ButtonWidth).Hidden();
        return (buy, buy.Caption(), meter, maxMark.Owner);
    }
}
