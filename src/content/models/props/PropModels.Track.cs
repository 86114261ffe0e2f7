/*
 * Builds the furniture of a race track, from cones and barriers to arches, gantries and signposts.
 * Props without text are built once and shared, but Gantry and Signpost build a new model on every
 * call, because Board paints the given text into a texture of its own. GantryLegs and SignpostLegs
 * describe where the supports stand without building a mesh, so their numbers have to agree with
 * what the two methods draw.
 */
using SkiaSharp;

namespace Tavrin.Content;

public static partial class PropModels
{
    /// <summary>0.7 m high.</summary>
    public static Model Cone => field ??= Make("Cone", mesh => mesh
        .Paint(Iron).Taper(Vector3.Zero, new(0.44f), new(0.4f), 0.04f)
        .Paint(Colour.Hex(0xF5661B)).Lathe(Vector3.Zero, [new(0.17f, 0.04f), new(0.035f, 0.7f), new(0, 0.7f)], sides: 8)
        .Paint(White).Lathe(Vector3.Zero, [new(0.118f, 0.32f), new(0.085f, 0.48f)], sides: 8));

    /// <summary>A striped concrete block, 2 m along x, 0.85 m high and 0.6 m thick.</summary>
    public static Model Barrier => field ??= Make("Barrier", mesh =>
    {
        const float Stripe = 0.5f;
        mesh.Paint(Concrete).Taper(Vector3.Zero, new(2, 0.6f), new(2, 0.28f), 0.3f);
        // Four stripes of 0.5 m are centred at -0.75, -0.25, 0.25 and 0.75, which fills the 2 m
        // base exactly. Their undersides rest on it and are left out.
        for (int i = 0; i < 4; i++)
            mesh.Paint(i % 2 == 0 ? Red : White)
                .Taper(new((i - 1.5f) * Stripe, 0.3f, 0), new(Stripe, 0.28f), new(Stripe, 0.18f), 0.55f, bottom: false);
    });

    /// <summary>0.8 m across and 0.9 m high.</summary>
    public static Model TyreStack => field ??= Make("TyreStack", mesh =>
    {
        Colour[] tyres = [CarColours.Tyre, White, Red];
        for (int i = 0; i < tyres.Length; i++)
        {
            Vector2[] profile = [new(0.32f, 0), new(0.4f, 0.08f), new(0.4f, 0.22f), new(0.32f, 0.3f), new(0.2f, 0.28f)];
            mesh.Paint(tyres[i]).Lathe(new(0.02f * (i % 2), 0.3f * i, 0), profile, sides: 10);
        }

        // A dark funnel closes the hole from the inner lip of the top tyre, at 0.6 + 0.28 = 0.88.
        // It is centred on the origin because the third tyre is not shifted, so another number of
        // tyres needs another height and perhaps an offset.
        mesh.Paint(CarColours.Shadow).Lathe(Vector3.Zero, [new(0.2f, 0.88f), new(0, 0.7f)], sides: 10);
    });

    /// <summary>A glowing pointed arch to drive through along z, 12 m wide and 8 m high.</summary>
    public static Model CheckpointArch => field ??= Make("CheckpointArch", mesh => mesh.BothSides(() =>
    {
        Vector3[] curve =
            [new(6, 0.8f, 0), new(6, 2.3f, 0), new(6, 3.8f, 0), new(5.5f, 5.2f, 0), new(4.1f, 6.3f, 0), new(2, 7, 0), new(0, 8, 0)];
        mesh.Paint(Iron, Surfaces.Matt).Taper(curve[0].Flat(), new(1), new(0.75f), curve[0].Y, bottom: false);
        // Each tube joins a point to the one before it, so seven points give six tubes a side. The
        // curve ends at x = 0, where the two halves meet.
        for (int i = 1; i < curve.Length; i++)
            mesh.Paint(i % 2 == 0 ? Turquoise : Saffron, Surfaces.Luminous).Tube(0.26f, curve[i - 1], curve[i]);
    }));

    /// <summary>
    /// A start or finish gantry over a chequered line, to drive through along z. Each call paints a new banner: keep the result.
    /// </summary>
    /// <summary>Where the legs of a <see cref="Gantry"/> of this width stand, and the box about each.</summary>
    public static (IReadOnlyList<Vector3> Feet, Vector3 Size) GantryLegs(float width = DefaultGantryWidth) =>
        ([new(-width / 2, 0, 0), new(width / 2, 0, 0)], new Vector3(1.2f, GantryClearance + GantryBanner + 0.2f, 1.2f));

