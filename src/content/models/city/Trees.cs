/*
 * Grows each tree model once and then appends it to a site wherever one is planted. Planting a
 * plane tree or a cypress adds three things at one foot: the full model to the near mesh, a rough
 * shape of few sides to the far mesh, and a solid box for the trunk. A flowering bush goes into
 * the near mesh alone. Sizes, turns and colours are drawn from the site's random source, so the
 * order of the draws decides how a site looks.
 */
namespace Tavrin.Content;

/// <summary>Plane trees, cypresses and bushes, as models of their own and as pieces of a site.</summary>
public static class Trees
{
    public const float TrunkWidth = 0.45f;

    /// <summary>
    /// These and Crowns must stay above the models below, which are grown from them as the static
    /// fields are set in order.
    /// </summary>
    static readonly Colour Bark = Colour.Hex(0xA8957A), Evergreen = Colour.Hex(0x35703F), Sunlit = Colour.Hex(0xD6E26A);

    /// <summary>Mostly greens, with one tree in autumn gold.</summary>
    static readonly Colour[] Crowns =
        [TownColours.Leaf, Colour.Hex(0x568F3A), Colour.Hex(0x82AC3E), TownColours.Leaf, Colour.Hex(0x4C8C44), Colour.Hex(0xDCA533)];

    /// <summary>
    /// A crown's index is both its tree's seed and its place here, so one kind finds the model and
    /// the matching far colour.
    /// </summary>
    static readonly Model[] Planes = [.. Crowns.Select((crown, seed) => GrowPlane(crown, seed, scale: 1))];

    /// <summary>A young plane tree, about six metres tall, standing on its origin.</summary>
    public static Model Sapling { get; } = GrowPlane(Colour.Hex(0x7FB242), seed: 9, scale: 0.8f);

    public static Model Cypress { get; } = GrowCypress();

    public static void PlaneTree(this Site site, Vector3 foot, float scale = 1)
    {
        int kind = site.Random.Index(Planes.Length);
        var size = new Vector3(scale * site.Random.Between(0.9f, 1.15f));
        using (site.Near.At(foot, Rotations.Yaw(site.Random.Between(0, 360)), size)) site.Near.Append(Planes[kind]);
        // Takes the same size as the near tree but no turn. The far crown tops out at 7.9, close
        // to the model's 6.3 + 1.8 = 8.1.
        using (site.Far.At(foot, Quaternion.Identity, size))
        {
            site.Far.Paint(Bark).Lathe(Vector3.Zero, [new(0.32f, 0), new(0, 6)], sides: 3);
            site.Far.Paint(Crowns[kind]);
            site.Far.Lathe(Vector3.Zero, [new(0, 3.2f), new(2.6f, 4.8f), new(1.7f, 7), new(0, 7.9f)], sides: 4, smooth: true);
        }

        site.Trunk(foot, TrunkWidth * scale);
    }

    public static void CypressTree(this Site site, Vector3 foot, float scale = 1)
    {
        // Folded into scale first, so that the near model, the far shape and the trunk share one
        // random size.
        scale *= site.Random.Between(0.9f, 1.12f);
        using (site.Near.At(foot, Rotations.Yaw(site.Random.Between(0, 360)), new Vector3(scale))) site.Near.Append(Cypress);
        site.Far.DistantCypress(foot, scale);
        site.Trunk(foot, 0.8f * scale);
    }

    public static void DistantCypress(this MeshBuilder mesh, Vector3 foot, float scale) =>
        mesh.Paint(Evergreen).Lathe(foot, [new(0, 0), new(1.3f * scale, 2.2f * scale), new(0, 9 * scale)], sides: 3);

