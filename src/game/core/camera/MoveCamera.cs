/*
 * Follows one pointer from press to release and writes its movement, scaled by sensitivity, to two
 * shared axes. A press records the starting position, OnFrame measures on from there, and release
 * or disabling sets the axes back to zero. The sensitivity comes from CameraSensitivityManager
 * under sensitivityKey, and is read again on each press, on the manager's change event and one
 * frame after enabling.
 */
namespace Tavrin.Game.Core;

/// <summary>
/// The look area: turns a finger's movement over it into the two look axes. The captured mouse takes its sensitivity too.
/// </summary>
public sealed class MoveCamera : Component
{
    const int NoPointer = -1;

    public string sensitivityKey = "0000";
    public string cameraAxisX = Axes.LookX;
    public string cameraAxisY = Axes.LookY;

    /// <summary>A marker shown under the finger.</summary>
    public Element? touchPointer;

    /// <summary>The finger's movement in the last frame, in pixels.</summary>
    public Vector2 touchDirection { get; private set; }

    public Vector2 previoustouchPosition { get; private set; }

    public int currentPointerID { get; private set; } = NoPointer;

    public bool isPressed { get; private set; }

    public float Sensitivity_X { get; set; } = 1;

    public float Sensitivity_Y { get; set; } = 1;

    /// <summary>
    /// The manager puts the normal value on the mouse before it raises its event, so this then
    /// applies the area's own key, such as zoom.
    /// </summary>
    public void UpdateSensitivity()
    {
        if (CameraSensitivityManager.Instance is { } manager)
        {
            Sensitivity_X = Sensitivity_Y = manager.GetSensitivity(sensitivityKey);

            // Only from a sensitivity the player sets: a key without one would put the mouse back to 1.
            if (manager.Holds(sensitivityKey)) Controls.MouseSensitivity = Sensitivity_X;
        }
        else
        {
            // Without a manager the present values stay, except that zero or negative ones, which
            // would stop or reverse the look, become 1.
            if (Sensitivity_X <= 0) Sensitivity_X = 1;
            if (Sensitivity_Y <= 0) Sensitivity_Y = 1;
        }
    }

    protected override void OnEnable()
    {
        Release();
        CameraSensitivityManager.OnSensitivityChanged += UpdateSensitivity;
        Run(UpdateOnceTheManagerHasStarted());
    }

    protected override void OnStart()
    {
        UpdateSensitivity();
        Release();
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        UpdateSensitivity();
        touchPointer.OrNull()?.Owner.SetActive(true);
        (isPressed, currentPointerID, previoustouchPosition) = (true, pointer.PointerId, pointer.Position);
        // The previous position was just set to this one, so the first movement is zero and the
        // view does not jump.
        Follow(pointer.Position);
    }

    protected override void OnFrame()
    {
        // A finger at rest, or no touch at all, gives zero movement, which replaces the last
        // frame's.
        if (isPressed) Follow(FindFinger()?.Position ?? previoustouchPosition);
    }

    protected override void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnDisable()
    {
        Release();
        // The event is static and would otherwise keep calling a disabled component.
        CameraSensitivityManager.OnSensitivityChanged -= UpdateSensitivity;
    }

    IEnumerable<Wait> UpdateOnceTheManagerHasStarted()
    {
        // The manager reads its stored values in OnStart, which may come after this component is
        // enabled.
        yield return Wait.Frames(1);
        UpdateSensitivity();
    }

    Touch? FindFinger()
    {
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].FingerId == currentPointerID) return touches[i];
        // No touch carries the pressed pointer's number, so the first one stands in.
        return touches.Count > 0 ? touches[0] : null;
    }

    void Follow(Vector2 position)
    {
        if (touchPointer.Exists()) touchPointer.ScreenPosition = position;
        SetMovement(position - previoustouchPosition);
        previoustouchPosition = position;
    }

    void Release()
    {
        touchPointer.OrNull()?.Owner.SetActive(false);
        (isPressed, currentPointerID) = (false, NoPointer);
        SetMovement(Vector2.Zero);
    }

    void SetMovement(Vector2 pixels)
    {
        touchDirection = pixels;
        Controls.ShareAxis(cameraAxisX).Value = pixels.X * Sensitivity_X;
        Controls.ShareAxis(cameraAxisY).Value = pixels.Y * Sensitivity_Y;
    }
}
