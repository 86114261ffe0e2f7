/*
 * Builds the ground as faces to look at and solids to stand on. Build lays the asphalt over one
 * deep slab, then paves and supports each block at kerb height, and ends with the strip round the
 * town's edge. Blocks' kerbstones are left out: LayKerb draws them into a mesh its caller hands
 * in, and Pave leaves the width for them.
 */
using static Tavrin.Content.CityPlan;

namespace Tavrin.Content;

/// <summary>The roads and pavements of the whole town, laid edge to edge.</summary>
static class TownGround
{
    const float SlabDepth = 4, KerbstoneWidth = 0.3f;

    static readonly Colour Kerb = Colour.Hex(0xE2DCCF);

    public static Scenery Build()
    {
        var site = new Site(seed: 0);
        LayAsphalt(site.Floor.Paint(Colour.White, TownMaterials.Asphalt));
        // Its top is at height zero, level with the roads, and it reaches 20 m past the town's
        // edge on each side.
        site.Solid(-Vector3.UnitY * SlabDepth, new Vector3(2 * HalfExtent + 40, SlabDepth, 2 * HalfExtent + 40));
        foreach (var block in Blocks)
        {
            Pave(site.Floor, block);
            Support(site, block);
        }

        for (int yaw = 0; yaw < 360; yaw += 90)
            using (site.At(0, 0, yaw)) PaveUnderWall(site);
        return site.Build("Ground");
    }

    /// <summary>How far a junction's square of asphalt reaches from its centre.</summary>
    public static float HalfSizeOf(Junction junction) => RoadHalfWidth + (junction.IsRoundabout ? RoundaboutCut : CornerCut);

    /// <summary>Kerbs go into their block's own mesh, where they are culled with it.</summary>
    public static void LayKerb(MeshBuilder mesh, Block block)
    {
        var kerb = block.Outline(0);
        // Three rings, from the road up to the kerb's edge and then inwards to where Pave begins,
        // so both must use the same width.
        mesh.Paint(Kerb).Loft([kerb.Raised(-KerbHeight), kerb, block.Outline(KerbstoneWidth)], false, false);
    }

    static void LayAsphalt(MeshBuilder mesh)
    {
        foreach (var junction in Roads.Junctions) mesh.Mat(junction.Position, 2 * HalfSizeOf(junction), 2 * HalfSizeOf(junction));
        foreach (var street in Roads.Streets)
        {
            // Streets start where the junction squares stop, by the same HalfSizeOf, so that the
            // asphalt has no gaps.
            Vector3 from = street.From.Position + street.Direction * HalfSizeOf(street.From);
            Vector3 to = street.To.Position - street.Direction * HalfSizeOf(street.To);
            var right = Vector3.Cross(Vector3.UnitY, street.Direction) * RoadHalfWidth;
            mesh.Face(from - right, to - right, to + right, from + right);
        }
    }

    static void Pave(MeshBuilder mesh, Block block)
    {
        var paving = block.Outline(KerbstoneWidth);
        mesh.Paint(Colour.White, TownMaterials.Paving);
        bool laysItsOwnGround = block.Use is LandUse.Park or LandUse.Yard or LandUse.Depot or LandUse.FuelStation or LandUse.Garage;
        if (laysItsOwnGround) mesh.Border(paving, block.Outline(PavementWidth));
        else mesh.Face(paving);
    }

    /// <summary>Two crossed slabs, and a turned one behind each bevelled corner.</summary>
    static void Support(Site site, Block block)
    {
        var corners = block.Outline(0);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 from = corners[i], to = corners[(i + 1) % corners.Length];
            var edge = new Place((from + to) / 2, (to - from).Heading() + 90);
            float length = Vector3.Distance(from, to);
            // Only the index tells bevels from long sides, so Outline must start with a bevel and
            // alternate.
            bool bevel = i % 2 == 0;
            // A long side's slab runs 1 m past the block's centre: with the centre 30 m away it is
            // 31 m deep, and so overlaps the one from the opposite side.
            float depth = bevel ? length : MathF.Abs(Vector3.Dot(block.Centre.Position - edge.Position, edge.Forward)) + 1;
            using (site.At(edge.Offset(0, depth / 2))) Slab(site, length, depth);
        }
    }

    static void PaveUnderWall(Site site)
    {
        const float kerb = HalfExtent - PavementWidth, paving = kerb + KerbstoneWidth;
        site.Floor.Paint(Kerb, Surfaces.Matt).Upright(new(-kerb, 0, kerb), new(kerb, 0, kerb), KerbHeight);
        Course(kerb, paving);
        site.Floor.Paint(Colour.White, TownMaterials.Paving);
        Course(paving, HalfExtent);
        // Centred on the town's edge, so it reaches from the kerb to as far again beyond the edge.
        using (site.At(new Vector3(0, KerbHeight, kerb + PavementWidth))) Slab(site, 2 * HalfExtent, 2 * PavementWidth);

        // X and Z are equal in size at each corner, which cuts the ends at 45 degrees, so the four
        // turned sides meet without overlapping.
        void Course(float near, float far) =>
            site.Floor.Face(
                new(-near, KerbHeight, near), new(-far, KerbHeight, far), new(far, KerbHeight, far), new(near, KerbHeight, near));
    }

    static void Slab(Site site, float width, float depth) => site.Solid(-Vector3.UnitY, new Vector3(width, 1, depth));
}