    /// <summary>A green bush dotted with flowers of one colour.</summary>
    public static void FloweringBush(this Site site, Vector3 foot, Vector3 radii, int flowers = 7)
    {
        // The centre is only 0.4 of the height radius up while the ball reaches 0.8 below it, so
        // the bush sinks into the ground and leaves no gap.
        var centre = foot + Vector3.UnitY * radii.Y * 0.4f;
        site.Near.Foliage(site.Random, Crowns[1], centre, radii);
        site.Near.Paint(site.Random.Pick(TownColours.Blooms));
        for (int i = 0; i < flowers; i++)
        {
            // Headings run 0, 137.5, 275, 52.5 and so on, which keeps successive flowers apart;
            // the upward part is at least 0.3, so none faces the ground.
            var outward = (Vectors.FromHeading(137.5f * i) + Vector3.UnitY * site.Random.Between(0.3f, 1.6f)).Normalized();
            using (site.Near.At(centre + outward * radii * 0.86f, Rotations.Between(Vector3.UnitY, outward)))
                site.Near.Lathe(Vector3.Zero, [new(0.24f, 0), new(0, 0.16f)], sides: 4);
        }
    }

    /// <summary>A lumpy ball of twenty facets, paler where they face the sky.</summary>
    internal static void Foliage(this MeshBuilder mesh, RandomSource random, Colour colour, Vector3 centre, Vector3 radii)
    {
        const int around = 5;
        // The lower ring is turned half a step, so lower[0] at 36 degrees lies between upper[0] at
        // 0 and upper[1] at 72. Each corner is jittered once and shared by its facets, so they
        // meet without gaps.
        Vector3[] upper = Ring(0, 0.45f), lower = Ring(0.5f, -0.45f);
        for (int i = 0; i < around; i++)
        {
            int next = (i + 1) % around;
            Facet(Vector3.UnitY, upper[i], upper[next]);
            Facet(upper[i], lower[i], upper[next]);
            Facet(upper[next], lower[i], lower[next]);
            Facet(-Vector3.UnitY * 0.8f, lower[next], lower[i]);
        }

        Vector3[] Ring(float turn, float height) =>
        [
            .. Enumerable.Range(0, around)
                .Select(i => Vectors.FromHeading(360f * (i + turn) / around) * 0.92f + Vector3.UnitY * height + random.InSphere() * 0.14f),
        ];

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // Taken before the radii stretch the ball, so flat and tall clumps shade alike: a top
            // facet averages about (1 + 0.45 + 0.45) / 3 = 0.63 and goes 0.19 of the way to
            // Sunlit.
            float height = (a.Y + b.Y + c.Y) / 3;
            mesh.Paint(Colour.Lerp(colour, Sunlit, height * 0.3f).Shaded(random.Between(0.94f, 1.06f)));
            mesh.Face(centre + a * radii, centre + b * radii, centre + c * radii);
        }
    }

    static void Trunk(this Site site, Vector3 foot, float width) => site.Solid(foot, new Vector3(width, 3, width), Layers.Props);

    static Model GrowPlane(Colour crown, int seed, float scale)
    {
        var (mesh, random) = (new MeshBuilder(Surfaces.Matt), new RandomSource(seed));
        using var scaled = mesh.At(Vector3.Zero, Quaternion.Identity, new Vector3(scale));
        mesh.Paint(Bark).Rod(Vector3.Zero, Vector3.UnitY * 5, 0.26f, sides: 5, endRadius: 0.13f, capped: false);
        mesh.Pole(Vector3.UnitY * 2.7f, new Vector3(1.2f, 4.4f, 0.3f), 0.1f, sides: 3);
        mesh.Foliage(random, crown, new Vector3(0, 6.3f, -0.1f), new Vector3(2, 1.8f, 2));
        mesh.Foliage(random, crown.Shaded(0.92f), new Vector3(1.3f, 4.9f, 0.4f), new Vector3(1.6f, 1.3f, 1.6f));
        mesh.Foliage(random, crown.Shaded(0.86f), new Vector3(-1.1f, 4.8f, -0.3f), new Vector3(1.7f, 1.3f, 1.8f));
        return mesh.Build("Plane tree");
    }

    static Model GrowCypress()
    {
        var mesh = new MeshBuilder(Surfaces.Matt);
        Vector2[] profile = [new(0.25f, 0), new(1.05f, 1.7f), new(0.95f, 4.4f), new(0.02f, 9)];
        mesh.Paint(Evergreen).Loft([.. profile.Select(point => TownShapes.Polygon(Vector3.UnitY * point.Y, point.X, 6))], false, false);
        return mesh.Build("Cypress");
    }
}
