/*
 * Lays out the garden on first use and keeps the finished Scenery for later reads. Build draws
 * ground, water and paving into one Site, calls Half with -1 and 1 for what is mirrored about the
 * long canal, then adds the cross walls and the Pavilion. Canals, courts and paths are sized to
 * meet edge to edge, so a change to one measure has to be followed through the others.
 */
using static Tavrin.Content.Place;
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>A walled garden that two canals cut into four, with a pavilion behind a gate at its northern end.</summary>
public static class Garden
{
    public const float HalfWidth = 39, Length = 132, Middle = 66;

    /// <summary>How far from the long canal the paths run: the inner ones over ramps, the outer ones round the water.</summary>
    public const float InnerPath = 15, OuterPath = 31;
    const float PathWidth = 8, CourtDepth = 40, RampLength = 7, RampHeight = 1.3f, RampToWater = 3.5f;

    public static readonly Vector2 GateOpening = new(8, 8);
    public static readonly Place Start = new(new Vector3(InnerPath, 0.2f, 10)), Gate = new(Vector3.UnitZ * Length);

    /// <summary>The middle and the size of each stretch of water.</summary>
    public static IReadOnlyList<(Place Centre, Vector2 Size)> Canals { get; } =
    [
        (At(0, Middle), new(50, 5)), (At(0, Middle - 23.5f), new(5, 42)), (At(0, Middle + 23.5f), new(5, 42)),
    ];

    public static Scenery Scenery => field ??= Build();

    static Scenery Build()
    {
        var site = new Site(seed: 4);
        site.Ground(Grass);
        // The cross canal covers z 63.5 to 68.5 and the long ones 21.5 to 63.5 and 68.5 to 110.5,
        // so they touch without overlapping.
        foreach (var (centre, size) in Canals)
            using (site.At(centre)) site.Basin(size.X, size.Y);
        // The two courts cover z 1 to 21 and 111 to 171; the paths laid in Half fill the 90
        // between them.
        site.Pave(Stone, 0, 11, 2 * HalfWidth, 20);
        site.Pave(Stone, 0, Length - 11 + CourtDepth / 2, 2 * HalfWidth, 20 + CourtDepth);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) Half(site, side);

        site.Rampart(At(-HalfWidth, 0), At(HalfWidth, 0), Strips.Arcade);
        site.GatedRampart(Gate, HalfWidth, GateOpening, Strips.Arcade);
        site.Rampart(At(-HalfWidth, Length + CourtDepth), At(HalfWidth, Length + CourtDepth), Strips.Arcade);
        Pavilion(site);
        return site.Build("Garden", detailRange: 200);
    }

    /// <summary>
    /// Takes -1 for the west and 1 for the east. The ramp's place is 10.5 before the middle of the
    /// cross canal in the direction of travel: z 55.5 in the east and, turned round, 76.5 in the
    /// west.
    /// </summary>
    static void Half(Site site, int side)
    {
        site.Rampart(At(side * HalfWidth, 0), At(side * HalfWidth, Length + CourtDepth), Strips.Arcade);
        foreach (float z in (ReadOnlySpan<float>)[0, Length]) site.RoundTower(side * HalfWidth, z, height: 8);
        foreach (float x in (ReadOnlySpan<float>)[InnerPath, OuterPath]) site.Pave(Plaster, side * x, Middle, PathWidth, Length - 42);

        // The eastern ramp is taken northwards, and the western one on the way back.
        using (site.At(side * InnerPath, Middle - side * (RampLength + RampToWater), yaw: side > 0 ? 0 : 180))
            site.Ramp(PathWidth - 2, RampLength, RampHeight);

        // The list has no 0, which keeps the planting clear of the cross canal.
        foreach (float fromMiddle in (ReadOnlySpan<float>)[-38, -28, -18, -8, 8, 18, 28, 38])
        {
            float z = Middle + fromMiddle;
            site.CypressTree(At(side * 6.5f, z), scale: 0.8f);
            site.FloweringBush(At(side * 8.5f, z + 3), new Vector3(1.2f, 0.7f, 2), flowers: 12);
            site.FloweringBush(At(side * 23, z), new Vector3(1.6f, 0.8f, 2.4f), flowers: 14);
            if (MathF.Abs(fromMiddle) is 18 or 38) site.PlaneTree(At(side * 23, z - 5));
            // These stand outside the wall, at x 46 against its 39, and the factor spreads them to
            // 60.8 either way from the middle.
            site.PlaneTree(At(side * (HalfWidth + 7), Middle + fromMiddle * 1.6f), scale: 1.5f);
        }
    }

    static void Pavilion(Site site)
    {
        var hall = new House(HouseStyle.Merchant, Strips.Arcade, Width: 26, Depth: 14, Storeys: 2) { BareRoof = true };
        // From here on positions are relative to z 154, within the court that runs from 132 to
        // 172.
        using var at = site.At(0, Length + 22);
        site.Add(hall);
        site.Shell.TiledDome(new Vector3(0, hall.Height, hall.Depth / 2), radius: 6.5f);
        foreach (float x in (ReadOnlySpan<float>)[-11, 11]) site.Shell.Minaret(new Vector3(x, hall.Height, 2), height: 14);
    }
}
