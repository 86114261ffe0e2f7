namespace Tavrin.Content;

/// <summary>
/// What missions pay. With the starting money, the first three stages buy a second car however slowly the loads are hauled,
/// and each later one buys an upgrade or two.
/// </summary>
public static partial class Payouts
{
    public static readonly Payout FirstDrive = new(1000, Gems: 2);
    public static readonly Payout Parcels = new(1500, Gems: 2);
    public static readonly Payout Haulage = new(1500, Gems: 3);
    public static readonly Payout StreetRace = new(3000, Gems: 5);
    public static readonly Payout Drones = new(3000, Gems: 5);
    public static readonly Payout Tail = new(3500, Gems: 5);
    public static readonly Payout Warehouse = new(5000, Gems: 8);
    public static readonly Payout Crane = new(8000, Gems: 15);
}
