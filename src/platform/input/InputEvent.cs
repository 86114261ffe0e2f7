namespace Tavrin.Platform;

/// <summary>Something the player did, as a host reports it. Positions are in window pixels, y up.</summary>
public abstract record InputEvent
{
    /// <summary>A key or mouse button went down or up. A held key's auto-repeat comes as further downs.</summary>
    public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

    /// <summary>While the mouse is captured only <paramref name="Delta"/> means anything.</summary>
    public sealed record MouseMoved(Vector2 Position, Vector2 Delta) : InputEvent;

    public sealed record Scrolled(float Notches) : InputEvent;

    /// <summary>A finger came down, moved or lifted. Finger ids count from 0.</summary>
    public sealed record Touched(int FingerId, TouchPhase Phase, Vector2 Position) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>The window lost the keyboard; whatever was held counts as let go.</summary>
    public sealed record FocusLost : InputEvent;
}
