/*
 * Builds the page's sections, with a row for each part, and a footer with the offer and the undo
 * button. What a press does is left to a PartCounter, chosen by the kind of car, so the page
 * itself knows nothing of saving or buying. Opening a section tells the counter, the previews and
 * the camera in turn.
 */
namespace Tavrin.Content;

/// <summary>
/// Parts for the car on the turntable. One that is owned is fitted as it is picked, and any other is tried on and offered; the kit
/// car's parts, all free, are tried on and fitted by a press.
/// </summary>
static class PartsPage
{
    public const string Name = "Parts", BuyButton = "Buy Part";

    public static void Build(SceneObject page, Workshop workshop)
    {
        var car = workshop.Car;
        var shop = page.AddChild("Part Shop");
        var sections = Sections.AddTo(page);
        var footer = page.AddRow("Footer", spacing: GarageLayout.Gap).Sized(height: Theme.ButtonHeight);
        var offer = footer.AddBox("Offer", height: Theme.ButtonHeight).Grow();
        var undo = footer.AddIconButton("Undo Parts", Icons.Undo);
        // The counter puts its buy buttons into the offer and binds undo, so both must exist
        // before it. The note comes after, as its text is the counter's.
        var counter = CounterFor(car, shop, offer, undo, workshop);
        var note = offer.AddNote(counter.Note).Fill();
        var previews = new PartPreviews(car);

        // The note shares its box with the buy buttons and gives way as soon as one is found
        // there.
        offer.Add(new ShownWhile(note.Owner, () => offer.GetInChildren<Button>() is null));
        footer.Add(new ShownWhile(undo.Owner, () => counter.IsTryingOn));
        foreach (var category in counter.Categories)
        {
            var list = sections.Add($"{category}", CarParts.Title(category), CarParts.Icon(category), () =>
            {
                counter.Open(category);
                previews.ShowFor(category);
                workshop.Camera.Show(Framings.Of(category));
            });
            // A pick calls ShowFor again, so the preview comes back if it was switched off while
            // the section stayed open.
            foreach (int index in PartKits.Indexes(category))
                AddRow(list, counter, category, index).OnClick(() => counter.Choose(category, index), () => previews.ShowFor(category));
            if (PartPreviews.HasOne(category)) shop.Add(previews.EndedBy(counter.BuyButton(category), undo));
        }
    }

    /// <summary>
    /// A CarCustomizer on the body's root is looked for before a Car, and a body with neither gets
    /// the shared counter.
    /// </summary>
    static PartCounter CounterFor(ShowCar car, SceneObject shop, SceneObject offer, Button undo, Workshop workshop)
    {
        if (car.Bodywork.Root.Get<CarCustomizer>() is { } slots) return new SlotCounter(slots, shop, offer, undo);
        if (car.Bodywork.Root.Get<Car>() is { } kit) return new KitCounter(kit, shop, offer, undo);
        return new SharedCounter(car.Bodywork, workshop.Owned, shop, offer, undo);
    }

    /// <summary>
    /// The price is read once, as the row is built. What is shown, owned and fitted is asked
    /// through functions, so it can follow the counter.
    /// </summary>
    static Button AddRow(SceneObject list, PartCounter counter, PartCategory category, int index)
    {
        var part = CarParts.Of(category)[index];
        var icon = CarParts.Icon(category);
        return list.AddShopRow($"{category} {index}", new ShopItem(part.Name, icon, () => counter.Shown(category) == index)
        {
            Swatch = part.Swatch,
            Price = counter.PriceOf(category, index),
            IsOwned = () => counter.Owns(category, index),
            IsFitted = () => counter.Fitted(category) == index,
        });
    }
}
