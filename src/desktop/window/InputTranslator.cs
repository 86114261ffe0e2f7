using SDL;
using static SDL.SDL_EventType;

namespace Tavrin.Desktop;

/// <summary>Turns SDL's events into the engine's. Keys go by scancode, so that WASD stays put under a Persian layout.</summary>
sealed class InputTranslator
{
    /// <summary>The fingers that are down; a finger's place here is its id for the engine.</summary>
    readonly List<SDL_FingerID?> fingers = [];

    /// <param name="size">The window's, in pixels.</param>
    /// <param name="density">Pixels to each of the points in which SDL reports the mouse.</param>
    public void Post(in SDL_Event happening, InputState input, Vector2 size, float density)
    {
        Vector2 Pixel(float x, float y) => new(x * density, size.Y - y * density);

        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when (Key)happening.key.scancode is > Key.None and < Key.MouseLeft:
                input.Post(new InputEvent.KeyChanged((Key)happening.key.scancode, happening.key.down));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                var motion = happening.motion;
                input.Post(new InputEvent.MouseMoved(Pixel(motion.x, motion.y), new Vector2(motion.xrel, -motion.yrel) * density));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyOf(happening.button.Button) is { } button:
                // A click need not follow a movement: the pointer may have rested there since the window opened.
                input.Post(new InputEvent.MouseMoved(Pixel(happening.button.x, happening.button.y), Vector2.Zero));
                input.Post(new InputEvent.KeyChanged(button, happening.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Post(new InputEvent.Scrolled(happening.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                PostFinger(happening.tfinger, input, size);
                break;
            case SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                input.Post(new InputEvent.TextTyped(text));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                fingers.Clear();
                input.Post(new InputEvent.FocusLost());
                break;
        }
    }

    static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => null,
    };

    void PostFinger(in SDL_TouchFingerEvent finger, InputState input, Vector2 size)
    {
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            _ => TouchPhase.Ended,
        };
        if (phase == TouchPhase.Began && !fingers.Contains(null)) fingers.Add(null);
        int id = fingers.IndexOf(phase == TouchPhase.Began ? null : finger.fingerID);
        if (id < 0) return;
        fingers[id] = phase == TouchPhase.Ended ? null : finger.fingerID;
        input.Post(new InputEvent.Touched(id, phase, new Vector2(finger.x, 1 - finger.y) * size));
    }
}
