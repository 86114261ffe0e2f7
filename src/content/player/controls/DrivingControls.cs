/*
 * Builds the driving screen, hidden at first, and connects its buttons to shared axes, to named
 * buttons or to the current car. The constructor does all the building, and AddSwitch lets other
 * code lengthen the row afterwards. Handlers that need a car read mount.Current when they run, so
 * they follow a change of car and do nothing without one.
 */
using static Tavrin.Content.CarButtons;

namespace Tavrin.Content;

/// <summary>
/// The screen that is shown while driving: steering and switches at the bottom left, dashboard and pedals at the bottom right.
/// The middle is left to the car. It captures the mouse while it is active.
/// </summary>
public sealed class DrivingControls
{
    const float WheelSize = 148;

    readonly CarMount mount;

    internal DrivingControls(SceneObject parent, CarMount mount)
    {
        this.mount = mount;
        Screen = parent.AddScreen("Driving Controls", ScreenOrder.Controls).Hidden().With(new CapturesMouse());
        Screen.AddBox("Look Area").Fill().Add(new MoveCamera { sensitivityKey = CameraSensitivityManager.NormalKey });
        AddSteering(Screen);
        AddPedals();
        // Must come before AddSwitches, which puts its buttons into this row.
        Switches = Screen.AddSwitchRow();
        Upright = AddSwitches();
        Dashboards = Screen.AddDashboards(mount).At(Anchor.BottomRight, DashboardRight, Theme.Gap);
    }

    public SceneObject Screen { get; }

    /// <summary>The row of small buttons; see <see cref="AddSwitch"/>.</summary>
    public SceneObject Switches { get; }

    /// <summary>
    /// No action is attached to it here; it is handed out for other code to do so.
    /// </summary>
    public Button Upright { get; }

    public BlinkerLIghtActive Dashboards { get; }

    /// <summary>Adds a small round button to the row beside the steering.</summary>
    public Button AddSwitch(string name, Icon icon, Key key) => Switches.AddIconButton(name, icon, ButtonKind.Glass, key, SwitchSize);

    internal static SteeringModeSwitch AddSteering(SceneObject screen)
    {
        var steering = screen.AddBox("Steering").Fill();

        var (arrows, left, right) = steering.AddSteeringArrows();
        // Right is +1, left is -1 and both together are 0. The component sits on the arrows' own
        // box, so hiding the arrows also sets the axis back to 0.
        arrows.Add(new AxisButtons(Axes.Horizontal, right, left));

        var wheel = steering.AddBox("Steering Wheel").At(Anchor.BottomLeft, Theme.Margin, Floor, WheelSize, WheelSize).Hidden();
        wheel.Add(Containers.Outlined(Theme.Glass, Image.Round));
        // Only the icon is turned. The box stays still, because the pointer's bearing is measured
        // in its frame and the key caps on it must stay upright.
        wheel.Add(new SteeringWheel(wheel.AddIcon(Icons.SteeringWheel, WheelSize).Transform));
        wheel.AddKeyCap(Key.A).At(Anchor.BottomLeft);
        wheel.AddKeyCap(Key.D).At(Anchor.BottomRight);
        return steering.Add(new SteeringModeSwitch { SteeringButtons = arrows, SteeringWheel = wheel });
    }

    void AddPedals()
    {
        var (accelerator, brake, handBrake, nitro) = Screen.AddPedals();
        Screen.Add(new AxisButtons(Axes.Vertical, accelerator, brake));
        // With no opposite button the axis is either 0 or 1.
        Screen.Add(new AxisButtons(Axes.HandBrake, handBrake));
        nitro.Owner.Add(new PelvaronFireButton { buttonName = Buttons.Nitro });
        // Without a car the pattern fails, so the button is hidden then too. The watcher sits on
        // the screen, not on the button that it hides.
        Screen.Add(new ShownWhile(nitro.Owner, () => mount.Current is { Nitro.IsFitted: true }));
    }

    /// <summary>Returns the button that sets the car upright.</summary>
    Button AddSwitches()
    {
        AddSwitch("Smooth Dents", Icons.Wrench, CarDamage.RepairKey).OnClick(SmoothDents);
        var upright = AddSwitch("Upright", Icons.Upright, Key.F);
        AddHorn(AddSwitch("Horn", Icons.Horn, Key.H));
        AddSwitch("Lights", Icons.Lights, Key.L).Owner.Add(new PelvaronFireButton { buttonName = Buttons.Lights });
        // A row fills from the right, so the right indicator is added before the left one to stand
        // on its right.
        AddSwitch("Right Indicator", Icons.IndicatorRight, Key.C).OnClick(() => Indicate(IndicatorState.Right));
        AddSwitch("Left Indicator", Icons.IndicatorLeft, Key.Z).OnClick(() => Indicate(IndicatorState.Left));
        return upright;
    }

    void SmoothDents() => mount.Current?.Owner.GetInChildren<CarDamage>()?.Repair();

    void Indicate(IndicatorState side) => mount.Current?.Lights.ToggleIndicators(side);

    static void AddHorn(Button button)
    {
        var horn = button.Owner.With(new AudioSource(Sounds.Horn) { Loop = true }).Add(new HORN());
        button.OnHold(horn.playHorn, horn.stopHorn);
    }
}
