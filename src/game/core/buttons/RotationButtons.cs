/*
 * Moves a wanted angle at a steady speed while a button is held, and lets the target follow it
 * smoothly. The Start and Stop methods only set flags, which OnFrame reads; holding both cancels
 * out.
 */
namespace Tavrin.Game.Core;

/// <summary>Turns a showpiece, within limits, while one of two buttons is held.</summary>
public sealed class RotationButtons : Component
{
    public Transform? target;

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 90;
    public float smoothTime = 0.1f;
    public float minY = -45;
    public float maxY = 45;

    bool plusHeld, minusHeld;
    float targetY;
    float velocity;

    public void StartRotatePlus() => plusHeld = true;

    public void StopRotatePlus() => plusHeld = false;

    public void StartRotateMinus() => minusHeld = true;

    public void StopRotateMinus() => minusHeld = false;

    protected override void OnStart()
    {
        if (target.Exists()) targetY = target.Angles.Y;
    }

    protected override void OnFrame()
    {
        if (!target.Exists()) return;
        if (plusHeld) targetY += rotateSpeed * Clock.Delta;
        if (minusHeld) targetY -= rotateSpeed * Clock.Delta;
        // Clamped here, so holding on at a limit builds up no excess to undo. A start at 60 with
        // maxY 45 eases back to 45.
        targetY = Math.Clamp(targetY, minY, maxY);

        var angles = target.Angles;
        target.Angles = angles with { Y = Maths.SmoothDampAngle(angles.Y, targetY, ref velocity, smoothTime, Clock.Delta) };
    }
}
