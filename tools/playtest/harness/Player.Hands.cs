namespace Tavrin.Playtest;

// The only ways in which a scripted player acts on the game.
public sealed partial class Player
{
    readonly HashSet<Key> held = [];

    /// <summary>Holds or lets go of a key or mouse button, from the next frame on.</summary>
    public void Hold(Key key, bool down = true)
    {
        if (down ? held.Add(key) : held.Remove(key)) Input.Post(new InputEvent.KeyChanged(key, down));
    }

    public void Release(Key key) => Hold(key, down: false);

    public void ReleaseAll()
    {
        foreach (var key in held.Order().ToArray()) Release(key);
    }

    /// <summary>Goes to another window without letting go of anything first.</summary>
    public void SwitchAway()
    {
        held.Clear();
        Input.Post(new InputEvent.FocusLost());
        WaitFrames();
    }

    /// <summary>Taps a key, or holds it for a while, and gives the game a frame to see it come up.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Hold(key);
        Wait(seconds);
        Release(key);
        WaitFrames();
    }

    public void Type(string text)
    {
        Input.Post(new InputEvent.TextTyped(text));
        WaitFrames();
    }

    /// <summary>Moves the captured mouse by some pixels, y up, in the next frame.</summary>
    public void Look(Vector2 pixels) => Input.Post(new InputEvent.MouseMoved(Input.MousePosition, pixels));

    public void PointAt(Vector2 position)
    {
        Input.Post(new InputEvent.MouseMoved(position, Input.MouseCaptured ? default : position - Input.MousePosition));
        WaitFrames();
    }

    public void ClickAt(Vector2 position, float holdSeconds = 0)
    {
        PointAt(position);
        Press(Key.MouseLeft, holdSeconds);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 6;
        PointAt(from);
        Hold(Key.MouseLeft);
        WaitFrames();
        for (int i = 1; i <= Moves; i++) PointAt(Vector2.Lerp(from, to, (float)i / Moves));
        Release(Key.MouseLeft);
        WaitFrames();
    }

    public void Scroll(float notches)
    {
        Input.Post(new InputEvent.Scrolled(notches));
        WaitFrames();
    }
}
