namespace Tavrin.Game.OnFoot;

/// <summary>The knob of the on-screen joystick. It is dragged about the middle of its parent and writes two axes.</summary>
public sealed class PelvaronJoystick : Component
{
    /// <summary>The farthest the knob goes from rest, in canvas units; there the axes reach 1.</summary>
    public int MovementRange = 100;

    public AxisOption axesToUse = AxisOption.Both;
    public string horizontalAxisName = Axes.Horizontal;
    public string verticalAxisName = Axes.Vertical;

    Vector3 m_StartPos;
    bool m_UseX, m_UseY;
    VirtualAxis? m_HorizontalVirtualAxis, m_VerticalVirtualAxis;

    public enum AxisOption { Both, OnlyHorizontal, OnlyVertical }

    /// <summary>The knob's local position at rest.</summary>
    public Vector3 StartPos => m_StartPos;

    protected override void OnCreate() => m_StartPos = Transform.LocalPosition;

    protected override void OnStart()
    {
        m_UseX = axesToUse is AxisOption.Both or AxisOption.OnlyHorizontal;
        m_UseY = axesToUse is AxisOption.Both or AxisOption.OnlyVertical;
        if (m_UseX) m_HorizontalVirtualAxis = Controls.ShareAxis(horizontalAxisName);
        if (m_UseY) m_VerticalVirtualAxis = Controls.ShareAxis(verticalAxisName);
    }

    // The pointer is taken into the base's units first, so that the knob stays under the finger wherever the base is and at any scale.
    protected override void OnPointerDrag(PointerEvent pointer)
    {
        var pull = Vector2.Truncate(Owner.Parent!.Require<Element>().ToLocal(pointer.Position) - m_StartPos.AsVector2());
        MoveKnob(new Vector3(m_UseX ? pull.X : 0, m_UseY ? pull.Y : 0, 0).ClampLength(MovementRange));
    }

    protected override void OnPointerUp(PointerEvent pointer) => MoveKnob(Vector3.Zero);

    // Hidden under a finger, it would otherwise go on steering whatever reads these axes next.
    protected override void OnDisable() => MoveKnob(Vector3.Zero);

    void MoveKnob(Vector3 offset)
    {
        Transform.LocalPosition = m_StartPos + offset;
        m_HorizontalVirtualAxis?.Value = offset.X / MovementRange;
        m_VerticalVirtualAxis?.Value = offset.Y / MovementRange;
    }
}
