namespace Tavrin.Game.Core;

/// <summary>
/// Sums of money and gems. They stop at the ends of an int instead of wrapping round, so that a rich player paid once more is not
/// suddenly deep in debt. Everything that gives the player money or gems adds it here.
/// </summary>
public static class Amounts
{
    public static int Plus(int amount, long change) => (int)Math.Clamp(amount + change, int.MinValue, int.MaxValue);

    public static void Add(ref int amount, long change) => amount = Plus(amount, change);
}
