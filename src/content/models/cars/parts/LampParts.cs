/*
 * Models head and tail lamps on the panel at either end of the car, fitted to its lamp clusters.
 * For the catalogue, Lamps runs a style once for each side and adds the indicator strip, plus a
 * reverse lamp at the rear. Traffic cars use Plain for unlit lamps, with LitLenses and
 * LitIndicators as separate shapes laid over them. Layers decide what covers what: Plain is on 1,
 * LitLenses on 3 and LitIndicators on 4.
 */
namespace Tavrin.Content;

/// <summary>Head and tail lamps. Each style fills the car's <see cref="LampCluster"/>, with the indicator in a strip below it.</summary>
static class LampParts
{
    /// <summary>
    /// A style draws the right-hand lamp, in the given lens material where it should glow. The
    /// strips below are not its job.
    /// </summary>
    delegate void Style(BodyPanel panel, LampCluster lamp, Material lens);

    public static readonly CarPart[] Front = Styles(CarEnd.Front), Rear = Styles(CarEnd.Rear);

    /// <summary>
    /// Bezel is added to the housing's whole width and height, so half of it, 0.014, shows on each
    /// side.
    /// </summary>
    const float StripHeight = 0.035f, Bezel = 0.028f;

    /// <summary>The unlit lamps of a traffic car.</summary>
    public static void Plain(MeshBuilder mesh, CarDesign car, CarEnd end, Detail detail) => mesh.BothSides(() =>
    {
        var panel = BodyPanel.End(mesh, car.Hull, end, detail);
        Lens(panel.Paint(Colour.White, LensOf(end)), ClusterOf(car, end), layer: 1);
        // Left out at the far level of detail, where the strip would be too small to matter.
        if (detail != Detail.Far) Strip(panel.Paint(Colour.White, CarSurfaces.RightIndicators), ClusterOf(car, end), outer: true, layer: 1);
    });

    /// <summary>Shapes that cover a traffic car's lamps, in the builder's paint.</summary>
    public static void LitLenses(MeshBuilder mesh, CarDesign car, CarEnd end) =>
        mesh.BothSides(() => Lens(BodyPanel.End(mesh, car.Hull, end, Detail.Plain), ClusterOf(car, end), layer: 3));

    /// <summary>
    /// Side is 1 for right and -1 for left. One call covers that side at both ends. The strips are
    /// three times the usual height, so that they wholly cover the unlit ones.
    /// </summary>
    public static void LitIndicators(MeshBuilder mesh, CarDesign car, int side)
    {
        using var mirrored = OnSide(mesh, side);
        foreach (var end in Enum.GetValues<CarEnd>())
            Strip(BodyPanel.End(mesh, car.Hull, end, Detail.Plain), ClusterOf(car, end), outer: true, layer: 4, height: StripHeight * 3);
    }

    static CarPart[] Styles(CarEnd end) =>
    [
        Lamps(Texts.Parts.Stock, end, Stock), Lamps(Texts.Parts.TwinRings, end, TwinRings),
        Lamps(Texts.Parts.Blade, end, Blade), Lamps(Texts.Parts.Diamonds, end, Diamonds),
    ];

    static CarPart Lamps(string name, CarEnd end, Style style) => new(name, (mesh, car) =>
    {
        var (panel, lamp) = (BodyPanel.End(mesh, car.Hull, end), ClusterOf(car, end));
        // BothSides would give both halves the same paint, but left and right indicators need
        // materials of their own, so each side is drawn in its own pass.
        foreach (var (side, indicator) in new[] { (1, CarSurfaces.RightIndicators), (-1, CarSurfaces.LeftIndicators) })
        {
            using var mirrored = OnSide(mesh, side);
            style(panel, lamp, LensOf(end));
            Strip(panel.Paint(Colour.White, indicator), lamp, outer: true, layer: 2);
            if (end == CarEnd.Rear) Strip(panel.Paint(Colour.White, CarSurfaces.ReverseLamps), lamp, outer: false, layer: 2);
        }
    });

    static void Stock(BodyPanel panel, LampCluster lamp, Material lens)
    {
        if (lamp.Round)
        {
            float radius = lamp.Size.Y / 2;
            // A round lamp uses the cluster's height as its diameter. The bright ring starts at
            // 0.8 of the radius and the dimmer disc ends at 0.9, so they overlap.
            panel.Paint(CarColours.Shadow, CarSurfaces.Trim).Disc(lamp.Centre, radius + Bezel * 0.8f, layer: 1)
                .Paint(Colour.White.Shaded(0.78f), lens).Disc(lamp.Centre, radius * 0.9f, layer: 2)
                .Paint(Colour.White, lens).Disc(lamp.Centre, radius, layer: 3, hole: 0.8f)
                .Disc(lamp.Centre, radius * 0.4f, layer: 3, sides: 8);
            return;
        }

        Housing(panel, lamp);
        // The lens is dimmed so that the brow and core stand out. A slant is the rise over a
        // shape's full width, so the core, 0.42 as wide, takes 0.42 of it to stay parallel.
        Lens(panel.Paint(Colour.White.Shaded(0.72f), lens), lamp, layer: 2);

        // A brighter brow and core give the flat lens some depth.
        panel.Paint(Colour.White, lens)
            .Rect(lamp.Centre + new Vector2(0, lamp.Size.Y * 0.36f), lamp.Size * new Vector2(1, 0.28f), layer: 3, lamp.Slant)
            .Rect(Along(lamp, 0.22f) - new Vector2(0, lamp.Size.Y * 0.14f), lamp.Size * new Vector2(0.42f), layer: 3, lamp.Slant * 0.42f);
    }

