namespace Tavrin.Platform;

/// <summary>A window onto a longer child, moved by wheel or by dragging. What lies outside is neither drawn nor clickable.</summary>
public sealed class ScrollList : Component
{
    /// <summary>Canvas units for one notch of the wheel.</summary>
    public const float NotchLength = 80;

    const float GlideDecay = 6, SlowestGlide = 5, BarWidth = 4;

    /// <summary>A direct child with a layout. The list places it.</summary>
    public Element? Content;

    /// <summary>Runs from the right rather than from the top.</summary>
    public bool Horizontal;

    public Colour BarColour = Colour.White.WithAlpha(0.3f);

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    public float Position;

    float range, velocity, dragged;
    int draggingPointer = -1;

    /// <summary>The object to add the list's items to.</summary>
    public SceneObject Items => Content?.Owner ?? Owner;

    /// <summary>The notches that the wheel must turn over the list to bring one of its objects wholly into view; 0 if it is.</summary>
    public float NotchesToReveal(SceneObject target)
    {
        Rect view = Interface.ScreenRect(Owner), item = Interface.ScreenRect(target);
        float beforeStart = Along(item.Max - view.Max), pastEnd = Along(view.Min - item.Min);
        return (beforeStart > 0 ? beforeStart : pastEnd > 0 ? -pastEnd : 0) / Canvas.Scale / NotchLength;
    }

    internal void Arrange(Vector2 size)
    {
        if (Content is null) return;
        range = MathF.Max((Horizontal ? Content.WantedWidth() : Content.WantedHeight(size.X)) - Along(size), 0);
        Position = Math.Clamp(Position, 0, range);
        (Content.AnchorMin, Content.AnchorMax) = (Horizontal ? Anchor.BottomRight : Anchor.TopLeft, Anchor.TopRight);
        Content.Offset = Horizontal ? new Vector2(Position, 0) : new Vector2(0, Position);
    }

    internal void DrawBar(ShapePainter shapes, Vector2 size)
    {
        if (range < 1) return;
        float view = Along(size), length = view * view / (view + range), start = (view - length) * (1 - Position / range);
        var bar = Horizontal ? Rect.At(new(start, 0), new(length, BarWidth)) : Rect.At(new(0, start), new(BarWidth, length));
        shapes.Fill(bar, BarWidth, BarColour, BarColour);
    }

    protected override void OnFrame()
    {
        if (draggingPointer >= 0)
        {
            if (Clock.RealDelta > 0) velocity = Maths.Lerp(velocity, dragged / Clock.RealDelta, 0.5f);
            dragged = 0;
            if (!IsDown(draggingPointer)) draggingPointer = -1;
        }
        else if (MathF.Abs(velocity) > SlowestGlide)
        {
            Position += velocity * Clock.RealDelta;
            velocity *= 1 - Maths.Approach(GlideDecay, Clock.RealDelta);
        }
    }

    protected override void OnPointerDrag(PointerEvent pointer)
    {
        float step = Along(pointer.Delta) / Canvas.Scale;
        Position += step;
        dragged += step;
        draggingPointer = pointer.PointerId;
    }

    protected override void OnPointerScroll(PointerEvent pointer) => (Position, velocity) = (Position - pointer.Delta.Y * NotchLength, 0);

    static bool IsDown(int pointer)
    {
        for (int i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i].FingerId == pointer && !Input.Touches[i].Ended) return true;
        return false;
    }

    float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;
}
