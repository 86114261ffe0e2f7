/*
 * Draws the track once into a texture and moves a dot over it for each car added. OnMap turns
 * world positions into map positions for dots and the pump's icon, and OnPicture builds on it for
 * the painted line, so the two stay aligned.
 */
using SkiaSharp;

namespace Tavrin.Content;

/// <summary>The whole track in the top right corner, with a dot for each car.</summary>
static class CircuitMap
{
    /// <summary>
    /// Reach is the world distance from Middle to the map's edge.
    /// </summary>
    const float Size = 170, Reach = 235;
    const int Pixels = 340;

    /// <summary>
    /// About midway between the outermost corners of the circuit.
    /// </summary>
    static readonly Vector3 Middle = new(14, 0, -2);

    static Texture Picture => field ??= Texture.Paint("Circuit map", Pixels, Pixels, Paint, repeats: false);

    public static SceneObject AddCircuitMap(this SceneObject screen)
    {
        var map = screen.AddPicture("Circuit Map", Picture, Size, Size, Theme.PanelRadius).At(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .Owner;
        map.AddIcon(Icons.Fuel, 15, Theme.Saffron).Transform.LocalPosition = OnMap(Circuit.FuelStop.Offset(50, 0));
        return map;
    }

    /// <summary>
    /// Both components sit on the map rather than on the dot, so they keep running while the dot is
    /// hidden.
    /// </summary>
    public static void AddDot(this SceneObject map, SceneObject car, Colour colour, float size = 11)
    {
        var dot = map.AddBox("Car", size, size).With(new Image { Colour = colour, CornerRadius = Image.Round, BorderWidth = 1.5f });
        map.Add(new ShownWhile(dot, () => car.IsActive));
        map.Add(new EachFrame(() => dot.Transform.LocalPosition = OnMap(car.Transform.Position)));
    }

    /// <summary>
    /// World Z becomes up. A point 235 east of Middle lands at 85, the right edge.
    /// </summary>
    static Vector3 OnMap(Vector3 point) => new Vector3(point.X - Middle.X, point.Z - Middle.Z, 0) * (Size / 2 / Reach);

    /// <summary>
    /// Y is subtracted because Skia counts downwards; Middle lands on pixel (170, 170).
    /// </summary>
    static SKPoint OnPicture(Vector3 point) => new(Pixels * (0.5f + OnMap(point).X / Size), Pixels * (0.5f - OnMap(point).Y / Size));

    static void Paint(SKCanvas canvas)
    {
        canvas.Clear(Theme.Glass.ToSkia());
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = 10 };
        pen.Color = Theme.MutedText.ToSkia();
        // One point more than there are slices, so the last slice gets its end.
        SKPoint[] line =
            [.. Enumerable.Range(0, TrackSurface.Slices + 1).Select(slice => OnPicture(Circuit.At(slice * TrackSurface.SliceLength)))];
        canvas.DrawPoints(SKPointMode.Polygon, line, pen);
        (pen.Color, pen.StrokeWidth) = (Theme.Text.ToSkia(), 5);
        canvas.DrawLine(OnPicture(Circuit.At(0, -16)), OnPicture(Circuit.At(0, 16)), pen);
    }
}