    static void TwinRings(BodyPanel panel, LampCluster lamp, Material lens)
    {
        Housing(panel, lamp);
        // The dark disc is drawn last but lies on layer 2, under the rings on layer 3, and frames
        // them.
        foreach (var (centre, radius) in Pair(lamp))
            panel.Paint(Colour.White, lens).Disc(centre, radius, layer: 3, hole: 0.66f).Disc(centre, radius * 0.4f, layer: 3, sides: 8)
                .Paint(CarColours.Shadow, CarSurfaces.Trim).Disc(centre, radius * 1.15f, layer: 2);
    }

    static void Blade(BodyPanel panel, LampCluster lamp, Material lens)
    {
        Housing(panel, lamp);
        float stroke = MathF.Max(0.022f, lamp.Size.Y * 0.18f);
        // Half the height less half the stroke, which keeps the strokes' edges within the cluster.
        // A height of 0.12 gives a stroke of 0.022 and a rise of 0.049.
        var rise = new Vector2(0, (lamp.Size.Y - stroke) / 2);
        panel.Paint(Colour.White, lens)
            .Line(Along(lamp, -0.5f) + rise, Along(lamp, 0.5f) + rise, stroke, layer: 2)
            .Line(Along(lamp, 0.46f) + rise, Along(lamp, 0.36f) - rise, stroke, layer: 2)
            .Line(Along(lamp, 0.38f) - rise, Along(lamp, -0.3f) - rise, stroke, layer: 2, endWidth: stroke / 3);
    }

    static void Diamonds(BodyPanel panel, LampCluster lamp, Material lens)
    {
        Housing(panel, lamp);
        panel.Paint(Colour.White, lens);
        int rows = lamp.Size.Y > lamp.Size.X * 0.6f ? 2 : 1;
        // Limited to a quarter of the width, so there are at least two columns. A cluster 0.3 wide
        // and 0.2 high has two rows, a radius of 0.05 and three columns.
        float radius = MathF.Min(lamp.Size.Y / rows, lamp.Size.X / 2) / 2;
        // The 0.01 keeps a quotient such as 2.9999 from being cut down to 2.
        int columns = (int)(lamp.Size.X / (radius * 2) + 0.01f);
        for (int i = 0; i < rows * columns; i++)
        {
            var offset = new Vector2(0, (i / columns - (rows - 1) / 2f) * radius * 2);
            // A disc with four sides is a diamond.
            panel.Disc(Along(lamp, (i % columns + 0.5f) / columns - 0.5f) + offset, radius, layer: 2, sides: 4);
        }
    }

    /// <summary>Two circles that fill a cluster, side by side or one above the other.</summary>
    static (Vector2 Centre, float Radius)[] Pair(LampCluster lamp)
    {
        if (lamp.Size.Y > lamp.Size.X)
            return [(lamp.Centre + new Vector2(0, lamp.Size.Y / 4), lamp.Size.Y / 4),
                (lamp.Centre - new Vector2(0, lamp.Size.Y / 4), lamp.Size.Y / 4)];
        // The cluster must be at least 0.2 wide here, because Math.Clamp throws when the lower
        // limit exceeds the upper.
        float radius = Math.Clamp(lamp.Size.Y / 2, 0.05f, lamp.Size.X / 4);
        return [(Along(lamp, -0.25f), radius), (Along(lamp, 0.25f), radius)];
    }

    static void Housing(BodyPanel panel, LampCluster lamp) =>
        panel.Paint(CarColours.Shadow, CarSurfaces.Trim).Rect(lamp.Centre, lamp.Size + new Vector2(Bezel), layer: 1, lamp.Slant);

    /// <summary>
    /// Draws in whatever paint the caller has set, which lets the lit and unlit lamps share it.
    /// </summary>
    static void Lens(BodyPanel panel, LampCluster lamp, float layer)
    {
        if (lamp.Round) panel.Disc(lamp.Centre, lamp.Size.Y / 2, layer);
        else panel.Rect(lamp.Centre, lamp.Size, layer, lamp.Slant);
    }

    static void Strip(BodyPanel panel, LampCluster lamp, bool outer, float layer, float height = StripHeight)
    {
        // The strip fills the outer or inner half of the width, which leaves room for two side by
        // side. Its upper edge is half a Bezel below the lens, right where the housing ends. The
        // drop uses StripHeight and not height, so a taller strip keeps the same centre.
        var centre = Along(lamp, outer ? 0.25f : -0.25f) - new Vector2(0, (lamp.Size.Y + StripHeight + Bezel) / 2);
        panel.Rect(centre, new(lamp.Size.X / 2, height), layer, lamp.Slant / 2);
    }

    /// <summary>A point on a cluster's middle line, from -0.5 at its inner end to 0.5 at its outer.</summary>
    static Vector2 Along(LampCluster lamp, float place) => lamp.Centre + new Vector2(lamp.Size.X, lamp.Slant) * place;

    static LampCluster ClusterOf(CarDesign car, CarEnd end) => end == CarEnd.Front ? car.HeadLamps : car.TailLamps;

    static Material LensOf(CarEnd end) => end == CarEnd.Front ? CarSurfaces.HeadLamps : CarSurfaces.BrakeLamps;

    /// <summary>
    /// A side of -1 mirrors x and 1 leaves it alone. The caller must dispose of the scope, or later
    /// shapes would be mirrored too.
    /// </summary>
    static MeshBuilder.Scope OnSide(MeshBuilder mesh, int side) => mesh.At(Vector3.Zero, Quaternion.Identity, new Vector3(side, 1, 1));
}
