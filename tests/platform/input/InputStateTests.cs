/*
 * Checks how posted input events turn into the state of a frame, where events wait until the next
 * frame runs.
 */
namespace Tavrin.Tests;

public sealed class InputStateTests : EngineTest
{
    [Fact]
    public void AClickWithinOneFrameIsSeenOnceAndCountsAsATouch()
    {
        Hold(Key.MouseLeft);
        Release(Key.MouseLeft);
        Host.RunFrames();
        // The key counts as held although it is already up; otherwise code that polls once a frame
        // would miss a quick click.
        Assert.True(Input.WasPressed(Key.MouseLeft) && Input.IsHeld(Key.MouseLeft) && Input.WasReleased(Key.MouseLeft));
        Assert.True(Assert.Single(Input.Touches) is { Began: true, Ended: true });

        Host.RunFrames();
        Assert.False(Input.IsHeld(Key.MouseLeft));
        Assert.Empty(Input.Touches);
    }

    [Fact]
    public void LosingTheFocusLetsGoOfHeldKeys()
    {
        Hold(Key.W);
        Host.RunFrames(2);
        Assert.True(Input.IsHeld(Key.W));

        Input.Post(new InputEvent.FocusLost());
        Host.RunFrames();
        Assert.False(Input.IsHeld(Key.W));
    }
}
