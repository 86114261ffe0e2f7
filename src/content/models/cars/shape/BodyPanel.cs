using static Tavrin.Content.Sheets;

namespace Tavrin.Content;

/// <summary>One face of a car, to draw flat shapes on: they follow its curve, each layer a hair above the last.</summary>
readonly record struct BodyPanel(MeshBuilder Mesh, Func<Vector2, Vector3> Surface, Vector3 Outward, Detail Detail = Detail.Fine)
{
    const float LayerGap = 0.006f;

    /// <summary>The longest piece of a shape that stays clear of the curve beneath it.</summary>
    Vector2 Step => Detail == Detail.Fine ? new(0.18f, 0.1f) : new(0.45f, 0.3f);

    /// <summary>The nose or tail, as (x, y).</summary>
    public static BodyPanel End(MeshBuilder mesh, Hull hull, CarEnd end, Detail detail = Detail.Fine) =>
        new(mesh, at => hull.OnEnd(end, at), Vector3.UnitZ * (int)end, detail);

    /// <summary>The right flank, as (z, y).</summary>
    public static BodyPanel Side(MeshBuilder mesh, Hull hull, Detail detail = Detail.Fine) => new(mesh, hull.OnSide, Vector3.UnitX, detail);

    /// <summary>The bonnet and boot lid, as (x, z).</summary>
    public static BodyPanel Deck(MeshBuilder mesh, Hull hull) => new(mesh, hull.OnDeck, Vector3.UnitY);

    public BodyPanel Paint(Colour colour, Material surface)
    {
        Mesh.Paint(colour, surface);
        return this;
    }

    public Vector3 Point(Vector2 at, float layer) => Surface(at) + Outward * layer * LayerGap * (Detail == Detail.Fine ? 1 : 1.6f);

    /// <param name="slant">How much higher its far end is than its near end.</param>
    public BodyPanel Rect(Vector2 centre, Vector2 size, float layer = 1, float slant = 0)
    {
        var (panel, pieces) = (this, size / Step);
        Mesh.Sheet(Steps(-0.5f, 0.5f, (int)MathF.Ceiling(pieces.X)), Steps(-0.5f, 0.5f, (int)MathF.Ceiling(pieces.Y)),
            (u, v) => panel.Point(centre + new Vector2(u * size.X, v * size.Y + u * slant), layer), Outward);
        return this;
    }

    /// <summary>A disc, or with <paramref name="hole"/> (a fraction of the radius) a ring.</summary>
    public BodyPanel Disc(Vector2 centre, float radius, float layer = 1, float hole = 0, int sides = 12)
    {
        var panel = this;
        Mesh.Sheet(Steps(0, 2, Detail == Detail.Fine ? sides : 6), [hole * radius, radius],
            (turn, reach) => panel.Point(centre + new Vector2(float.SinPi(turn), float.CosPi(turn)) * reach, layer), Outward);
        return this;
    }

    /// <summary>The eight-pointed star of tilework: two squares, one turned on the other.</summary>
    public BodyPanel Star(Vector2 centre, float radius, float layer) =>
        Disc(centre, radius, layer, sides: 4).Rect(centre, new(radius * MathF.Sqrt(2)), layer);

    /// <summary>A stroke, which comes to a point if <paramref name="endWidth"/> is 0.</summary>
    public BodyPanel Line(Vector2 from, Vector2 to, float width, float layer = 1, float? endWidth = null)
    {
        var (panel, run) = (this, to - from);
        var across = Vector2.Normalize(new Vector2(-run.Y, run.X));
        Mesh.Sheet(Steps(0, 1, (int)MathF.Ceiling((run / Step).Length())), [-0.5f, 0.5f],
            (t, side) => panel.Point(from + run * t + across * side * float.Lerp(width, endWidth ?? width, t), layer), Outward);
        return this;
    }
}
