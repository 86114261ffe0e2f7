/*
 * Checks the driving controls as a player meets them: on-screen buttons and steering wheel by
 * pointer, switches by key, and the dashboards. Grab, PointAt and LetGo post mouse input and then
 * run the host for a moment, so that the controls have taken it in before a test reads the car.
 */
namespace Tavrin.Tests;

public sealed class DrivingControlsTests : RigTest
{
    static Vector2 CentreOf(string name) => Interface.ScreenRect(Find.Active(name)!).Centre;

    [Theory]
    [InlineData("Accelerator", 1, 0, 0, false, false)]
    [InlineData("Brake", 0, 1, 0, false, false)]
    [InlineData("Steer Left", 0, 0, -1, false, false)]
    [InlineData("Steer Right", 0, 0, 1, false, false)]
    [InlineData("Hand Brake", 0, 0, 0, true, false)]
    [InlineData("Nitro", 0, 0, 0, false, true)]
    public void AControlWorksByPointerForAsLongAsItIsHeld(string name, float throttle, float brake, float steer, bool handBrake, bool nitro)
    {
        BeginDriving();
        Car.Nitro.IsFitted = true;
        Press(Key.Tab);
        Grab(CentreOf(name));
        // Comparing the whole value also catches a button that sets some other control as well.
        Assert.Equal(new VehicleControls(throttle, brake, steer, handBrake, nitro), Car.Controls);

        LetGo();
        Assert.Equal(default, Car.Controls);
    }

    [Fact]
    public void TheWheelIsChosenInThePauseMenuIsRememberedAndSteersByHowFarItIsTurned()
    {
        BeginDriving();
        Press(Key.Escape, 0.5f);
        Grab(CentreOf("Steering_Wheel_Button"));
        LetGo();

        // The choice has to survive the restart; the missing Steer Left button shows that the
        // wheel has replaced the buttons.
        Restart();
        BeginDriving();
        Assert.False(IsShown("Steer Left"));
        Press(Key.Tab);
        var hub = CentreOf("Steering Wheel");
        // Grabbing at (0, 50) and moving to (40, 40) turns the wheel by 45 degrees, which must
        // steer 0.45. The distance from the hub changes too, and must not count.
        Grab(hub + new Vector2(0, 50));
        PointAt(hub + new Vector2(40, 40));
        Assert.Equal(0.45f, Car.Controls.Steer, 0.01f);

        LetGo();
        Assert.Equal(0, Car.Controls.Steer);
    }

    [Fact]
    public void TheSwitchesAnswerTheirKeysAndNothingStaysHeldAfterGettingOut()
    {
        BeginDriving();
        Press(Key.L);
        Press(Key.Z);
        Assert.Equal((true, IndicatorState.Left), (Car.Lights.HeadLightsOn, Car.Lights.Indicators));

        var horn = Find.First<HORN>()!.Horn!;
        Hold(Key.H);
        Hold(Key.D);
        Host.RunSeconds(0.1f);
        Assert.True(horn.IsPlaying);

        // The player gets out with H and D still down and lets go on foot. Back in the car,
        // neither the horn nor the steering axis may still think its key is held.
        Press(Key.E);
        Release(Key.H);
        Release(Key.D);
        Press(Key.E);
        Assert.Equal((true, false, 0), (Rig.IsDriving, horn.IsPlaying, Controls.Axis(Axes.Horizontal)));
    }

    [Fact]
    public void EachDashboardIsShownWhenChosenAndTellsTheSpeed()
    {
        foreach (var (index, _) in Dashboards.All.Index())
        {
            Restart();
            Begin();
            // Set before E is pressed, so that the chosen dashboard is the one that comes up on
            // getting in.
            SaveCars.instance!.currentCanvas = index;
            Press(Key.E);
            Press(Key.W, 3);

            var dashboard = Assert.Single(Find.All<Dashboard>());
            Assert.Same(Rig.Car!.Controls.Dashboards.Owner.Children[index], dashboard.Owner);
            Assert.Equal(Car.Speed, float.Parse(dashboard.SpeedText!.Text), 2f);
            Assert.Empty(InterfaceAudit.Faults());
        }
    }

    void PointAt(Vector2 position)
    {
        // The movement is measured from the last known mouse position, so it agrees with the new
        // position.
        Input.Post(new InputEvent.MouseMoved(position, position - Input.MousePosition));
        Host.RunSeconds(0.3f);
    }

    void Grab(Vector2 position)
    {
        // The pointer must be over the control before the button goes down, or the press would
        // land elsewhere.
        PointAt(position);
        Hold(Key.MouseLeft);
        Host.RunSeconds(0.3f);
    }

    void LetGo()
    {
        Release(Key.MouseLeft);
        Host.RunSeconds(0.3f);
    }
}
