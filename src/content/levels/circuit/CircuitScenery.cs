/*
 * Builds the fixed surroundings of the circuit and adds them to a scene. Track and Buildings are
 * built on first use and then kept, so whichever of Preparations and AddTo comes first does the
 * work and the other finds it done. Things along the road are placed by a distance along
 * Circuit.Line and an offset to its right, while the lake and the valley use plain world
 * coordinates. Each Site has a fixed seed and hands out its random numbers in order, so an added
 * or removed draw changes the planting after it.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The circuit in its valley: the track in sectors, with trees and hoardings beside it, meadows, a lake and the hills.</summary>
public static class CircuitScenery
{
    public static readonly Vector3 FuelStopSize = new(9, 3, 20);

    /// <summary>
    /// Sectors has to divide TrackSurface.Slices evenly, since the division in BuildSector drops
    /// any remainder and the last slices of the lap would be missing.
    /// </summary>
    const int Sectors = 15, Meadows = 16;
    /// <summary>
    /// The small negative depth keeps the meadows just below the lake, which lies at 0, so the two
    /// surfaces never share a plane.
    /// </summary>
    const float Extent = CityPlan.HalfExtent + 4, MeadowDepth = -0.06f, BankWidth = 24, BankHeight = 4.6f, HoardingSpacing = 17;

    /// <summary>The stretch round the start line that is left to the pits and the grandstands.</summary>
    const float PaddockBefore = 150, PaddockAfter = 85;

    static readonly Vector3 Lake = new(-52, 0, -45);
    static readonly Colour Meadow = Colour.Hex(0x76A844), DryMeadow = Colour.Hex(0xB5B557);

    /// <summary>
    /// One model for each sponsor, shared by all the boards that show it.
    /// </summary>
    static Model[] Hoardings => field ??= Array.ConvertAll(Texts.CircuitSponsors, PropModels.Signpost);

    static Scenery[] Track => field ??= [.. Enumerable.Range(0, Sectors).Select(BuildSector)];

    /// <summary>
    /// Distances below 0 lie before the start line. The stands are 40 apart and 34 long, which
    /// leaves a gap of 6 between neighbours.
    /// </summary>
    static Scenery[] Buildings => field ??=
    [
        Paddock.Pits(), Paddock.Grandstand(-62, Pomegranate), Paddock.Grandstand(-22, Turquoise), Paddock.Grandstand(18, Saffron),
        BuildPark(), BuildValley(),
    ];

    /// <summary>The slow work of <see cref="AddTo"/>, for the scene's definition.</summary>
    public static Action[] Preparations => [() => _ = Track, () => _ = Buildings];

    /// <summary>
    /// Works without the preparations having run, but then the building happens here, during the
    /// call.
    /// </summary>
    public static void AddTo(SceneObject scene)
    {
        var root = scene.AddChild("Circuit");
        foreach (var scenery in Track.Concat(Buildings)) scenery.AddTo(root);
        Hillside.AddTo(root);
        Mountains.AddTo(root);
        root.AddZone("Fuel Stop", Circuit.FuelStop, FuelStopSize).Tag = Tags.GasStation;
        // The position comes from the board's number, so a place that AddHoarding leaves empty
        // does not shift the ones after it.
        for (int board = 0; board * HoardingSpacing < Circuit.Line.Length; board++) AddHoarding(root, board);
    }

    /// <summary>
    /// The stretch straddles the start line, so it is made of both ends of the lap, joined by "or".
    /// It expects a distance from 0 to the length of the lap: a negative one would always count as
    /// paddock.
    /// </summary>
    static bool IsPaddock(float distance) => distance < PaddockAfter || distance > Circuit.Line.Length - PaddockBefore;

    /// <summary>They stand round the outside of the bends, where they show a driver which way the road goes.</summary>
    static void AddHoarding(SceneObject root, int index)
    {
        const float Scale = 2.6f, Sunk = 3.2f, Range = 220, Slant = 50;
        float distance = index * HoardingSpacing;
        // BendAt gives the side the road turns to, so its negative is the outside. On a straight
        // it is 0 and no board is put up.
        int outside = -Circuit.BendAt(distance);
        if (outside == 0 || IsPaddock(distance)) return;
        // Multiplying by the side mirrors both the offset and the turn, so boards on the left and
        // right slant alike towards the road. Lowering the enlarged model hides its foot in the
        // ground.
        var place = Circuit.At(distance).Offset(outside * (Circuit.Verge + 3.5f), 0, turn: outside * Slant).Raised(-Sunk);
        var board = root.AddModel(Hoardings[index % Hoardings.Length], place, place.Yaw, "Hoarding").SolidLegs(PropModels.SignpostLegs);
        (board.Transform.LocalScale, board.DrawRange) = (new Vector3(Scale), (0, Range));
    }

    static Scenery BuildSector(int sector)
    {
        // 300 slices in 15 sectors make 20 each, so sector 2 covers slices 40 to 59.
        const int Slices = TrackSurface.Slices / Sectors;
        var site = new Site(seed: sector);
        for (int slice = sector * Slices; slice < (sector + 1) * Slices; slice++)
        {
            // The road is laid before the paddock test, because only the planting and bunting stop
            // there.
            site.TrackSlice(slice);
            float distance = slice * TrackSurface.SliceLength;
            if (IsPaddock(distance)) continue;
            foreach (int side in (ReadOnlySpan<int>)[-1, 1]) Plant(site, slice, side, isAvenue: sector % 3 == 1);
            // Once in each even sector, at its first slice. Sector 0 gets none, since its first
            // slice is at distance 0, inside the paddock.
            if (slice % Slices == 0 && sector % 2 == 0) Bunting(site, distance);
        }

        return site.Build("Sector", detailRange: 45);
    }

    static void Plant(Site site, int slice, int side, bool isAvenue)
    {
        var random = site.Random;
        // Measured outwards from the edge of the verge. The side is -1 for left and 1 for right.
        Vector3 Beside(float near, float far) =>
            Circuit.At(slice * TrackSurface.SliceLength, side * (Circuit.Verge + random.Between(near, far)));
        // An avenue has a cypress at exactly 7 on every second slice and nothing in this row
        // between them. Elsewhere about three slices in ten get a plane tree, at a looser
        // distance.
        if (isAvenue && slice % 2 == 0) site.CypressTree(Beside(7, 7), scale: 1.15f);
        else if (!isAvenue && random.Roll(0.3f)) site.PlaneTree(Beside(9, 16), random.Between(1.1f, 1.6f));
        // The back row and the bushes grow in avenues too.
        if (random.Roll(0.3f)) site.PlaneTree(Beside(18, 30), random.Between(1.3f, 1.9f));
        if (random.Roll(0.07f)) site.FloweringBush(Beside(2.5f, 4), new Vector3(1.8f, 1.5f, 1.8f));
    }

    static void Bunting(Site site, float distance)
    {
        const float Height = 8;
        Vector3 left = Circuit.At(distance, -Circuit.Verge - 1), right = Circuit.At(distance, Circuit.Verge + 1);
        var up = Vector3.UnitY * Height;
        site.Shell.Paint(Ivory, Surfaces.Matt).Pole(left, left + up, 0.13f).Pole(right, right + up, 0.13f);
        foreach (var foot in (ReadOnlySpan<Vector3>)[left, right])
            using (site.At(foot)) site.Post(0.26f);
        site.Shell.Bunting(left + up, right + up);
    }

    static Scenery BuildPark()
    {
        const float Radius = 42;
        const int Sides = 18;
        var site = new Site(seed: 7);
        // Three rings round one centre: water out to 42, a stone shore to 46 and cypresses at 50.
        var shore = TownShapes.Polygon(Lake, Radius + 4, Sides);
        site.Floor.Paint(Stone).Border(shore, TownShapes.Polygon(Lake, Radius, Sides));
        site.Floor.Paint(Water, Surfaces.Glossy).Face(TownShapes.Polygon(Lake, Radius, Sides));
        foreach (var corner in TownShapes.Polygon(Lake, Radius + 8, Sides)) site.CypressTree(corner, scale: 1.2f);

        var pavilion = new House(HouseStyle.Merchant, Strips.Arcade, Width: 18, Depth: 18, Storeys: 2) { BareRoof = true };
        // A house extends forward from the middle of its front, so it is set back by half its
        // depth, 9, to centre it under the dome.
        using (site.At(Lake - Vector3.UnitZ * pavilion.Depth / 2)) site.Add(pavilion);
        site.Shell.TiledDome(Lake + Vector3.UnitY * pavilion.Height, radius: 7.5f, sides: 14);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) site.Shell.Minaret(Lake + Vector3.UnitX * side * 12, height: 32);
        return site.Build("Lake", detailRange: 30);
    }

    /// <summary>A patchwork of meadows, and a bank all round that rises to the foot of the hills.</summary>
    static Scenery BuildValley()
    {
        const float Side = 2 * Extent / Meadows;
        var site = new Site(seed: 3);
        for (int i = 0; i < Meadows * Meadows; i++)
        {
            // The remainder gives the column, the quotient the row, and the half moves from a
            // corner to the centre. With 16 to a row, tile 17 is column 1, row 1, centred at 1.5 *
            // Side - Extent both ways.
            var centre = new Vector3((i % Meadows + 0.5f) * Side - Extent, MeadowDepth, (i / Meadows + 0.5f) * Side - Extent);
            site.Floor.Paint(Colour.Lerp(Meadow, DryMeadow, site.Random.Between(-0.2f, 0.7f))).Mat(centre, Side, Side);
        }

        // The foot lies 24 inside the edge at the height of the meadows, so the bank joins them
        // without a step.
        var foot = Walls.Footprint(Vector3.UnitY * MeadowDepth, 2 * (Extent - BankWidth), 2 * (Extent - BankWidth));
        site.Floor.Paint(Meadow).Border(Walls.Footprint(Vector3.UnitY * BankHeight, 2 * Extent, 2 * Extent), foot);
        // One slab carries the whole valley. It starts 2 down and is 2 thick, so its top is at 0.
        site.Solid(-Vector3.UnitY * 2, new Vector3(2 * Extent, 2, 2 * Extent));
        return site.Build("Valley");
    }
}
