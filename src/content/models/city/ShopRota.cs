namespace Tavrin.Content;

/// <summary>Hands out the painted shop fronts along a street, so that no house shows the same sign as the one next door.</summary>
public sealed class ShopRota
{
    const int Fronts = Strip.Bays / Strips.ShopBays;

    int next;

    /// <summary>The first of a run of fronts that lie side by side in their strip.</summary>
    public int Take(int count, RandomSource random)
    {
        int first = (next + random.Index(Fronts / 2)) % Fronts;
        next = first + count;
        return first;
    }
}
