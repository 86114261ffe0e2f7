namespace Tavrin.Content;

/// <summary>The part shop that the town cars share.</summary>
sealed class SharedCounter : PartCounter
{
    readonly BuySelection shop;

    /// <summary>One for each category, holding its buy button.</summary>
    readonly List<SceneObject> offers = [];

    public SharedCounter(CarBodywork car, OwnedChoices owned, SceneObject holder, SceneObject offer, Button undo)
    {
        // The shop switches its own children, so the parts are kept beside it.
        shop = holder.AddChild("Till").With(new AudioSource { Group = MixerGroup.Interface })
            .Add(new BuySelection { PurchaseSound = Sounds.Purchase });
        foreach (var category in Categories)
        {
            var counter = shop.Counter(category);
            var rack = holder.AddChild($"{category} Rack");
            counter.Goods = [.. PartKits.Indexes(category)
                .Select(index => rack.AddChild($"{index}").Hidden().With(new FitsPart(car, category, index)))];

            offers.Add(offer.AddBox($"{category} Offer").Fill().Hidden());
            (counter.BuyButton, counter.PriceText) = offers[^1].AddBuyButton(PartsPage.BuyButton);
            counter.BuyButton.Fill().OnClick(() => shop.Buy(category), OwnedChoices.Remember);
        }

        undo.OnClick(owned.Settle, ShowRecord);
    }

    public override string Note => Texts.Shop.SharedParts;

    static SaveCustomizes Record => SaveCustomizes.instance!;

    public override bool Owns(PartCategory category, int index) => Record.Shelf(category).Owns(index);

    public override int Shown(PartCategory category) => shop.Counter(category).Current;

    public override Button? BuyButton(PartCategory category) => shop.Counter(category).BuyButton;

    public override void Open(PartCategory category)
    {
        offers.ShowOnly((int)category);
        shop.RefreshBuyButtons();
    }

    public override void Choose(PartCategory category, int index)
    {
        shop.Choose(category, index);
        OwnedChoices.Remember();
    }

    void ShowRecord()
    {
        foreach (var category in Categories) shop.Choose(category, Record.Shelf(category).Current);
    }

    /// <summary>The shop only switches a part on. This then takes its place on the car from the others of its category.</summary>
    sealed class FitsPart(CarBodywork car, PartCategory category, int index) : Component
    {
        protected override void OnEnable()
        {
            Owner.Parent!.Children.ShowOnly(index);
            foreach (var mount in car.Mounts(category)) mount.ReplacePiece(CarParts.Template(car.Design, category, index));
        }
    }
}
