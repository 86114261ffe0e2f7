namespace Tavrin.Content;

/// <summary>The parts of a car that comes with a mounting kit, all of them free.</summary>
sealed class KitCounter : PartCounter
{
    static readonly Dictionary<PartCategory, Item.Type> Slots = PartKits.KitSlots.ToDictionary(pair => pair.Category, pair => pair.Slot);

    readonly Car car;
    readonly ConfirmFinderRoot kit;
    readonly Item picked;

    public KitCounter(Car car, SceneObject holder, Button undo)
    {
        this.car = car;
        kit = holder.Add(new ConfirmFinderRoot { Root = car.Transform });
        picked = holder.Add(new Item());
        undo.OnClick(kit.RunLoad);
    }

    public override string Note => Texts.Shop.IncludedParts;

    public override IEnumerable<PartCategory> Categories => PartKits.KitSlots.Select(pair => pair.Category);

    public override int PriceOf(PartCategory category, int index) => 0;

    public override bool Owns(PartCategory category, int index) => true;

    public override int Shown(PartCategory category) => car._InfoToSave![Slots[category]];

    public override void Choose(PartCategory category, int index)
    {
        (picked._Type, picked.Index) = (Slots[category], index);
        kit.RunSelectedItem(picked);
        kit.RunConfirmed();
    }
}
