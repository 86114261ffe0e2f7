namespace Tavrin.Content;

/// <summary>The landmarks' signs, in the order in which they lie along <see cref="Strips.Signs"/>.</summary>
public enum Signboard
{
    Bazaar,
    Fuel,
    Garage,
    Hotel,
    Depot,
    Warehouse,
    Park,
    BlackMarket,
}
