namespace Tavrin.Content;

public static partial class Payouts
{
    /// <summary>On top of the coins, for missing none of a row.</summary>
    public const int CopperTrail = 25, SilverTrail = 100;
}
