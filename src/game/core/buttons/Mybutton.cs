namespace Tavrin.Game.Core;

/// <summary>A control that is held rather than clicked, such as a pedal. Others read its state every frame.</summary>
public sealed class Mybutton : Component
{
    public bool isPressed;

    /// <summary>Ramps up to 1 while held and down to 0 when let go.</summary>
    public float dampenPress;

    /// <summary>The speed of that ramp, per second.</summary>
    public float sensitivity = 2;

    public void onClickDown() => isPressed = true;

    public void onClickUp() => isPressed = false;

    protected override void OnStart()
    {
        var pointer = Owner.Add(new PointerSignals());
        pointer.Down.Add(onClickDown);
        pointer.Up.Add(onClickUp);
    }

    protected override void OnFrame() => dampenPress = Maths.Clamp01(dampenPress + (isPressed ? sensitivity : -sensitivity) * Clock.Delta);

    // A control that is hidden under the finger never hears it lift, and would stay down for good.
    protected override void OnDisable() => isPressed = false;
}
