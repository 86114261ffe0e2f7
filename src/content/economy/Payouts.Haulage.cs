namespace Tavrin.Content;

public static partial class Payouts
{
    /// <summary>A load's fee when it is taken on, and the least that it can fall to.</summary>
    public const int HaulageFirstFee = 900, HaulageLeastFee = 300;
}
