/*
 * Checks how keys, mouse and on-screen controls combine into named axes and buttons. Events posted
 * to Input need a frame to arrive, whereas values set on Controls can be read at once.
 */
namespace Tavrin.Tests;

public sealed class VirtualControlsTests : EngineTest
{
    [Fact]
    public void KeysAndScreenDriveOneAxisAndTypingSilencesTheKeys()
    {
        Controls.ShareAxis(Axes.Horizontal).Value = 0.4f;
        Post(new InputEvent.KeyChanged(Key.D, true));
        // The key drives the axis to its full 1 while the screen still holds 0.4, which shows
        // again once typing silences the key.
        Assert.Equal(1, Controls.Axis(Axes.Horizontal));

        Input.WantsText = true;
        Assert.Equal(0.4f, Controls.Axis(Axes.Horizontal));
    }

    [Fact]
    public void ATapWithinOneFrameIsSeenForThatFrameOnly()
    {
        Controls.SetButton(Buttons.Jump, true);
        Controls.SetButton(Buttons.Jump, false);
        Assert.True(Controls.WasPressed(Buttons.Jump) && Controls.IsHeld(Buttons.Jump));

        Host.RunFrames();
        Assert.False(Controls.WasPressed(Buttons.Jump) || Controls.IsHeld(Buttons.Jump));
    }

    [Fact]
    public void OnlyTheCapturedMouseLooksAndFires()
    {
        Controls.MouseSensitivity = 2;
        Spawn(new CapturesMouse());
        var panel = Spawn(new FreesMouse());
        Assert.Equal((0, false), MoveAndClick());

        panel.Owner.SetActive(false);
        // A movement of 10 times a sensitivity of 2 gives 20.
        Assert.Equal((20, true), MoveAndClick());

        Post(new InputEvent.KeyChanged(Key.Tab, true));
        Assert.Equal((0, false), MoveAndClick());
    }

    (float Look, bool Fired) MoveAndClick()
    {
        // This frame lets a change of panel settle and clears the previous click. Click and
        // movement then arrive together in the frame that Post runs.
        Host.RunFrames();
        Hold(Key.MouseLeft);
        Release(Key.MouseLeft);
        Post(new InputEvent.MouseMoved(Vector2.Zero, new Vector2(10, 0)));
        return (Controls.Axis(Axes.LookX), Controls.WasPressed(Buttons.Fire));
    }

    void Post(InputEvent happening)
    {
        Input.Post(happening);
        Host.RunFrames();
    }
}
