namespace Tavrin.Content;

public static partial class Prices
{
    /// <summary>The pit shop's upgrades, step by step, from the wallet.</summary>
    public static readonly int[] PitEngine = [600, 1200, 2400], PitDifferential = [400, 900];

    /// <inheritdoc cref="PitEngine"/>
    public static readonly int[] PitTank = [300, 600, 1000], PitNitro = [500, 900, 1500];

    /// <summary>The showroom's looks, in its own tokens. The first of each is the stock one.</summary>
    public static readonly int[] KitSpoilers = [0, 250, 400, 600, 900], KitColours = [0, 150, 250, 350, 500, 700];

    /// <summary>Tokens for each win on the circuit: enough for a colour and a spoiler.</summary>
    public const int TokensForAWin = 1000;
}
