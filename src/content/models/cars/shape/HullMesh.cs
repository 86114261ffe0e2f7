/*
 * Turns the hull's smooth surface into sheets for the right half of the body. Cuts first picks the
 * z positions, and flank, decks, bed sides and underside reuse them so that neighbouring sheets
 * meet at the same points. Draw then lays flank, decks and ends in body paint, followed by the bed
 * and the dark underside. The local functions turn grid values into hull points, and the order of
 * painting matters because the builder keeps its current colour.
 */
using static Tavrin.Content.Sheets;

namespace Tavrin.Content;

/// <summary>Skins the right half of a <see cref="Hull"/>.</summary>
static class HullMesh
{
    public static void Draw(MeshBuilder mesh, Hull hull, Detail detail)
    {
        float[] cuts = Cuts(hull, detail);
        // Fractions of the way from sill to shoulder. Fine rows gather above 0.55, where the flank
        // starts rolling over into the deck.
        float[] heights = detail switch { Detail.Fine => [0, 0.22f, 0.55f, 0.76f, 0.9f, 1], Detail.Plain => [0, 0.65f, 1], _ => [0, 1] };
        float[] across = detail switch { Detail.Fine => [0, 0.4f, 0.75f, 1], Detail.Plain => [0, 0.6f, 1], _ => [0, 1] };

        mesh.Paint(Colour.White, CarSurfaces.Paint);
        mesh.Sheet(cuts, heights, (z, t) => Flank(z, t), Vector3.UnitX, (z, t) => Shade(hull, z, Flank(z, t).Y));
        foreach (float[] run in DeckRuns(hull, cuts)) mesh.Sheet(run, across, (z, a) => Deck(z, a), Vector3.UnitY);
        // The enum's values, -1 and 1, double as the direction each end faces.
        foreach (var end in Enum.GetValues<CarEnd>())
        {
            float z = hull.EndZ(end);
            mesh.Sheet(heights, across, (t, a) => EndFace(end, t, a), Vector3.UnitZ * (int)end, (t, _) => Shade(hull, z, Flank(z, t).Y));
        }

        // Both limits are inclusive, and Cuts adds them to the list, so the bed's edges match the
        // deck runs that stop there.
        if (hull.Bed is { } bed) DrawBed(mesh, hull, bed, [.. cuts.Where(z => z >= bed.Rear && z <= bed.Front)]);
        if (detail != Detail.Far) DrawUnderside(mesh, hull, cuts, detail);

        Vector3 Flank(float z, float t)
        {
            var station = hull.At(z);
            // Far has no cuts round the arches, so a station that fell within one would drag the
            // edge up over a long stretch of flank.
            float edge = detail == Detail.Far ? station.Sill : hull.LowerEdge(z);
            // Rows below the arch collapse onto its edge, and Sheet drops the empty triangles.
            // With sill 0.2, shoulder 0.9 and an arch at 0.715, the rows at 0, 0.22 and 0.55 all
            // land on 0.715, while 0.76 stays at 0.732.
            return hull.OnSide(new(z, MathF.Max(edge, float.Lerp(station.Sill, station.Shoulder, t))));
        }

        Vector3 Deck(float z, float a) => hull.OnDeck(new(a * hull.DeckHalfWidth(z), z));

        Vector3 EndFace(CarEnd end, float t, float a)
        {
            var edge = Flank(hull.EndZ(end), t);
            // The top row takes the deck's points, because OnEnd knows nothing of the crown and
            // would leave a gap beneath it. The exact comparison works as the heights end in a
            // literal 1.
            return t == 1 ? Deck(hull.EndZ(end), a) : hull.OnEnd(end, new(a * edge.X, edge.Y));
        }
    }

    /// <summary>Paint darkens towards the road, which grounds the car under any light.</summary>
    static float Shade(Hull hull, float z, float y) => Maths.Lerp(0.7f, 1, (y - hull.At(z).Sill) / 0.35f);

