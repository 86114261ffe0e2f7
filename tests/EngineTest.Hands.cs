namespace Tavrin.Tests;

// The player's keys and mouse buttons.
public abstract partial class EngineTest
{
    /// <summary>Holds or lets go of a key, from the next frame on.</summary>
    protected static void Hold(Key key, bool down = true) => Input.Post(new InputEvent.KeyChanged(key, down));

    protected static void Release(Key key) => Hold(key, down: false);

    /// <summary>Runs one frame in which a key goes down and comes up again.</summary>
    protected void Tap(Key key)
    {
        Hold(key);
        Release(key);
        Host.RunFrames();
    }

    /// <summary>Holds a key for a while, and gives the game time to see it come up.</summary>
    protected void Press(Key key, float seconds = 0.1f)
    {
        Hold(key);
        Host.RunSeconds(seconds);
        Release(key);
        Host.RunFrames(2);
    }
}
