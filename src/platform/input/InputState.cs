namespace Tavrin.Platform;

/// <summary>The keys, the mouse and the fingers as of this frame. Events are queued, so a click within one frame is not lost.</summary>
public sealed class InputState
{
    readonly HashSet<Key> held = [], pressed = [], released = [];
    readonly List<Touch> touches = [];
    List<InputEvent> queued = [], current = [];

    /// <summary>This frame's events in order, for those to whom the order matters.</summary>
    public IReadOnlyList<InputEvent> Events => current;

    /// <summary>Every finger that is down or was lifted in this frame. The free mouse counts as one.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse moved in this frame, in pixels, y up.</summary>
    public Vector2 MouseDelta { get; private set; }

    public float Scroll { get; private set; }

    /// <summary>A captured mouse is hidden, points at nothing and only reports movement. The host follows this flag.</summary>
    public bool MouseCaptured { get; set; }

    /// <summary>Set while a text field has the keyboard. The host follows this flag.</summary>
    public bool WantsText { get; set; }

    public void Post(InputEvent happening) => queued.Add(happening);

    /// <summary>Also true for the one frame in which a key went both down and up.</summary>
    public bool IsHeld(Key key) => held.Contains(key) || pressed.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    /// <summary>Hides a key press from the game, because a text field has taken it.</summary>
    internal void Swallow(Key key)
    {
        held.Remove(key);
        pressed.Remove(key);
        released.Remove(key);
    }

    internal void BeginFrame()
    {
        (queued, current) = (current, queued);
        queued.Clear();
        pressed.Clear();
        released.Clear();
        (MouseDelta, Scroll) = (default, 0);
        touches.RemoveAll(static touch => touch.Ended);
        for (int i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Delta = default, Began = false };
        foreach (var happening in current) Apply(happening);
    }

    void Apply(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.KeyChanged(var key, var down):
                SetKey(key, down);
                break;
            case InputEvent.MouseMoved(var position, var delta):
                MouseDelta += delta;
                if (!MouseCaptured) SetTouch(Touch.MouseId, TouchPhase.Moved, MousePosition = position);
                break;
            case InputEvent.Scrolled(var notches):
                Scroll += notches;
                break;
            case InputEvent.Touched(var finger, var phase, var position):
                SetTouch(finger, phase, position);
                break;
            case InputEvent.FocusLost:
                foreach (var key in held.ToArray()) SetKey(key, down: false);
                for (int i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Ended = true };
                break;
        }
    }

    void SetKey(Key key, bool down)
    {
        if (!(down ? held.Add(key) : held.Remove(key))) return;
        (down ? pressed : released).Add(key);
        if (key == Key.MouseLeft && !(down && MouseCaptured))
            SetTouch(Touch.MouseId, down ? TouchPhase.Began : TouchPhase.Ended, MousePosition);
    }

    void SetTouch(int finger, TouchPhase phase, Vector2 position)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.FingerId != finger || touch.Ended) continue;
            var delta = touch.Delta + position - touch.Position;
            touches[i] = touch with { Position = position, Delta = delta, Ended = phase == TouchPhase.Ended };
            return;
        }

        if (phase == TouchPhase.Began) touches.Add(new Touch(finger, position, default, Began: true, Ended: false));
    }
}
