/*
 * Builds the page that sells the suspension kit and then adjusts the car's wheel collider. A
 * PurchaseController, keyed by the car's kit key, is given the offer and the settings columns, and
 * a successful sale calls its Buy. Ride height goes through SuspensionController, which has a
 * price for saving, and spring travel through SuspensionController1, which is free to the player.
 * SavedSuspension supplies the keys and limits for the car's design.
 */
namespace Tavrin.Content;

/// <summary>Sells the car an adjustable suspension, and then sets its height and travel.</summary>
static class SuspensionPage
{
    public static void Build(SceneObject page, Workshop workshop)
    {
        var saved = new SavedSuspension(workshop.Car.Design);
        var offer = page.AddColumn("Kit Offer").Grow();
        var settings = page.AddColumn("Settings").Grow().Hidden();
        // The controller's buyButton is the whole offer column, not just the button in it, so the
        // blurb and the price are shown or hidden together.
        var kit = page.Add(new PurchaseController { saveKey = saved.KitKey, buyButton = offer, purchasePanel = settings });

        AddOffer(offer, kit);
        AddHeight(settings.AddCard("Height"), workshop.Car.Wheel, saved);
        AddTravel(settings.AddCard("Travel"), workshop.Car.Wheel, saved);
        workshop.Camera.Show(Framings.Profile);
    }

    static void AddOffer(SceneObject offer, PurchaseController kit)
    {
        var card = offer.AddCard("Kit").Grow();
        card.AddIcon(Icons.Suspension, 120, Theme.Turquoise);
        card.AddHeading(Texts.Shop.SuspensionKit, Align.Centre);
        card.AddText(Texts.Shop.SuspensionKitBlurb, Align.Centre);

        var buy = offer.AddBuyButton("Buy Suspension", Prices.SuspensionKit).Button;
        var sale = offer.Add(new BuySuspension { suspensionPrice = Prices.SuspensionKit, buyButton = buy });
        // Wired to the sale's success and not to the click, so a press that cannot be paid for
        // does not unlock the kit.
        sale.onPurchaseSuccess.Wire(kit.Buy, Workshop.RingTill);
        buy.OnClick(sale.BuySuspensionItem);
    }

    static void AddHeight(SceneObject card, WheelCollider wheel, SavedSuspension saved)
    {
        // The slider runs from Highest to Lowest, which is why the label High is passed for its
        // least end and Low for its most. The assignments go from left to right, so the range is
        // in place before the stored height is set.
        var slider = AddSetting(card, "Ride Height", Texts.Shop.RideHeight, Texts.Shop.High, Texts.Shop.Low);
        (slider.Min, slider.Max, slider.Value) = (SavedSuspension.Highest, SavedSuspension.Lowest, saved.Height);

        // Offered only for a height that is not yet stored, so that no press is paid for in vain.
        var save = card.AddBuyButton("Save Height", SuspensionController.SavePrice, caption: Texts.Shop.SaveHeight).Button;
        save.Hidden().OnClick(Workshop.RingTill);
        card.Add(new ShownWhile(save.Owner, () => slider.Value != saved.Height));
        card.Add(
            new SuspensionController { suspensionSlider = slider, wheelCollider = wheel, savebutton = save, saveKey = saved.HeightKey });
    }

    static void AddTravel(SceneObject card, WheelCollider wheel, SavedSuspension saved)
    {
        // AddSetting runs inside the initialiser, so the slider stands in the card before its
        // controller is added. The slider's own range is not set here; the limits go to the
        // controller as distances.
        card.Add(new SuspensionController1
        {
            slider = AddSetting(card, "Spring Travel", Texts.Shop.Travel, Texts.Shop.Short, Texts.Shop.Long),
            wheel = wheel,
            minDistance = SavedSuspension.ShortestTravel,
            maxDistance = SavedSuspension.LongestTravel,
            key1 = saved.TravelKey,
        });
        card.AddNote(Texts.Shop.TravelIsFree);
    }

    /// <summary>
    /// The spacer between the two labels pushes them to the opposite ends of the row, under the
    /// ends of the slider.
    /// </summary>
    static Slider AddSetting(SceneObject card, string name, string title, string least, string most)
    {
        card.AddSubheading(title);
        var slider = card.AddSlider(name);
        var ends = card.AddRow("Ends");
        ends.AddLabel("Least", least, Theme.SmallSize, Theme.MutedText);
        ends.AddSpacer();
        ends.AddLabel("Most", most, Theme.SmallSize, Theme.MutedText);
        return slider;
    }
}
