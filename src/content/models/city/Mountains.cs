/*
 * Builds the far terrain as ten wedges of flat-shaded triangles on first use, then shares those
 * models between all scenes that add them. Point places each corner from its spoke and ring alone,
 * so neighbouring cells and wedges meet without cracks, while Facet colours each triangle by its
 * height.
 */
namespace Tavrin.Content;

/// <summary>The ring of snow-capped mountains, from 600 metres out, with one great cone to the north.</summary>
public static class Mountains
{
    const int Spokes = 120, Rings = 9, Sectors = 10;
    const float InnerRadius = 600, OuterRadius = 1900, SnowLine = 360;

    static readonly Vector3 Summit = new(300, 900, 1640);
    static readonly Colour Foothill = Colour.Hex(0xB7A48C), Rock = Colour.Hex(0x7C7C9C), Snow = Colour.Hex(0xE4ECFA);

    /// <summary>
    /// Made at the first read and kept, so later scenes cost no rebuilding.
    /// </summary>
    internal static IReadOnlyList<Model> Ranges => field ??= [.. Enumerable.Range(0, Sectors).Select(BuildRange)];

    public static SceneObject AddTo(SceneObject parent)
    {
        var ring = parent.AddChild("Mountains");
        foreach (var range in Ranges) ring.AddModel(range).CastsShadows = false;
        return ring;
    }

    static Model BuildRange(int sector)
    {
        var (mesh, random) = (new MeshBuilder(TownMaterials.Distant), new RandomSource(sector));
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int spoke = sector * Spokes / Sectors; spoke < (sector + 1) * Spokes / Sectors; spoke++)
            {
                Vector3 a = Point(spoke, ring), b = Point(spoke, ring + 1), c = Point(spoke + 1, ring + 1), d = Point(spoke + 1, ring);
                Facet(mesh, random, a, b, c);
                Facet(mesh, random, a, c, d);
            }
        }

        return mesh.Build("Range");
    }

    static void Facet(MeshBuilder mesh, RandomSource random, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        // The snow line wavers from triangle to triangle, between 290 and 470 metres, which breaks
        // up its edge.
        bool snowy = middle.Y > SnowLine + random.Between(-70, 110);
        var ground = Colour.Lerp(Foothill, Rock, middle.Y / SnowLine * 1.3f);
        mesh.Paint((snowy ? Snow : ground).Shaded(random.Between(0.92f, 1.03f))).Face(a, b, c);
    }

    static Vector3 Point(int spoke, int ring)
    {
        // The remainder makes spoke 120 share its jitter with spoke 0, which closes the ring.
        // Rings stay well below 131, so no two corners share a seed.
        var jitter = new RandomSource(spoke % Spokes * 131 + ring).InSphere();
        float outward = (float)ring / Rings;
        var ground = Vectors.FromHeading(360f * (spoke + jitter.X * 0.45f) / Spokes)
            * (Maths.Lerp(InnerRadius, OuterRadius, outward) + jitter.Z * 45);
        float ridges = Ridge(ground, 800) * 0.72f + Ridge(ground, 330) * 0.28f;
        // Height grows from nothing at the inner edge to between 210 and 750 at the outer one. The
        // power of 1.5 keeps middling ground low and lets only strong ridges stand tall.
        float range = outward * (210 + 540 * ridges * MathF.Sqrt(ridges));
        // The cone is 900 high at the summit and gone 1000 metres from it; halfway out it is about
        // 378.
        float cone = Summit.Y * MathF.Pow(Maths.Clamp01(1 - ground.FlatDistanceTo(Summit) / 1000), 1.25f);
        return ground with { Y = MathF.Max(range, cone) + jitter.Y * 42 * outward - 2 };
    }

    /// <summary>Noise folded about its middle, which turns its slopes into sharp crests.</summary>
    static float Ridge(Vector3 point, float wavelength) =>
        Maths.Clamp01(1 - 3.4f * MathF.Abs(Perlin.Noise(point.X / wavelength + 40, point.Z / wavelength + 40) - 0.5f));
}
