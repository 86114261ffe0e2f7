/*
 * Follows each finger and the mouse from press to release, and keeps the mouse's hover apart from
 * that. Route feeds Begin, Move and End, which share the list of presses, at most one per id. A
 * press remembers two targets found at its start, one for press and click and one for dragging,
 * and callbacks go to those wherever the pointer wanders. Hover is only marked stale by events;
 * UpdateHover does the hit test and sends the enter and exit.
 */
namespace Tavrin.Platform;

/// <summary>
/// Turns the mouse and the fingers into pointer callbacks. Each goes to the object hit, or its nearest parent that wants it.
/// </summary>
sealed class PointerRouter
{
    public const Callback Presses = Callback.PointerDown | Callback.PointerUp | Callback.PointerClick;
    public const Callback Hovers = Callback.PointerEnter | Callback.PointerExit;
    public const Callback Everything = Presses | Hovers | Callback.PointerDrag;

    /// <summary>How far, in canvas units, a press may wander before the parent that is dragged takes over from it.</summary>
    const float DragThreshold = 10;

    readonly List<Press> presses = [];
    SceneObject? hovered;
    Vector2 mouse;
    bool hoverIsStale, hasMouse;

    public static SceneObject? Handler(SceneObject? hit, Callback wanted)
    {
        while (hit is not null && (hit.Overrides & wanted) == 0) hit = hit.Get<Canvas>() is null ? hit.Parent : null;
        return hit;
    }

    /// <summary>Also reaches what was switched off while held, or a pedal hidden under the finger would stay down for ever.</summary>
    public static void SendRelease(SceneObject? target, Callback callback, PointerEvent pointer)
    {
        // Existence and count are checked again at each step, because a callback may destroy the
        // target or change its components.
        for (int i = 0; target.Exists() && i < target.Components.Count; i++)
            if ((target.Components[i].Overrides & callback) != 0) target.Components[i].Raise(callback, pointer: pointer);
    }

    /// <summary>What is under a resting mouse can change too, but that only matters where someone is looking.</summary>
    public void RefreshHoverNextFrame() => hoverIsStale = true;

    public void Route(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.MouseMoved(var position, _) when !Input.MouseCaptured:
                (mouse, hasMouse, hoverIsStale) = (position, true, true);
                Move(Touch.MouseId, mouse);
                break;
            case InputEvent.KeyChanged(Key.MouseLeft, true) when !Input.MouseCaptured:
                Begin(Touch.MouseId, mouse);
                break;
            // Not bound to a free mouse, unlike the press: a press begun before the mouse was
            // captured must still end.
            case InputEvent.KeyChanged(Key.MouseLeft, false):
                End(Touch.MouseId, mouse);
                break;
            case InputEvent.Touched(var finger, var phase, var position):
                if (phase == TouchPhase.Began) Begin(finger, position);
                else if (phase == TouchPhase.Moved) Move(finger, position);
                else End(finger, position);
                break;
            // End takes the press off the list, which is what ends this loop.
            case InputEvent.FocusLost:
                while (presses is [.., var last]) End(last.Id, last.Position, mayClick: false);
                break;
        }
    }

    public void UpdateHover()
    {
        if (!hoverIsStale || !hasMouse) return;
        hoverIsStale = false;
        // A captured mouse hovers over nothing, so the object hovered until then gets its exit.
        var now = Input.MouseCaptured ? null : Handler(UsableAt(mouse), Hovers);
        if (now == hovered) return;
        var pointer = new PointerEvent(Touch.MouseId, mouse, default);
        SendRelease(hovered, Callback.PointerExit, pointer);
        (hovered = now)?.Send(Callback.PointerEnter, pointer: pointer);
    }

    static SceneObject? UsableAt(Vector2 position) =>
        Interface.ObjectAt(position) is { } hit && CanvasGroup.Over(hit).Interactable ? hit : null;

    Press? PressOf(int id)
    {
        foreach (var press in presses)
            if (press.Id == id) return press;
        return null;
    }

    void Begin(int id, Vector2 position)
    {
        // A press still open under this id is released without a click, which keeps ids unique for
        // PressOf.
        End(id, position, mayClick: false);
        var hit = UsableAt(position);
        // Comes before the return for an empty hit, so that pressing beside everything also ends
        // editing.
        if (Interface.Focus is { } field && hit?.IsWithin(field.Owner) != true) field.StopEditing();
        if (hit is null) return;

        var press = new Press(id) { Position = position, Pressed = Handler(hit, Presses), Dragged = Handler(hit, Callback.PointerDrag) };
        presses.Add(press);
        press.Pressed?.Send(Callback.PointerDown, pointer: new PointerEvent(id, position, default));
    }

    void Move(int id, Vector2 position)
    {
        if (PressOf(id) is not { Dragged: { } dragged } press || position == press.Position) return;
        var pointer = new PointerEvent(id, position, position - press.Position);
        if (press.Pressed is not null && press.Pressed != dragged)
        {
            // Position is left alone here, so Delta keeps growing from where the press began and
            // slow movement adds up. At a canvas scale of 2 the drag starts at 20 pixels, and its
            // first event carries that whole distance. An object that is both pressed and dragged
            // skips this wait.
            if (pointer.Delta.Length() < DragThreshold * Canvas.Scale) return;
            SendRelease(press.Pressed, Callback.PointerUp, pointer);
            // With no pressed object left, End sends neither a second release nor a click.
            press.Pressed = null;
        }

        press.Position = position;
        dragged.Send(Callback.PointerDrag, pointer: pointer);
    }

    void End(int id, Vector2 position, bool mayClick = true)
    {
        if (PressOf(id) is not { } press) return;
        presses.Remove(press);
        if (press.Pressed is not { } pressed) return;

        var pointer = new PointerEvent(id, position, default);
        // Settled before the release goes out, since its callbacks may change what lies under the
        // pointer. Letting go over another handler gives no click.
        bool clicks = mayClick && Handler(UsableAt(position), Presses) == pressed;
        SendRelease(pressed, Callback.PointerUp, pointer);
        if (clicks) pressed.Send(Callback.PointerClick, pointer: pointer);
    }

    sealed class Press(int id)
    {
        public readonly int Id = id;
        public SceneObject? Pressed, Dragged;
        public Vector2 Position;
    }
}
