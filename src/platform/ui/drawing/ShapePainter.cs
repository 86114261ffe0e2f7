namespace Tavrin.Platform;

/// <summary>
/// Turns rounded rectangles, glyphs and icons into triangles. A rounded shape is a quad or a frame of four, whose pixels measure their
/// own distance from its outline, so that its edges fade out over one pixel however round they are.
/// </summary>
sealed class ShapePainter
{
    /// <summary>
    /// In square canvas units. A larger plain shape is worth a batch of its own, to spare sampling a texture for every pixel.
    /// </summary>
    const float LargeArea = 200 * 200;

    readonly PictureAtlas atlas = new();
    InterfaceDrawList list = null!;
    Placement placement;
    Look look;
    Texture? texture, lastPage;
    float canvasScale, pixel;

    /// <summary>The outline that the pixels of what is being drawn measure themselves against; none for pictures and glyphs.</summary>
    Vector4 outline;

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
            outline = InterfaceVertex.NoOutline;
            Rectangle(shape, shape.Area);
            return;
        }

        outline = shape.Outline(pixel, InterfaceVertex.FillBand);
        Rectangle(shape, shape.Area.Grown(pixel / 2));
    }

    public void Border(Rect area, float radius, float width, Colour colour)
    {
        var shape = ShapeOf(area, radius, colour, colour);
        float inner = MathF.Max(width, pixel);
        outline = shape.Outline(pixel, inner / pixel);
        Frame(shape, pixel / 2, Clearance(shape.Radius, inner + pixel));
    }

    public void Shadow(Rect area, float radius, float width, Colour colour)
    {
        var shape = ShapeOf(area, MathF.Max(radius, pixel), colour, colour);
        outline = shape.Outline(pixel, -MathF.Max(width, pixel) / pixel);
        Frame(shape, MathF.Max(width, pixel), Clearance(shape.Radius, pixel));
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
        return new Shape(area, radius, look.Apply(top), look.Apply(bottom), picture);
    }

    void Picture(in PictureAtlas.Entry entry, Rect area, Vector4 colour)
    {
        texture = lastPage = entry.Page;
        outline = InterfaceVertex.NoOutline;
        var uv = entry.Uv;
        Quad(
            new Corner(area.Min, uv.Min, colour),
            new Corner(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), colour),
            new Corner(area.Max, uv.Max, colour),
            new Corner(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), colour));
    }

    /// <summary>
    /// The band of a shape from <paramref name="inside"/> within its edge to <paramref name="outside"/> beyond it, as four quads round
    /// the middle that it leaves bare, or as one where nothing is left.
    /// </summary>
    void Frame(in Shape shape, float outside, float inside)
    {
        var (outer, inner) = (shape.Area.Grown(outside), shape.Area.Grown(-inside));
        if (inner.IsEmpty)
        {
            Rectangle(shape, outer);
            return;
        }

        Rectangle(shape, outer with { Min = outer.Min with { Y = inner.Max.Y } });
        Rectangle(shape, outer with { Max = outer.Max with { Y = inner.Min.Y } });
        Rectangle(shape, new Rect(new(outer.Min.X, inner.Min.Y), new(inner.Min.X, inner.Max.Y)));
        Rectangle(shape, new Rect(new(inner.Max.X, inner.Min.Y), new(outer.Max.X, inner.Max.Y)));
    }

    /// <summary>
    /// How far in from a shape's edges the middle lies clear of a band this wide along them. A round corner comes nearest along its
    /// diagonal, so a circle's ring still leaves the square within it bare. The callers leave half a pixel to spare: a band's inner
    /// edge may fall on the centres of a row of pixels, which it then shades or not by a rounding.
    /// </summary>
    static float Clearance(float radius, float band) => MathF.Max(band, radius - (radius - band) / MathF.Sqrt(2));

    void Rectangle(in Shape shape, Rect area) =>
        Quad(shape.At(area.Min, pixel), shape.At(new(area.Max.X, area.Min.Y), pixel), shape.At(area.Max, pixel),
            shape.At(new(area.Min.X, area.Max.Y), pixel));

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
        new(placement.Point(corner.Position), corner.Uv, Pack(corner.Colour), corner.FromCentre, outline);

    static uint Pack(Vector4 colour) => new Colour(colour.X, colour.Y, colour.Z, colour.W).Pack();

    /// <summary>A rounded rectangle, shaded from top to bottom, perhaps with a picture stretched over it.</summary>
    readonly record struct Shape(Rect Area, float Radius, Vector4 Top, Vector4 Bottom, Texture? Picture)
    {
        /// <param name="band">What the pixels draw of the outline, as <see cref="InterfaceVertex.Outline"/> has it.</param>
        public Vector4 Outline(float pixel, float band) =>
            new(Vector2.Max(Area.Size / 2, new Vector2(1e-3f)) / pixel, Radius / pixel, band);

        public Corner At(Vector2 position, float pixel)
        {
            var fraction = (position - Area.Min) / Vector2.Max(Area.Size, new Vector2(1e-3f));
            var colour = Vector4.Lerp(Bottom, Top, Maths.Clamp01(fraction.Y));
            var uv = Picture is null ? PictureAtlas.WhiteUv : Vector2.Clamp(fraction with { Y = 1 - fraction.Y }, Vector2.Zero, Vector2.One);
            return new Corner(position, uv, colour, (position - Area.Centre) / pixel);
        }
    }
}
