using SkiaSharp;

namespace Tavrin.Content;

/// <summary>A round instrument whose scale sweeps three quarters of a turn, with the gap at the bottom, unless told otherwise.</summary>
/// <param name="Top">The value at the end of the scale.</param>
/// <param name="Step">From one number to the next.</param>
/// <param name="RedFrom">The share of the scale beyond which its marks are red.</param>
sealed record Dial(int Top, int Step, Colour Face, Colour Marks, Colour Rim, float RedFrom = 2)
{
    const float Sweep = 270;
    const int Pixels = 400, MarksPerStep = 4;

    /// <summary>Distances from the hub, as shares of the radius.</summary>
    const float MarksEnd = 0.87f, LongMarkStart = 0.76f, ShortMarkStart = 0.82f, NumberRing = 0.59f, NeedleEnd = 0.8f;

    const float ArcWidth = 5, ArcInset = 4;

    Texture? picture;

    /// <summary>Where the scale begins and ends, in degrees clockwise from the top.</summary>
    public (float From, float To) Bearings { get; init; } = (-Sweep / 2, Sweep / 2);

    /// <summary>A ring just inside the rim. Returns what fills it to a share.</summary>
    public static Action<float> AddArc(SceneObject box, Colour colour)
    {
        var ring = box.AddBox("Arc").Fill(ArcInset);
        ring.Transform.LocalAngles = new Vector3(0, 0, Sweep / 2);
        var arc = ring.Add(new Image { Colour = Colour.Clear, CornerRadius = Image.Round, BorderWidth = ArcWidth, BorderColour = colour });
        arc.FillFrom = FillFrom.Clockwise;
        return share => arc.FillAmount = share * Sweep / 360;
    }

    public void AddFace(SceneObject box)
    {
        picture ??= Texture.Paint("Dial", Pixels, Pixels, Paint, repeats: false);
        box.Add(new Image { Texture = picture, CornerRadius = Image.Round });
    }

    /// <summary>Returns what points the needle at a value.</summary>
    public Action<float> AddNeedle(SceneObject box, Colour colour)
    {
        const float Length = Dashboards.Size / 2 * NeedleEnd, Width = 4;

        var pivot = box.AddBox("Needle").Fill();
        pivot.AddBox("Blade").At(Anchor.Centre, y: Length / 2, width: Width, height: Length)
            .Add(new Image { Colour = colour, CornerRadius = Image.Round });
        return value => pivot.Transform.LocalAngles = new Vector3(0, 0, -Bearing(Maths.Clamp01(value / Top)));
    }

    float Bearing(float share) => Maths.Lerp(Bearings.From, Bearings.To, share);

    SKPoint PointAt(float share, float fromHub)
    {
        var (sin, cos) = MathF.SinCos(Bearing(share) * Maths.ToRadians);
        return new SKPoint(Pixels / 2 * (1 + sin * fromHub), Pixels / 2 * (1 - cos * fromHub));
    }

    void Paint(SKCanvas canvas)
    {
        const float Radius = Pixels / 2, RimWidth = 6, NumberSize = 27, NumberBox = 40;

        canvas.Clear(Face.ToSkia());
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        (pen.Color, pen.StrokeWidth) = (Rim.ToSkia(), RimWidth);
        canvas.DrawCircle(Radius, Radius, Radius - RimWidth / 2, pen);

        int marks = Top / Step * MarksPerStep;
        for (int i = 0; i <= marks; i++)
        {
            float share = (float)i / marks;
            bool numbered = i % MarksPerStep == 0;
            var colour = share >= RedFrom ? Theme.Danger : Marks;
            (pen.Color, pen.StrokeWidth) = numbered ? (colour.ToSkia(), 5) : (colour.WithAlpha(0.6f).ToSkia(), 3);
            canvas.DrawLine(PointAt(share, numbered ? LongMarkStart : ShortMarkStart), PointAt(share, MarksEnd), pen);
            if (!numbered) continue;

            var at = PointAt(share, NumberRing);
            var box = new SKRect(at.X - NumberBox, at.Y - NumberBox, at.X + NumberBox, at.Y + NumberBox);
            canvas.Write($"{i / MarksPerStep * Step}", box, colour, NumberSize);
        }
    }
}
