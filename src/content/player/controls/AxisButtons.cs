namespace Tavrin.Content;

/// <summary>Pushes an axis one way while one button is held, and the other way while another is.</summary>
public sealed class AxisButtons : Component
{
    readonly string axis;
    bool positiveHeld, negativeHeld;

    public AxisButtons(string axis, Button positive, Button? negative = null)
    {
        this.axis = axis;
        Watch(positive, held => positiveHeld = held);
        if (negative is not null) Watch(negative, held => negativeHeld = held);
    }

    protected override void OnDisable()
    {
        positiveHeld = negativeHeld = false;
        Write();
    }

    // Written as the button moves, not in the frame's update, so that the physics steps of this very frame see it.
    void Watch(Button button, Action<bool> note)
    {
        var press = button.Owner.Add(new PointerSignals());
        press.Down.Wire(() => note(true), Write);
        press.Up.Wire(() => note(false), Write);
    }

    void Write() => Controls.ShareAxis(axis).Value = (positiveHeld ? 1 : 0) - (negativeHeld ? 1 : 0);
}
