namespace Tavrin.Platform;

/// <summary>
/// Turns rounded rectangles, glyphs and icons into triangles. Edges are smoothed by a fringe that fades out over one pixel.
/// </summary>
sealed class ShapePainter
{
    const int MostCornerSteps = 24;

    /// <summary>Times the root of a corner's radius in pixels, the steps that keep its outline within a quarter pixel of round.</summary>
    const float CornerFineness = 1.1f;

    /// <summary>
    /// In square canvas units. A larger plain shape is worth a batch of its own, to spare sampling a texture for every pixel.
    /// </summary>
    const float LargeArea = 200 * 200;

    /// <summary>By the steps to a corner, the direction of each point of an outline from the centre of its corner.</summary>
    static readonly Vector2[][] Spokes = [.. Enumerable.Range(0, MostCornerSteps + 1).Select(SpokesOf)];

    readonly PictureAtlas atlas = new();
    InterfaceDrawList list = null!;
    Placement placement;
    Look look;
    Texture? texture, lastPage;
    float canvasScale, pixel;

    /// <summary>Neither turned nor scaled, so pictures can be laid exactly on the pixels.</summary>
    bool isUpright;

    public FillCut? Cut { get; set; }

    public void Begin(InterfaceDrawList target)
    {
        list = target;
        list.Clear();
        atlas.Tidy();
        (canvasScale, lastPage) = (Canvas.Scale, atlas.FirstPage);
    }

