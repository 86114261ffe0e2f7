namespace Tavrin.Content;

/// <summary>An on-screen wheel that is turned by dragging round its hub. Let go, it centres, and it shows what the keys do.</summary>
public sealed class SteeringWheel(Transform rim) : Component
{
    /// <summary>The turn, in degrees, that is full steering.</summary>
    const float FullTurn = 100;

    const float FollowRate = 10;

    /// <summary>Nearer to the hub than this, a small move would be a large turn.</summary>
    const float HubRadius = 12;

    float turn;
    float? grip;

    protected override void OnPointerDown(PointerEvent pointer) => grip = Bearing(pointer) ?? 0;

    protected override void OnPointerDrag(PointerEvent pointer)
    {
        if (grip is not { } before || Bearing(pointer) is not { } now) return;

        (grip, turn) = (now, Math.Clamp(turn + Maths.DeltaAngle(before, now), -FullTurn, FullTurn));
        Controls.ShareAxis(Axes.Horizontal).Value = turn / FullTurn;
    }

    protected override void OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnFrame()
    {
        if (grip is null) turn = Maths.Lerp(turn, Controls.DeviceAxis(Axes.Horizontal) * FullTurn, Maths.Approach(FollowRate, Clock.Delta));
        rim.LocalAngles = new Vector3(0, 0, -turn);
    }

    protected override void OnDisable() => LetGo();

    void LetGo() => (grip, Controls.ShareAxis(Axes.Horizontal).Value) = (null, 0);

    /// <summary>In degrees, clockwise from the top.</summary>
    float? Bearing(PointerEvent pointer)
    {
        var fromHub = Get<Element>()!.ToLocal(pointer.Position);
        return fromHub.Length() < HubRadius ? null : MathF.Atan2(fromHub.X, fromHub.Y) * Maths.ToDegrees;
    }
}
