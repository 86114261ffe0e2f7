/*
 * Fits a car model with the components that mount its parts, chosen by its design. AddTo gives the
 * off-roader a customizer with one slot for each part category, and the lorry a catalogue, a
 * confirm component and a customizer that refer to one another. Any other design gets nothing
 * here, because SavedCar.PartsOf reads its parts from the shared record when SharesParts is true.
 * Parts are known throughout by their index within a category, which Indexes supplies to slots and
 * catalogue alike.
 */
namespace Tavrin.Content;

/// <summary>
/// Who keeps a car's parts. The off-roader buys its own, slot by slot; the lorry comes with a kit of free ones; all other cars share
/// the part shop's record. So no two of them ever touch the same mount.
/// </summary>
public static class PartKits
{
    /// <summary>
    /// Passed to the lorry's kit as its save name, so changing it would cut the kit off from
    /// choices stored under the old one.
    /// </summary>
    public const string LorryFile = "LorryParts";

    /// <summary>What goes in each slot of the lorry's kit. It has none for bulbs or exhausts.</summary>
    public static readonly IReadOnlyList<(Item.Type Slot, PartCategory Category)> KitSlots =
    [
        (Item.Type.Body, PartCategory.Lebel), (Item.Type.Wheels, PartCategory.Wheel), (Item.Type.Spoiler, PartCategory.Spoiler),
        (Item.Type.RoofScoop, PartCategory.RoofScoop), (Item.Type.HoodScoop, PartCategory.HoodScoop),
        (Item.Type.FrontBumper, PartCategory.FrontBumper), (Item.Type.SideBumper, PartCategory.SideBumper),
        (Item.Type.RearBumper, PartCategory.RearBumper), (Item.Type.FrontLight, PartCategory.FrontLight),
        (Item.Type.Backlight, PartCategory.BackLight), (Item.Type.DownLight, PartCategory.DownLight),
        (Item.Type.PoliceLight, PartCategory.PoliceLight), (Item.Type.SmokeColor, PartCategory.SmokeColor),
        (Item.Type.Glass, PartCategory.Glass), (Item.Type.Pelak, PartCategory.Pelak),
    ];

    /// <summary>
    /// Must agree with the two tests in AddTo: a design excluded here but given no kit there would
    /// have neither shared parts nor its own. A new design shares by default.
    /// </summary>
    public static bool SharesParts(CarDesign design) => design != CarDesigns.OffRoader && design != CarDesigns.Lorry;

    /// <summary>
    /// Expects a body whose mounts already exist and hold their first parts, since both kits read
    /// the mounts at once.
    /// </summary>
    internal static void AddTo(CarBodywork car)
    {
        if (car.Design == CarDesigns.Lorry) AddMountingKit(car);
        if (car.Design == CarDesigns.OffRoader)
            car.Root.Add(new CarCustomizer { carName = car.Design.Name, slots = [.. Enum.GetValues<PartCategory>().Select(Slot)] });

        // Parts and prices run over the same indexes, so the part at index 2 costs the price at
        // index 2. The first mount is read without a check, so a category with no mount fails
        // here. The current objects are a snapshot of what hangs on the mounts now: four wheel
        // mounts with one child each give four objects.
        CustomPartSlot Slot(PartCategory category) => new()
        {
            slotName = $"{category}",
            slotType = category == PartCategory.Wheel ? SlotType.Wheel : SlotType.Item,
            spawnPoint = car.Mounts(category)[0],
            spawnPoints = [.. car.Mounts(category)],
            parts = [.. Indexes(category).Select(index => CarParts.Template(car.Design, category, index))],
            prices = [.. Indexes(category).Select(index => Prices.Part(category, index))],
            unlockedParts = [.. Unlocks.FirstOnly(CarParts.Of(category).Count)],
            currentObjects = [.. car.Mounts(category).SelectMany(mount => mount.Owner.Children)],
        };
    }

    /// <summary>
    /// A category of three parts gives 0, 1 and 2; an empty one gives nothing, and so empty lists.
    /// </summary>
    internal static IEnumerable<int> Indexes(PartCategory category) => Enumerable.Range(0, CarParts.Of(category).Count);

