namespace Tavrin.Content;

public static partial class Prices
{
    /// <summary>For a litre.</summary>
    public const int StationFuel = 1, BlackMarketFuel = 3;
}