    /// <summary>What follows is drawn in this object's rectangle.</summary>
    public void MoveTo(in Placement where, Look how)
    {
        (placement, look) = (where, how);
        var matrix = where.ToScreen;
        pixel = 1 / MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), 1e-3f);
        isUpright = MathF.Abs(matrix.M11 - canvasScale) + MathF.Abs(matrix.M22 - canvasScale) + MathF.Abs(matrix.M12) < 1e-3f;
    }

    public void Fill(Rect area, float radius, Colour top, Colour bottom, Texture? picture = null)
    {
        if (top.A <= 0 && bottom.A <= 0) return;
        var shape = ShapeOf(area, radius, top, bottom, picture);
        if (radius <= 0 && isUpright)
        {
            Quad(shape.At(0, 0, 1), shape.At(1, 0, 1), shape.At(2, 0, 1), shape.At(3, 0, 1));
            return;
        }

        // Strips from side to side: a fan's long thin triangles are slow to draw without a graphics card.
        float inset = -pixel / 2;
        for (int i = shape.Count / 4, j = i - 1, left = shape.Count / 2 - 1; left > 0; i++, j = (j + shape.Count - 1) % shape.Count, left--)
            Quad(shape.At(j, inset, 1), shape.At(i, inset, 1), shape.At(i + 1, inset, 1), shape.At(j + shape.Count - 1, inset, 1));
        Ring(shape, inset, 1, -inset, 0);
    }

    public void Border(Rect area, float radius, float width, Colour colour)
    {
        var shape = ShapeOf(area, radius, colour, colour);
        float half = pixel / 2, inner = -MathF.Max(width, pixel);
        Ring(shape, -half, 1, half, 0);
        if (width > pixel) Ring(shape, inner + half, 1, -half, 1);
        Ring(shape, inner - half, 0, inner + half, 1);
    }

    public void Shadow(Rect area, float radius, float width, Colour colour)
    {
        var shape = ShapeOf(area, MathF.Max(radius, pixel), colour, colour);
        Ring(shape, -pixel / 2, 1, width * 0.4f, 0.3f);
        Ring(shape, width * 0.4f, 0.3f, width, 0);
    }

    public void Icon(Icon icon, Rect area, Colour colour)
    {
        float height = MathF.Min(area.Size.Y, area.Size.X / icon.Aspect);
        var pixels = Vector2.Max(Vector2.Round(new Vector2(height * icon.Aspect, height) * canvasScale), Vector2.One);
        var stored = pixels * MathF.Min(PictureAtlas.LargestPicture / MathF.Max(pixels.X, pixels.Y), 1);
        var entry = atlas.Icon(icon, Math.Max((int)stored.X, 1), Math.Max((int)stored.Y, 1));
        var size = pixels / canvasScale;
        Picture(entry, Rect.At(Snap(area.Centre - size / 2), size), look.Apply(colour));
    }

    public void Glyphs(GlyphRun run, Vector2 pen, float em, Colour colour)
    {
        var shade = look.Apply(colour);
        foreach (var glyph in run.Glyphs)
        {
            var origin = pen + glyph.Offset * em;
            int step = 0;
            if (isUpright)
            {
                float x = placement.Point(origin).X, fraction = x - MathF.Floor(x);
                step = Math.Min((int)(fraction * PictureAtlas.SubpixelSteps), PictureAtlas.SubpixelSteps - 1);
                origin = new Vector2(origin.X - fraction * pixel, Snap(origin).Y);
            }

            var entry = atlas.Glyph(run.Face, glyph.Id, em * canvasScale, step);
            if (entry.Page is not null) Picture(entry, Rect.At(origin + entry.Box.Min / canvasScale, entry.Box.Size / canvasScale), shade);
        }
    }

    static Vector2[] SpokesOf(int steps) =>
    [
        .. from quarter in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, steps + 1)
           let halfTurns = (quarter + (float)step / Math.Max(steps, 1)) / 2
           select new Vector2(float.CosPi(halfTurns), float.SinPi(halfTurns)),
    ];

    Vector2 Snap(Vector2 local)
    {
        var screen = placement.Point(local);
        return isUpright ? local + (Vector2.Round(screen) - screen) * pixel : local;
    }

    Shape ShapeOf(Rect area, float radius, Colour top, Colour bottom, Texture? picture = null)
    {
        texture = picture ?? (area.Size.X * area.Size.Y < LargeArea ? lastPage : null);

        // Straight edges look crisper on whole pixels. Circles are left alone, since they are what slides and spins.
        float largest = MathF.Min(area.Size.X, area.Size.Y) / 2;
        if (radius < largest && largest > pixel) area = new Rect(Snap(area.Min), Snap(area.Max));
        radius = Math.Clamp(radius, 0, MathF.Max(MathF.Min(area.Size.X, area.Size.Y) / 2, 0));
        int steps = Math.Min((int)MathF.Ceiling(MathF.Sqrt(radius / pixel) * CornerFineness), MostCornerSteps);
        return new Shape(area, radius, steps, look.Apply(top), look.Apply(bottom), picture);
    }

    void Picture(in PictureAtlas.Entry entry, Rect area, Vector4 colour)
    {
        texture = lastPage = entry.Page;
        var uv = entry.Uv;
        Quad(
            new Corner(area.Min, uv.Min, colour),
            new Corner(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), colour),
            new Corner(area.Max, uv.Max, colour),
            new Corner(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), colour));
    }

    /// <summary>A band round a shape between two distances from its edge, each with an opacity.</summary>
    void Ring(in Shape shape, float from, float fromAlpha, float to, float toAlpha)
    {
        Corner inner = shape.At(0, from, fromAlpha), outer = shape.At(0, to, toAlpha);
        for (int i = 1; i <= shape.Count; i++)
        {
            Corner nextInner = shape.At(i, from, fromAlpha), nextOuter = shape.At(i, to, toAlpha);

            // Where a shape is as round as it can be, its corners meet with no straight side between them.
            if (nextOuter.Position != outer.Position || nextInner.Position != inner.Position) Quad(inner, outer, nextOuter, nextInner);
            (inner, outer) = (nextInner, nextOuter);
        }
    }

    void Quad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        if (Cut is { } cut)
        {
            CutTriangle(cut, a, b, c);
            CutTriangle(cut, a, c, d);
            return;
        }

        InterfaceVertex first = Vertex(a), third = Vertex(c);
        list.Add(texture, placement.Clip.Min, placement.Clip.Max, first, Vertex(b), third, first, third, Vertex(d));
    }

    void CutTriangle(FillCut cut, in Corner a, in Corner b, in Corner c)
    {
        Span<Corner> polygon = stackalloc Corner[5];
        for (int wedge = 0; wedge < cut.WedgeCount; wedge++)
        {
            (polygon[0], polygon[1], polygon[2]) = (a, b, c);
            for (int i = 2, count = cut.Trim(polygon, wedge); i < count; i++)
                list.Add(texture, placement.Clip.Min, placement.Clip.Max, Vertex(polygon[0]), Vertex(polygon[i - 1]), Vertex(polygon[i]));
        }
    }

    InterfaceVertex Vertex(in Corner corner) =>
        new(placement.Point(corner.Position), corner.Uv, Pack(corner.Colour));

    static uint Pack(Vector4 colour) => new Colour(colour.X, colour.Y, colour.Z, colour.W).Pack();

    /// <summary>The outline of a rounded rectangle, anticlockwise from the start of its top right corner.</summary>
    readonly record struct Shape(Rect Area, float Radius, int Steps, Vector4 Top, Vector4 Bottom, Texture? Picture)
    {
        public int Count => 4 * (Steps + 1);

        public Corner At(int index, float outset, float alpha)
        {
            index %= Count;
            int quarter = index / (Steps + 1);
            var side = new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            float radius = Steps == 0 ? 0 : MathF.Max(Radius + outset, 0);
            var position = Area.Centre + side * (Area.Size / 2 + new Vector2(outset - radius)) + Spokes[Steps][index] * radius;

            var fraction = Vector2.Clamp((position - Area.Min) / Vector2.Max(Area.Size, new Vector2(1e-3f)), Vector2.Zero, Vector2.One);
            var colour = Vector4.Lerp(Bottom, Top, fraction.Y);
            var uv = Picture is null ? PictureAtlas.WhiteUv : fraction with { Y = 1 - fraction.Y };
            return new Corner(position, uv, colour with { W = colour.W * alpha });
        }
    }
}
