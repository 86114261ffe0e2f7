using static Tavrin.Content.HouseStyle;

namespace Tavrin.Content;

/// <summary>The character of a part of town, and how to line a street in it.</summary>
/// <param name="Frontage">The usual width of a house.</param>
/// <param name="ShopShare">How many of the houses have shops.</param>
public sealed record District(
    IReadOnlyList<HouseStyle> Styles, (int Fewest, int Most) Storeys, float Frontage, float ShopShare, Strip Shops, Strip Doors)
{
    public const float HouseDepth = 12;

    public static readonly District OldTown =
        new([MudBrick, MudBrick, MudBrick, Merchant], (0, 2), 10, 0.35f, Strips.BazaarShops, Strips.Doors);
    public static readonly District Homes = new([Villa, Villa, Flats, Merchant, MudBrick], (1, 3), 12, 0.35f, Strips.Shops, Strips.Doors);
    public static readonly District Downtown = new([Merchant, Merchant, Flats, Offices, Villa], (2, 5), 12, 1, Strips.Shops, Strips.Doors);
    public static readonly District Works = new([Shed], (0, 2), 18, 0, Strips.Shops, Strips.ShedDoors);

    /// <summary>Builds houses all round an outline that runs clockwise, facing outwards.</summary>
    public void Surround(Site site, Vector3[] outline)
    {
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 from = outline[i], to = outline[(i + 1) % outline.Length], next = outline[(i + 2) % outline.Length];

            // At a square corner the next street's first house takes the end of this one.
            if ((to - from).AngleTo(next - to) > 80) to = Maths.MoveTowards(to, from, HouseDepth);
            Line(site, from, to);
        }
    }

    /// <summary>Builds a terrace whose fronts run from right to left as seen from the street. The first house is a corner house.</summary>
    public void Line(Site site, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to), start = 0;
        int count = Math.Max(1, (int)MathF.Round(length / Frontage));
        for (int i = 0; i < count; i++)
        {
            bool last = i == count - 1;
            float end = last ? length : length / count * (i + 1 + site.Random.Between(-0.12f, 0.12f));
            float setBack = i == 0 ? 0 : site.Random.Between(0, 0.9f);
            var front = new Place(Vector3.Lerp(from, to, (start + end) / 2 / length), (to - from).Heading() + 90).Offset(0, setBack);
            using (site.At(front)) site.Add(Design(site.Random, end - start, HouseDepth - setBack) with { Fronts = i == 0 ? 2 : 1 });
            start = end;
        }
    }

    House Design(RandomSource random, float width, float depth) =>
        new(random.Pick(Styles), random.Roll(ShopShare) ? Shops : Doors, width, depth, random.Int(Storeys.Fewest, Storeys.Most + 1));
}
