namespace Tavrin.Platform;

/// <summary>
/// Gives an object a rectangle inside its parent's, in canvas units, y up. A plain <c>new Element()</c> fills its parent.
/// A width or height of 0 means "as large as the content". The transform's local position, roll and scale apply on top, about the pivot.
/// </summary>
public sealed class Element : Component
{
    /// <summary>
    /// Fractions of the parent. Where the two differ the element stretches between them, and <see cref="Size"/> is added.
    /// </summary>
    public Vector2 AnchorMin, AnchorMax = Vector2.One;

    /// <summary>The point it turns and scales about, as a fraction of its own size. Moving the pivot does not move the element.</summary>
    public Vector2 Pivot = Anchor.Centre;

    public Vector2 Offset, Size;

    /// <summary>In a row or column: its share of the room that the others leave.</summary>
    public float Grow;

    /// <summary>Keeps to its anchors although its parent has a layout, like a badge on a card.</summary>
    public bool Floats;

    /// <summary>Stops the pointer, as a panel does. An object with a pointer callback does so anyway.</summary>
    public bool BlocksPointer;

    /// <summary>Where its pivot is, in window pixels. Setting it changes <see cref="Offset"/>.</summary>
    [NotCopied]
    public Vector2 ScreenPosition
    {
        get
        {
            var placement = Placement.Of(Owner);
            return placement.Point(placement.Size * Pivot);
        }

        set
        {
            var parent = Placement.Of(Owner.Parent);
            Offset += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    /// <summary>The place that the parent's layout last gave it.</summary>
    internal Rect Slot { get; set; }

    /// <summary>Lets the audit measure a hidden member of a layout without waking its components.</summary>
    internal bool KeepsPlaceWhileHidden { get; set; }

    /// <summary>Pinned to an anchor. At an edge <paramref name="x"/> and <paramref name="y"/> count inwards, else right and up.</summary>
    public static Element At(Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        Offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y),
        Size = new Vector2(width, height),
        Floats = true,
    };

    /// <summary>For a member of a layout; anywhere else it sits in the middle.</summary>
    public static Element Sized(float width = 0, float height = 0) =>
        new() { AnchorMin = Anchor.Centre, AnchorMax = Anchor.Centre, Size = new Vector2(width, height) };

    public static Element Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Element Fill(float left, float top, float right, float bottom) => new()
    {
        Offset = new Vector2(left - right, bottom - top) / 2,
        Size = -new Vector2(left + right, bottom + top),
        Floats = true,
    };

    /// <summary>A band across its parent, at the height of <paramref name="anchor"/>.</summary>
    public static Element Band(Vector2 anchor, float height = 0, float y = 0, float sideMargin = 0)
    {
        var band = At(anchor with { X = 0.5f }, 0, y, -2 * sideMargin, height);
        (band.AnchorMin.X, band.AnchorMax.X) = (0, 1);
        return band;
    }

    /// <summary>A window position in canvas units from this element's centre; it need not lie inside.</summary>
    public Vector2 ToLocal(Vector2 screenPosition)
    {
        var placement = Placement.Of(Owner);
        return placement.ToLocal(screenPosition) - placement.Size / 2;
    }

    internal float WantedWidth() => Size.X > 0 ? Size.X : Owner.Get<IHasNaturalSize>()?.NaturalWidth() ?? 0;

    internal float WantedHeight(float width) => Size.Y > 0 ? Size.Y : Owner.Get<IHasNaturalSize>()?.NaturalHeight(width) ?? 0;

    internal Rect AreaIn(Vector2 parentSize)
    {
        if (!Floats && Owner.Parent?.Get<Layout>() is not null) return Rect.At(Slot.Min + Offset, Slot.Size);

        var span = (AnchorMax - AnchorMin) * parentSize;
        float width = AnchorMin.X == AnchorMax.X ? WantedWidth() : span.X + Size.X;
        float height = AnchorMin.Y == AnchorMax.Y ? WantedHeight(width) : span.Y + Size.Y;
        var size = Vector2.Max(new Vector2(width, height), Vector2.Zero);

        // An element pinned to a corner lies inside that corner; one that stretches grows evenly both ways.
        var grip = new Vector2(Grip(AnchorMin.X, AnchorMax.X), Grip(AnchorMin.Y, AnchorMax.Y));
        return Rect.At(AnchorMin * parentSize + (span - size) * grip + Offset, size);
    }

    static float Grip(float min, float max) => min == max ? min : 0.5f;
}
