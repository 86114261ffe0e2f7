/*
 * Feeds touches to the on-foot controls and reads the result back through the shared Controls axes
 * and buttons, as the game would. The constructor builds the screen and runs two frames before a
 * test touches it. Finger 0 steers the joystick and other ids look or fire, so several fingers can
 * be down together. Stick and Look are worked out on each read and so give the state of that
 * moment.
 */
namespace Tavrin.Tests;

public sealed class OnFootControlsTests : InterfaceTest
{
    static readonly Vector2 OpenScreen = new(600, 400);

    readonly OnFootControls controls;

    public OnFootControlsTests()
    {
        var scene = new SceneObject("Scene");
        controls = new OnFootControls(scene);
        controls.AddCombatButtons();
        controls.Joystick.MovementRange = 100;
        Scenes.Spawn(scene);
        Host.RunFrames(2);
    }

    static Vector2 Stick => new(Controls.Axis(Axes.Horizontal), Controls.Axis(Axes.Vertical));

    static Vector2 Look => new(Controls.Axis(Axes.LookX), Controls.Axis(Axes.LookY));

    [Theory]
    [InlineData(30.5f, 40.5f, 0.3f, 0.4f)]
    [InlineData(300, 0, 1, 0)]
    [InlineData(-300.5f, -400.5f, -0.6f, -0.8f)]
    public void TheKnobFollowsTheFingerFromItsBaseWithinACircle(float x, float y, float horizontal, float vertical)
    {
        // With a range of 100, a drag of (30.5, 40.5) has to read as (0.3, 0.4). The spare half
        // would show as 0.005, more than the tolerance, so it must be dropped. A drag of (-300.5,
        // -400.5) is cut to length 1 in its own direction, (-0.6, -0.8).
        var middle = DragKnob(new Vector2(x, y));
        Assert.InRange(Vector2.Distance(new Vector2(horizontal, vertical), Stick), 0, 0.001f);

        Frame(Finger(0, TouchPhase.Ended, middle));
        Assert.Equal((Vector2.Zero, middle), (Stick, CentreOf(controls.Joystick)));
    }

    [Fact]
    public void TheFingerThatPressedTheLookAreaTurnsTheCameraWhileAnotherSteers()
    {
        DragKnob(new Vector2(0, 80));
        Frame(Finger(1, TouchPhase.Began, OpenScreen));
        Frame(Finger(1, TouchPhase.Moved, OpenScreen + new Vector2(12, -5)));
        Assert.Equal(new Vector2(12, -5), Look);

        // A frame without movement has to bring the look back to zero, because the axes give the
        // movement of one frame and not the finger's distance from where it began.
        Frame();
        Assert.Equal(Vector2.Zero, Look);
    }

    [Fact]
    public void HidingTheControlsLetsGoOfEverythingThatWasHeld()
    {
        DragKnob(new Vector2(0, 80));
        Frame(Finger(1, TouchPhase.Began, OpenScreen), Finger(2, TouchPhase.Began, CentreOf(Find.Active(Buttons.Fire)!.Require<Button>())));
        Frame(Finger(1, TouchPhase.Moved, OpenScreen + Vector2.One));
        Assert.True(Controls.IsHeld(Buttons.Fire));

        // No frame is run between hiding and checking, so the release has to happen within
        // SetActive itself.
        controls.Screen.SetActive(false);

        Assert.Equal((Vector2.Zero, Vector2.Zero, false), (Stick, Look, Controls.IsHeld(Buttons.Fire)));
    }

    [Fact]
    public void TheControlsFitTheScreen() => Assert.Empty(InterfaceAudit.FaultsUnder(controls.Screen));

    static InputEvent Finger(int id, TouchPhase phase, Vector2 position) => new InputEvent.Touched(id, phase, position);

    Vector2 DragKnob(Vector2 by)
    {
        // The middle is read before the press, so that callers can check that the joystick
        // returned to it.
        var middle = CentreOf(controls.Joystick);
        Frame(Finger(0, TouchPhase.Began, middle));
        Frame(Finger(0, TouchPhase.Moved, middle + by));
        return middle;
    }
}
