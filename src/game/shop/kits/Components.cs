/*
 * Lists the pieces of the car-parts kit in one array per slot, where a piece is known by its
 * position. Confirm looks up the model to preview or mount through Of, with a slot and an index,
 * while Car.InfoCar reads the typed arrays directly. A new slot therefore needs an array, a case
 * in Of and a field in InfoCar.
 */
namespace Tavrin.Game.Shop;

/// <summary>The car-parts kit's catalogue: for each slot, the pieces that can be mounted there.</summary>
public sealed class Components : Component
{
    /// <summary>
    /// The saved file holds positions in these arrays, so inserting or reordering entries changes
    /// which piece an existing file brings back.
    /// </summary>
    public Body[] _Body = [];
    public Wheels[] _wheels = [];
    public Spoiler[] _Spoiler = [];
    public RoofScoop[] _RoofScoop = [];
    public HoodScoop[] _HoodScoop = [];
    public FrontBumper[] _FrontBumper = [];
    public SideBumper[] _SideBumper = [];
    public RearBumper[] _RearBumper = [];
    public FrontLight[] _FrontLights = [];
    public Backlight[] _Backlight = [];
    public DownLight[] _DownLight = [];
    public PoliceLight[] _PoliceLight = [];
    public SmokeColor[] _SmokeColor = [];
    public Glass[] _Glass = [];
    public Pelak[] _Pelak = [];

    /// <summary>
    /// Returns the array itself, seen as a list of the base type. A value without a case gives an
    /// empty list, in which a lookup by ElementAtOrDefault finds nothing.
    /// </summary>
    public IReadOnlyList<CatalogueEntry> Of(Item.Type slot) => slot switch
    {
        Item.Type.Body => _Body,
        Item.Type.Wheels => _wheels,
        Item.Type.Spoiler => _Spoiler,
        Item.Type.RoofScoop => _RoofScoop,
        Item.Type.HoodScoop => _HoodScoop,
        Item.Type.FrontBumper => _FrontBumper,
        Item.Type.SideBumper => _SideBumper,
        Item.Type.RearBumper => _RearBumper,
        Item.Type.FrontLight => _FrontLights,
        Item.Type.Backlight => _Backlight,
        Item.Type.DownLight => _DownLight,
        Item.Type.PoliceLight => _PoliceLight,
        Item.Type.SmokeColor => _SmokeColor,
        Item.Type.Glass => _Glass,
        Item.Type.Pelak => _Pelak,
        _ => [],
    };

    /// <summary>
    /// The entry types add no members; being distinct, they keep the compiler from accepting one
    /// slot's entry in another slot's array.
    /// </summary>
    public sealed class Body : CatalogueEntry;
    public sealed class Wheels : CatalogueEntry;
    public sealed class Spoiler : CatalogueEntry;
    public sealed class RoofScoop : CatalogueEntry;
    public sealed class HoodScoop : CatalogueEntry;
    public sealed class FrontBumper : CatalogueEntry;
    public sealed class SideBumper : CatalogueEntry;
    public sealed class RearBumper : CatalogueEntry;
    public sealed class FrontLight : CatalogueEntry;
    public sealed class Backlight : CatalogueEntry;
    public sealed class DownLight : CatalogueEntry;
    public sealed class PoliceLight : CatalogueEntry;
    public sealed class SmokeColor : CatalogueEntry;
    public sealed class Glass : CatalogueEntry;
    public sealed class Pelak : CatalogueEntry;
}