    /// <summary>
    /// GantryLegs and Gantry share these so that the boxes match the legs: both reach 5.2 + 1.8 +
    /// 0.2 = 7.2 m. A caller who passes a width must give the same one to both.
    /// </summary>
    const float DefaultGantryWidth = 16, GantryClearance = 5.2f, GantryBanner = 1.8f;

    public static Model Gantry(string text, float width = DefaultGantryWidth) => Make("Gantry", mesh =>
    {
        const float Clearance = GantryClearance, Banner = GantryBanner;
        // The count is rounded down and the squares stretched to fit: 16 m gives 26 columns of
        // about 0.615 m.
        int squares = (int)(width / 0.6f);
        float square = width / squares, middle = Clearance + Banner / 2;
        mesh.BothSides(() => mesh
            .Paint(Concrete).Taper(new(width / 2, 0, 0), new(1.2f), new(0.9f), 0.8f, bottom: false)
            .Paint(Turquoise).Taper(new(width / 2, 0.8f, 0), new(0.7f), new(0.55f), Clearance + Banner - 0.6f)
            .Paint(Saffron).Ball(new(width / 2, Clearance + Banner + 0.5f, 0), 0.38f, sides: 8));
        mesh.Paint(Iron).Box(new(0, middle, 0), new(width, Banner, 0.3f));
        for (int i = 0; i < squares * 3; i++)
        {
            // Colours alternate with i, and three rows, being odd, make each column start with the
            // opposite colour to the last. An even number of rows would give stripes.
            var (column, row) = Math.DivRem(i, 3);
            float x = (column + 0.5f) * square - width / 2;
            mesh.Paint(i % 2 == 0 ? White : CarColours.Shadow)
                .Box(new(x, 0.02f, (row - 1) * square), new(square, 0.02f, square), bottom: false);
            // The iron banner serves as the dark squares, so only the white ones are added, in the
            // paint still set from the ground square. Those centred within 2.7 m of the middle are
            // left out, where the board covers the banner.
            if (i % 2 == 0 && MathF.Abs(x) > Banner * 1.5f)
                mesh.Box(new(x, middle + (row - 1) * Banner / 3, 0), new(square, Banner / 3, 0.34f), bottom: false);
        }

        Board(mesh, text, middle, new(Banner * 3.3f, Banner * 1.1f, 0.42f), Saffron, CarColours.Shadow);
    });

    /// <summary>A board on two posts that reads from +z and from -z. Each call paints a new one: keep the result.</summary>
    public static (IReadOnlyList<Vector3> Feet, Vector3 Size) SignpostLegs { get; } =
        ([new(-1, 0, 0), new(1, 0, 0)], new Vector3(0.1f, 2.1f, 0.1f));

    public static Model Signpost(string text) => Make("Signpost", mesh =>
    {
        // The posts end at 2.1, just inside the board, whose foot is at 2.05. SignpostLegs repeats
        // their position, height and thickness, so change them together.
        mesh.Paint(Steel).BothSides(() => mesh.Rod(new(1, 0, 0), new(1, 2.1f, 0), 0.05f, sides: 6));
        Board(mesh, text, height: 2.5f, new(2.7f, 0.9f, 0.1f), Colour.Hex(0x0E7F86), Colour.White);
    });

    /// <summary>
    /// The picture is three times as wide as it is high, and size must keep that ratio or the
    /// lettering is stretched.
    /// </summary>
    static void Board(MeshBuilder mesh, string text, float height, Vector3 size, Colour ground, Colour ink)
    {
        const int Width = 384, Height = 128, Margin = 8;
        var picture = Texture.Paint("Board", Width, Height, canvas =>
        {
            canvas.Clear(ground.ToSkia());
            using var border = new SKPaint { Color = ink.ToSkia(), IsStroke = true, StrokeWidth = 4, IsAntialias = true };
            var frame = new SKRect(Margin, Margin, Width - Margin, Height - Margin);
            canvas.DrawRoundRect(frame, Margin, Margin, border);
            canvas.Write(text, SKRect.Inflate(frame, -Margin * 2, 0), ink);
        }, repeats: false);

        mesh.Paint(Iron).Box(new(0, height, 0), size);
        float x = size.X / 2, top = height + size.Y / 2, foot = height - size.Y / 2, z = -size.Z / 2 - 0.015f;
        // The second face is the first turned half round, not mirrored, so the text reads
        // correctly from both sides.
        mesh.Paint(Colour.White, new Material("Board") { Texture = picture })
            .AllRound(2, () => mesh.Picture(new(-x, top, z), new(x, top, z), new(x, foot, z), new(-x, foot, z)));
    }
}
