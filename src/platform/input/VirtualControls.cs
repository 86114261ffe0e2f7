namespace Tavrin.Platform;

/// <summary>
/// Axes and buttons by name. On-screen controls write them and keys feed them, so whoever reads one need not know how the player
/// plays. Keys are silent while a text field has the keyboard, and mouse buttons count only while the mouse is captured.
/// </summary>
public sealed class VirtualControls(InputState input, GameClock clock)
{
    /// <summary>Device axis units for each pixel of pointer movement or notch of the wheel.</summary>
    public const float DeviceScale = 0.1f;

    readonly Dictionary<string, VirtualAxis> axes = [];
    readonly Dictionary<string, (bool Held, int PressedInFrame)> buttons = [];

    /// <summary>Multiplies the captured mouse's movement on the two look axes.</summary>
    public float MouseSensitivity { get; set; } = 1;

    /// <summary>Moving the mouse or finger up makes the player look down.</summary>
    public bool InvertsLook { get; set; }

    internal MouseClaims Mouse { get; } = new(input, clock);

    /// <summary>The axis for an on-screen control to write, registered if it is the first to ask for this name.</summary>
    public VirtualAxis ShareAxis(string name) => axes.TryGetValue(name, out var axis) ? axis : axes[name] = new VirtualAxis();

    /// <summary>
    /// Screen and keys together, in -1..1. The look axes are in pixels times the sensitivity, from a finger or the captured mouse.
    /// </summary>
    public float Axis(string name)
    {
        float onScreen = axes.GetValueOrDefault(name)?.Value ?? 0;
        var look = input.MouseCaptured ? input.MouseDelta * MouseSensitivity : Vector2.Zero;
        return name switch
        {
            Axes.LookX => onScreen + look.X,
            Axes.LookY => (onScreen + look.Y) * (InvertsLook ? -1 : 1),
            _ => Math.Clamp(onScreen + DeviceAxis(name), -1, 1),
        };
    }

    /// <summary>An axis as keys, mouse and fingers alone give it, whatever the on-screen controls say and captured or not.</summary>
    public float DeviceAxis(string name) => name switch
    {
        Axes.LookX => PointerMovement.X,
        Axes.LookY => PointerMovement.Y,
        Axes.RotateX => input.Touches.Count > 0 ? PointerMovement.X : 0,
        Axes.RotateY => input.Touches.Count > 0 ? -PointerMovement.Y : 0,
        Axes.Wheel => input.Scroll * DeviceScale,
        _ => KeyAxis(name),
    };

    /// <summary>Presses or lets go a button from the screen.</summary>
    public void SetButton(string name, bool down)
    {
        var (held, pressedInFrame) = buttons.GetValueOrDefault(name, (false, -1));
        buttons[name] = (down, down && !held ? clock.FrameCount : pressedInFrame);
    }

    /// <summary>Also true for the one frame in which a button went both down and up.</summary>
    public bool IsHeld(string button) =>
        buttons.GetValueOrDefault(button).Held || AnyHeld(KeyBindings.OfButton(button)) || WasPressed(button);

    public bool WasPressed(string button)
    {
        foreach (var key in KeyBindings.OfButton(button))
            if (KeyPressed(key)) return true;
        return buttons.TryGetValue(button, out var state) && state.PressedInFrame == clock.FrameCount;
    }

    /// <summary>Whether a key is held for play, rather than for typing or pointing.</summary>
    public bool KeyHeld(Key key) => IsForPlay(key) && input.IsHeld(key);

    /// <summary>Whether a key went down in this frame for play, rather than for typing or pointing.</summary>
    public bool KeyPressed(Key key) => IsForPlay(key) && input.WasPressed(key);

    Vector2 PointerMovement => (input.Touches.Count > 0 ? input.Touches[0].Delta : input.MouseDelta) * DeviceScale;

    bool IsForPlay(Key key) => key >= Key.MouseLeft ? input.MouseCaptured : !input.WantsText;

    float KeyAxis(string name)
    {
        var (negative, positive) = KeyBindings.OfAxis(name);
        return (AnyHeld(positive) ? 1 : 0) - (AnyHeld(negative) ? 1 : 0);
    }

    bool AnyHeld(Key[] keys)
    {
        foreach (var key in keys)
            if (KeyHeld(key)) return true;
        return false;
    }
}
