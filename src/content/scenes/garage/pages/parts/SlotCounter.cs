namespace Tavrin.Content;

/// <summary>The parts of a car that buys its own. Its slots are in the order of the categories.</summary>
sealed class SlotCounter : PartCounter
{
    readonly CarCustomizer car;
    readonly CarCustomizerUI shop;
    readonly Button buy;

    public SlotCounter(CarCustomizer car, SceneObject holder, SceneObject offer, Button undo)
    {
        this.car = car;
        (buy, var price) = offer.AddBuyButton(PartsPage.BuyButton);
        shop = holder.Add(new CarCustomizerUI { carCustomizer = car, buyButton = buy.Fill(), priceText = price, resetButton = undo });

        // The shop binds its buttons as it starts, and these must come after it.
        holder.Add(new AtStart(() =>
        {
            buy.Clicked.Add(shop.ConfirmSelection);
            buy.Clicked.Add(Workshop.RingTill);
        }));
    }

    public override string Note => Texts.Shop.OwnParts;

    public override bool Owns(PartCategory category, int index) => car.IsPartUnlocked((int)category, index);

    public override int Shown(PartCategory category) => car.slots[(int)category].currentIndex;

    public override Button BuyButton(PartCategory category) => buy;

    public override void Open(PartCategory category)
    {
        shop.SelectSlot((int)category);
        shop.SelectPart(Shown(category));
    }

    public override void Choose(PartCategory category, int index)
    {
        shop.SelectPart(index);
        if (Owns(category, index)) shop.ConfirmSelection();
    }
}
