namespace Tavrin.Game.Core;

/// <summary>
/// Sums of money, gems and every other count the game keeps: tokens, grenades, purchases, stages. They stop at the ends of an int
/// instead of wrapping round, so that a rich player paid once more is not suddenly deep in debt. Everything that adds to a count adds
/// it here, and everything that moves an amount from one store to another, or trades one for another, asks here what fits, so that
/// stopping at the end never destroys what did not fit.
/// </summary>
public static class Amounts
{
    public static int Plus(int amount, long change) => (int)Math.Clamp(amount + change, int.MinValue, int.MaxValue);

    public static void Add(ref int amount, long change) => amount = Plus(amount, change);

    /// <summary>How much of a change an amount can take before it stops at an end; of the same sign as the change.</summary>
    public static long Fitting(int amount, long change) => Plus(amount, change) - (long)amount;

    /// <summary>Whether an amount takes the whole of a change. A trade is made only if both sides take theirs whole.</summary>
    public static bool Fits(int amount, long change) => Fitting(amount, change) == change;

    /// <summary>
    /// Moves as much of an amount from one store to another as both can take, and leaves the rest where it was. Returns what was
    /// moved.
    /// </summary>
    public static long Move(ref int from, ref int to, long amount)
    {
        long moved = Fitting(to, -Fitting(from, -amount));
        Add(ref from, -moved);
        Add(ref to, moved);
        return moved;
    }
}
