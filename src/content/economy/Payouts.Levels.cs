namespace Tavrin.Content;

public static partial class Payouts
{
    public static readonly Payout Stealth = new(1500, Gems: 3);
    public static readonly Payout Sabotage = new(2500, Gems: 4);
    public static readonly Payout Circuit = new(2500, Gems: 5);
    public static readonly Payout OldHaulage = new(2000, Gems: 5);
    public static readonly Payout MiniCar = new(3000, Gems: 8);

    /// <summary>For each load of the older haulage job, on top of what the level pays.</summary>
    public static readonly int[] OldHaulageFares = [150, 250, 300];
}
