namespace Tavrin.Platform;

/// <summary>A value in a range, set by dragging along the element. Give it its range before its value.</summary>
public sealed class Slider : Control
{
    public float Min, Max = 1;
    public bool WholeNumbers;

    /// <summary>It grows from the right unless this is set.</summary>
    public bool LeftToRight;

    /// <summary>Stretched over its parent as far as the value goes.</summary>
    public Element? Fill;

    /// <summary>Moved along its parent to the value.</summary>
    public Element? Knob;

    float current;

    /// <summary>Raised on any real change, also one made by code.</summary>
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get => Limit(current);
        set
        {
            float before = Value;
            SetSilently(value);
            if (current != before) Changed.Raise(current);
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    public void SetSilently(float value)
    {
        if (!float.IsNaN(value)) current = Limit(value);
    }

    /// <summary>The window position at which a press gives this value.</summary>
    public Vector2 ScreenPointOf(float value)
    {
        var placement = Placement.Of(Owner);
        float x = KnobWidth / 2 + Along(Maths.InverseLerp(Min, Max, value)) * Travel(placement);
        return placement.Point(new Vector2(x, placement.Size.Y / 2));
    }

    internal void PlaceParts()
    {
        float along = Along(Fraction);
        if (Fill is not null) (Fill.AnchorMin.X, Fill.AnchorMax.X) = LeftToRight ? (0f, along) : (along, 1f);
        if (Knob is not null) Knob.AnchorMin.X = Knob.AnchorMax.X = along;
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointerDrag(pointer);
    }

    protected override void OnPointerDrag(PointerEvent pointer)
    {
        if (!IsUsable) return;
        var placement = Placement.Of(Owner);
        Value = Maths.Lerp(Min, Max, Along((placement.ToLocal(pointer.Position).X - KnobWidth / 2) / Travel(placement)));
    }

    float KnobWidth => Knob?.Size.X ?? 0;

    float Travel(in Placement placement) => MathF.Max(placement.Size.X - KnobWidth, 1);

    float Along(float fraction) => LeftToRight ? fraction : 1 - fraction;

    float Limit(float value) => Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
}