    /// <summary>
    /// The confirm component and the customizer each need the other, so the first is made without
    /// its customizer and is linked once the second exists.
    /// </summary>
    static void AddMountingKit(CarBodywork car)
    {
        var catalogue = car.Root.Add(Catalogue(car.Design));
        var kit = car.Root.Add(new Confirm { SaveCarname = LorryFile, Components = catalogue, Car = car.Root.Add(new Car()) });
        kit.Customizer = car.Root.Add(new Customizer { Confirm = kit, Components = catalogue, _position = MountsOf(car) });
    }

    /// <summary>
    /// Each slot has an entry type of its own, hence one line per slot. The same fifteen categories
    /// appear in KitSlots and MountsOf, so a slot added to one belongs in all three.
    /// </summary>
    static Components Catalogue(CarDesign design)
    {
        return new Components
        {
            _Body = Entries<Components.Body>(PartCategory.Lebel),
            _wheels = Entries<Components.Wheels>(PartCategory.Wheel),
            _Spoiler = Entries<Components.Spoiler>(PartCategory.Spoiler),
            _RoofScoop = Entries<Components.RoofScoop>(PartCategory.RoofScoop),
            _HoodScoop = Entries<Components.HoodScoop>(PartCategory.HoodScoop),
            _FrontBumper = Entries<Components.FrontBumper>(PartCategory.FrontBumper),
            _SideBumper = Entries<Components.SideBumper>(PartCategory.SideBumper),
            _RearBumper = Entries<Components.RearBumper>(PartCategory.RearBumper),
            _FrontLights = Entries<Components.FrontLight>(PartCategory.FrontLight),
            _Backlight = Entries<Components.Backlight>(PartCategory.BackLight),
            _DownLight = Entries<Components.DownLight>(PartCategory.DownLight),
            _PoliceLight = Entries<Components.PoliceLight>(PartCategory.PoliceLight),
            _SmokeColor = Entries<Components.SmokeColor>(PartCategory.SmokeColor),
            _Glass = Entries<Components.Glass>(PartCategory.Glass),
            _Pelak = Entries<Components.Pelak>(PartCategory.Pelak),
        };

        // Keeps the catalogue in index order, so that an entry's place in its array is also the
        // part's index in its category.
        T[] Entries<T>(PartCategory category) where T : CatalogueEntry, new() =>
            [.. Indexes(category).Select(index => new T { Modle = CarParts.Template(design, category, index) })];
    }

    /// <summary>
    /// Only the wheels pass on all their mounts; every other slot uses the first. A category
    /// without a mount would fail here while the car is being dressed, not later when a part is
    /// chosen.
    /// </summary>
    static Customizer.position MountsOf(CarBodywork car) => new()
    {
        BodyPosition = car.Mounts(PartCategory.Lebel)[0],
        WheelPositions = [.. car.Mounts(PartCategory.Wheel)],
        SpoilerPosition = car.Mounts(PartCategory.Spoiler)[0],
        RoofScoopPosition = car.Mounts(PartCategory.RoofScoop)[0],
        HoodScoopPosition = car.Mounts(PartCategory.HoodScoop)[0],
        FrontBumpPosition = car.Mounts(PartCategory.FrontBumper)[0],
        SideBumpPosition = car.Mounts(PartCategory.SideBumper)[0],
        RearBumpPosition = car.Mounts(PartCategory.RearBumper)[0],
        FrontLightPosition = car.Mounts(PartCategory.FrontLight)[0],
        RearLightPosition = car.Mounts(PartCategory.BackLight)[0],
        DownLightPosition = car.Mounts(PartCategory.DownLight)[0],
        PoliceLightPosition = car.Mounts(PartCategory.PoliceLight)[0],
        SmokeColorPosition = car.Mounts(PartCategory.SmokeColor)[0],
        GlassPosition = car.Mounts(PartCategory.Glass)[0],
        PelakPosition = car.Mounts(PartCategory.Pelak)[0],
    };
}
