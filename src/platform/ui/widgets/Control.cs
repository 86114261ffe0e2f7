namespace Tavrin.Platform;

/// <summary>Something the player operates. Everything on and below its object takes on its hover, pressed and disabled looks.</summary>
public abstract class Control : Component
{
    const float LookRate = 22;

    public bool Interactable = true;

    float glow, sink;
    int presses;

    public bool IsHovered { get; private set; }

    public bool IsPressed => presses > 0;

    /// <summary>Running, interactable, and in no group that forbids it.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.Over(Owner).Interactable;

    /// <summary>Eases the looks on by a frame. Each runs from 0 to 1.</summary>
    internal (float Glow, float Sink) AdvanceLook()
    {
        float blend = Maths.Approach(LookRate, Clock.RealDelta);
        glow = Maths.Lerp(glow, IsHovered ? 1 : 0, blend);
        sink = IsPressed ? 1 : Maths.Lerp(sink, 0, blend);
        return (glow, sink);
    }

    protected override void OnDisable() => (glow, sink) = (0, 0);

    protected override void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    protected override void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnPointerDown(PointerEvent pointer) => presses++;

    protected override void OnPointerUp(PointerEvent pointer) => presses = Math.Max(presses - 1, 0);
}
