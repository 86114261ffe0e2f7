/*
 * Lays the road and its edges into a Site, one slice at a time, when CircuitScenery calls
 * TrackSlice. Pieces are placed by distance along the track and signed offset from its middle,
 * with side -1 for left and 1 for right. Each slice ends at the distance where the next begins, so
 * neighbours meet.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The road, its kerbs and verges, and the barriers that keep the cars on it, built slice by slice.</summary>
static class TrackSurface
{
    /// <summary>
    /// Has to stay a multiple of the sector count in CircuitScenery.
    /// </summary>
    public const int Slices = 300;

    const float KerbWidth = 1.3f, LineWidth = 0.22f, PaintHeight = 0.012f, BarrierHeight = 0.95f, BarrierWidth = 0.5f;

    /// <summary>The solid barrier is far thicker and taller than it looks, so that nothing gets through or over it.</summary>
    static readonly Vector2 SolidBarrier = new(2, 4);

    static readonly Colour KerbRed = Colour.Hex(0xDA3A30), Gravel = Colour.Hex(0xE2C795), Lawn = Colour.Hex(0x7DB548);

    public static float SliceLength => Circuit.Line.Length / Slices;

    public static void TrackSlice(this Site site, int slice)
    {
        float from = slice * SliceLength, to = from + SliceLength;
        // Sampled once, at the middle, so kerbs, run-off and barrier colour agree within a slice.
        int bend = Circuit.BendAt((from + to) / 2);
        site.Floor.Paint(Colour.White, TownMaterials.Asphalt).Band(from, to, -Circuit.HalfWidth, Circuit.HalfWidth);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The run-off is on the outside of a bend. On a straight the bend is 0, which matches
            // neither side.
            Verge(site.Floor, slice, side, isRunOff: bend == -side);
            site.Floor.Paint(Ivory, TownMaterials.Marking)
                .Band(from, to, side * (Circuit.HalfWidth - 2 * LineWidth), side * (Circuit.HalfWidth - LineWidth), PaintHeight);
            if (bend != 0) Kerb(site.Floor, from, to, side);
            // Colours change every two slices: 0 and 1 are ivory, 2 and 3 coloured.
            Barrier(site, from, to, side, slice / 2 % 2 == 0 ? Ivory : bend == 0 ? Turquoise : KerbRed);
        }
    }

    /// <summary>A level strip along the track, between two offsets.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, float from, float to, float one, float other, float height = 0)
    {
        // Offsets on the left arrive in the opposite order, and sorting them keeps the face turned
        // upwards.
        var (left, right) = (MathF.Min(one, other), MathF.Max(one, other));
        return mesh.Face(Point(from, left, height), Point(to, left, height), Point(to, right, height), Point(from, right, height));
    }

    static Vector3 Point(float distance, float right, float height = 0) => Circuit.At(distance, right).Raised(height);

    static void Verge(MeshBuilder mesh, int slice, int side, bool isRunOff)
    {
        float from = slice * SliceLength, to = from + SliceLength;
        // Where the barrier shifts within a slice, the further end counts, so the ground always
        // reaches it.
        float edge = side * MathF.Max(MathF.Abs(Circuit.BarrierAt(from, side)), MathF.Abs(Circuit.BarrierAt(to, side)));
        // Only on the left, where the barrier stands back beyond the verge for the pits, is the
        // ground paved.
        if (edge < -Circuit.Verge) mesh.Paint(Colour.White, TownMaterials.Asphalt);
        else mesh.Paint(isRunOff ? Gravel : Lawn.Shaded(slice / 2 % 2 == 0 ? 1 : 0.91f), TownMaterials.Mottled);
        mesh.Band(from, to, side * Circuit.HalfWidth, edge);
    }

    static void Kerb(MeshBuilder mesh, float from, float to, int side)
    {
        float middle = (from + to) / 2, inner = side * Circuit.HalfWidth, outer = inner + side * KerbWidth;
        mesh.Paint(Ivory).Band(from, middle, inner, outer, PaintHeight).Paint(KerbRed).Band(middle, to, inner, outer, PaintHeight);
    }

    static void Barrier(Site site, float from, float to, int side, Colour colour)
    {
        float first = Circuit.BarrierAt(from, side), last = Circuit.BarrierAt(to, side), back = side * BarrierWidth;
        Vector3 a = Point(from, first), b = Point(to, last), c = Point(to, last + back), d = Point(from, first + back);
        // On the right the ends are swapped, so that the faces still look at the track and the
        // heading below is reversed.
        if (side > 0) (a, b, c, d) = (b, a, d, c);
        var top = Vector3.UnitY * BarrierHeight;
        site.Shell.Paint(colour, Surfaces.Matt).Upright(a, b, BarrierHeight).Face(a + top, d + top, c + top, b + top);
        site.Near.Paint(colour, Surfaces.Matt).Upright(c, d, BarrierHeight);

        // Local -X points away from the road on both sides, thanks to the swap, so the thick solid
        // grows outwards and its inner face matches the visible one. The extra 0.1 closes the
        // joints between slices.
        using (site.At((a + b) / 2, (b - a).Heading()))
            site.Solid(-Vector3.UnitX * SolidBarrier.X / 2, new Vector3(SolidBarrier.X, SolidBarrier.Y, Vector3.Distance(a, b) + 0.1f),
                Layers.Props);
    }
}
