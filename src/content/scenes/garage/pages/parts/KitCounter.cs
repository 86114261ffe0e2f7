namespace Tavrin.Content;

/// <summary>The parts of a car that comes with a mounting kit, all free. Each is tried on, then fitted or taken off again.</summary>
sealed class KitCounter : PartCounter
{
    static readonly Dictionary<PartCategory, Item.Type> Slots = PartKits.KitSlots.ToDictionary(pair => pair.Category, pair => pair.Slot);

    readonly Car car;
    readonly ConfirmFinderRoot kit;
    readonly Item picked;
    readonly Button fit;

    public KitCounter(Car car, SceneObject holder, SceneObject offer, Button undo)
    {
        this.car = car;
        kit = holder.Add(new ConfirmFinderRoot { Root = car.Transform });
        picked = holder.Add(new Item());
        fit = offer.AddButton("Fit Part", Texts.Shop.FitPart, Icons.Wrench, ButtonKind.Primary).Fill().OnClick(kit.RunConfirmed);
        holder.Add(new ShownWhile(fit.Owner, () => IsTryingOn));
        undo.OnClick(Undo);
    }

    public override string Note => Texts.Shop.IncludedParts;

    public override IEnumerable<PartCategory> Categories => PartKits.KitSlots.Select(pair => pair.Category);

    /// <summary>True while a part that is not fitted is shown on the car: every part is the car's own, so owning one says nothing.</summary>
    public override bool IsTryingOn => kit.confirm.OrNull() is { } shop && (shop.InsObject.Exists() || shop.InsObjects.Count > 0);

    public override int PriceOf(PartCategory category, int index) => 0;

    public override bool Owns(PartCategory category, int index) => true;

    public override int Shown(PartCategory category) => IsTryingOn && picked._Type == Slots[category] ? picked.Index : Fitted(category);

    public override int Fitted(PartCategory category) => car._InfoToSave![Slots[category]];

    public override Button BuyButton(PartCategory category) => fit;

    /// <summary>A part tried on in one section is taken off when another is opened, so that the fit button means what is in view.</summary>
    public override void Open(PartCategory category)
    {
        if (IsTryingOn) kit.RunUnConfirmed();
    }

    public override void Choose(PartCategory category, int index)
    {
        (picked._Type, picked.Index) = (Slots[category], index);
        kit.RunSelectedItem(picked);
    }

    /// <summary>Takes off what is only tried on, and puts back on the car what its record holds.</summary>
    void Undo()
    {
        if (IsTryingOn) kit.RunUnConfirmed();
        kit.RunLoad();
    }
}