    /// <summary>The z of every cross-section: the given ones, and more where arches and rounded ends need them.</summary>
    static float[] Cuts(Hull hull, Detail detail)
    {
        List<float> cuts = [.. hull.Stations.Select(station => station.Z)];
        if (hull.Bed is { } bed) cuts.AddRange([bed.Rear, bed.Front]);
        if (detail == Detail.Fine)
        {
            foreach (float inset in (float[])[Hull.EndRounding * 0.4f, Hull.EndRounding])
                cuts.AddRange([hull.Tail + inset, hull.Nose - inset]);

            // The doors are nearly flat, but a dent needs vertices to push in.
            float doors = hull.Wheelbase / 2 - hull.ArchRadius;
            // The ends are dropped because the arch cuts below cover them. ToArray finishes the
            // query, which reads the list, before AddRange changes it.
            cuts.AddRange(Steps(-doors, doors, 6)[1..^1].Where(z => cuts.All(cut => MathF.Abs(cut - z) > 0.05f)).ToArray());
        }

        if (detail != Detail.Far)
        {
            // The outermost cuts lie just outside the arch, so that its ends drop to the sill.
            foreach (float turn in Steps(0, 1, detail == Detail.Fine ? 10 : 4))
            {
                // Cosine spacing packs the cuts near the arch's ends, where its curve is steepest.
                float z = hull.Wheelbase / 2 + float.CosPi(turn) * (hull.ArchRadius + 0.001f);
                cuts.AddRange([z, -z]);
            }
        }

        // Sheet joins neighbouring rows, so the cuts must ascend, and repeated ones would only add
        // empty strips.
        return [.. cuts.Distinct().Order()];
    }

    /// <summary>
    /// With a bed the deck splits in two and leaves the hollow open. Both runs include the cut at
    /// the bed's edge.
    /// </summary>
    static float[][] DeckRuns(Hull hull, float[] cuts) =>
        hull.Bed is { } bed ? [[.. cuts.Where(z => z <= bed.Rear)], [.. cuts.Where(z => z >= bed.Front)]] : [cuts];

    static void DrawBed(MeshBuilder mesh, Hull hull, LoadBed bed, float[] cuts)
    {
        const float WallThickness = 0.05f;
        // The rim comes before the next Paint call so that it keeps the body colour.
        mesh.Sheet(cuts, [0, WallThickness], (z, inset) => Rim(z, inset), Vector3.UnitY);
        mesh.Paint(CarColours.BedLiner, CarSurfaces.Trim);
        mesh.Sheet(cuts, [true, false], (z, top) => top ? Rim(z, WallThickness) : Floor(z), -Vector3.UnitX, (_, top) => top ? 1 : 0.7f);
        mesh.Sheet([bed.Rear, bed.Front], [0f, 1], (z, a) => Floor(z) * new Vector3(a, 1, 1), Vector3.UnitY);
        foreach (var (z, facing) in new[] { (bed.Rear, 1), (bed.Front, -1) })
            mesh.Sheet([true, false], [0f, 0.5f, 1], (top, a) => EndWall(z, top, a), Vector3.UnitZ * facing);

        Vector3 Rim(float z, float inset) => hull.OnDeck(new(hull.DeckHalfWidth(z) - inset, z));

        // Only the height changes from the rim's inner edge, so the side walls drop straight down.
        Vector3 Floor(float z) => Rim(z, WallThickness) with { Y = bed.Floor };

        Vector3 EndWall(float z, bool top, float a) => top ? hull.OnDeck(new(a * Floor(z).X, z)) : Floor(z) * new Vector3(a, 1, 1);
    }

    static void DrawUnderside(MeshBuilder mesh, Hull hull, float[] cuts, Detail detail)
    {
        mesh.Paint(CarColours.Shadow, CarSurfaces.Trim);
        if (detail == Detail.Fine)
            mesh.Sheet(cuts, [0f, 1], (z, a) => hull.OnSide(new(z, hull.LowerEdge(z))) * new Vector3(a, 1, 1), -Vector3.UnitY);

        // The chassis between the wheels, without which daylight would show through the arches.
        float low = hull.LowestSill, high = hull.WheelRadius + hull.ArchRadius;
        // Leaves room for the wheels: a half-width of 0.9 and a radius of 0.33 give about 0.52.
        // The box spans x from 0 to this, as mirroring supplies the other half.
        float halfWidth = hull.HalfWidth - hull.WheelRadius * 1.15f;
        mesh.Box(new(halfWidth / 2, (low + high) / 2, 0), new(halfWidth, high - low, hull.ArchEnd * 2 + 0.02f));
    }
}
