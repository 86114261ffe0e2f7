namespace Tavrin.Tests;

public sealed class InputStateTests : EngineTest
{
    [Fact]
    public void AClickWithinOneFrameIsSeenOnceAndCountsAsATouch()
    {
        Input.Post(new InputEvent.KeyChanged(Key.MouseLeft, Down: true));
        Input.Post(new InputEvent.KeyChanged(Key.MouseLeft, Down: false));
        Host.RunFrames();
        Assert.True(Input.WasPressed(Key.MouseLeft) && Input.IsHeld(Key.MouseLeft) && Input.WasReleased(Key.MouseLeft));
        Assert.True(Assert.Single(Input.Touches) is { Began: true, Ended: true });

        Host.RunFrames();
        Assert.False(Input.IsHeld(Key.MouseLeft));
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfHeldKeys()
    {
        Input.Post(new InputEvent.KeyChanged(Key.W, Down: true));
        Host.RunFrames(2);
        Assert.True(Input.IsHeld(Key.W));

        Input.Post(new InputEvent.FocusLost());
        Host.RunFrames();
        Assert.False(Input.IsHeld(Key.W));
    }
}
