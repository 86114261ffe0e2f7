/*
 * Makes the traffic lights in two layers that must line up. AddPosts draws the fixed part, with
 * pole, housings and dim lenses, into the site of the block it stands on; AddLamps gives every
 * lane an object of its own for the lit lenses. Both take their places from PostOf and their
 * shapes from Heads and Lens, so a change there moves both together.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>A post at the stop line of every lane that has lights, with one head over the lane and one at eye level.</summary>
static class TrafficLightPosts
{
    const float LampPitch = 0.42f, HeadDepth = 0.3f, VisibleRange = 130;

    static readonly Vector3[] Heads = [new(-4.4f, 5.6f, -0.1f), new(0, 2.9f, -0.28f)];
    /// <summary>
    /// Indexed by the number of a SignalAspect, so the order here must match the enum.
    /// </summary>
    static readonly Colour[] Lights = [Colour.Hex(0xFF3B30), Colour.Hex(0xFFB81F), Colour.Hex(0x2EF08A)];
    /// <summary>
    /// Static fields are set in the order written, and Lit reads Heads and Lights, so this must
    /// stay below them. All the signal heads share these meshes.
    /// </summary>
    static readonly Mesh[] Looks = [.. Enum.GetValues<SignalAspect>().Select(Lit)];

    static IEnumerable<Lane> Lanes =>
        CityPlan.Roads.Junctions.Where(junction => junction.HasLights).SelectMany(junction => junction.Arriving);

    public static void AddPosts(Site site, Block block)
    {
        foreach (var place in Lanes.Select(PostOf).Where(post => block.Contains(post)))
            using (site.At(place)) Post(site);
    }

    /// <summary>They show green along the avenues until something switches them.</summary>
    public static List<SignalHead> AddLamps(SceneObject parent)
    {
        List<SignalHead> heads = [];
        foreach (var lane in Lanes)
        {
            var post = PostOf(lane);
            var light = parent.AddChild("Traffic light", post, post.Yaw);
            var lamps = light.Add(
                new MeshRenderer { Materials = [Surfaces.Luminous], CastsShadows = false, DrawRange = (0, VisibleRange) });
            bool onAvenue = Pavements.IsOnAvenue(new Place(lane.End));
            heads.Add(light.Add(new SignalHead(lane, lamps, Looks) { Aspect = onAvenue ? SignalAspect.Green : SignalAspect.Red }));
        }

        return heads;
    }

    static Place PostOf(Lane lane)
    {
        const float toPavement = CityPlan.RoadHalfWidth - CityPlan.LaneOffset + 0.7f;
        return new Place(lane.End, lane.DirectionAt(0).Heading()).Offset(toPavement, 1).Raised(CityPlan.KerbHeight);
    }

    static void Post(Site site)
    {
        var top = Vector3.UnitY * 6.2f;
        // The arm takes its length from the first head, so moving that head sideways moves the
        // arm's end too.
        site.Near.Paint(Iron).Pole(Vector3.Zero, top, 0.12f).Pole(top, top with { X = Heads[0].X }, 0.08f);
        foreach (var head in Heads)
        {
            site.Near.Paint(Saffron).Box(head + Vector3.UnitZ * 0.05f, new Vector3(0.74f, 1.62f, 0.05f));
            site.Near.Paint(Iron.Shaded(0.6f)).Box(head, new Vector3(0.5f, 1.4f, HeadDepth));
            foreach (var aspect in Enum.GetValues<SignalAspect>())
                Lens(site.Near.Paint(Lights[(int)aspect].Shaded(0.3f)), head, aspect, 0.16f);
        }

        site.Post(0.25f);
    }

    static Mesh Lit(SignalAspect aspect)
    {
        var mesh = new MeshBuilder(Surfaces.Luminous).Paint(Lights[(int)aspect]);
        // Set 0.04 m nearer the driver than the dim lens, and wider, so that it covers it.
        foreach (var head in Heads) Lens(mesh, head - Vector3.UnitZ * 0.04f, aspect, 0.23f);
        return mesh.Build($"{aspect} light").Mesh;
    }

    static void Lens(MeshBuilder mesh, Vector3 head, SignalAspect aspect, float radius)
    {
        // Aspect 0 sits 0.42 m above the head's centre, 1 level with it and 2 as far below. The
        // lens is 0.01 m in front of the housing, on the negative Z side, which faces arriving
        // traffic.
        var centre = head + new Vector3(0, LampPitch * (1 - (int)aspect), -HeadDepth / 2 - 0.01f);
        using (mesh.At(centre, Rotations.FromAngles(-90, 0, 0))) mesh.Face(TownShapes.Polygon(Vector3.Zero, radius, 8));
    }
}
