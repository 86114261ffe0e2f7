namespace Tavrin.Content;

/// <summary>
/// The screen that is shown while driving: steering and switches at the bottom left, dashboard and pedals at the bottom right.
/// The middle is left to the car. It captures the mouse while it is active.
/// </summary>
public sealed class DrivingControls
{
    const float Floor = 34, ArrowSize = 68, WheelSize = 148, SwitchSize = 42, SwitchesLeft = 196;
    const float PedalWidth = 66, PedalGap = 12, RoundSize = 52, DashboardRight = 188;

    readonly CarMount mount;

    internal DrivingControls(SceneObject parent, CarMount mount)
    {
        this.mount = mount;
        Screen = parent.AddScreen("Driving Controls", ScreenOrder.Controls).Hidden().With(new CapturesMouse());
        Screen.AddBox("Look Area").Fill().Add(new MoveCamera { sensitivityKey = CameraSensitivityManager.NormalKey });
        Steering = AddSteering(Screen);
        AddPedals();
        Switches = Screen.AddRow("Switches", spacing: 8).At(Anchor.BottomLeft, SwitchesLeft, Floor, height: SwitchSize);
        Upright = AddSwitches();
        Dashboards = Screen.AddDashboards(mount).At(Anchor.BottomRight, DashboardRight, Theme.Gap);
    }

    public SceneObject Screen { get; }

    /// <summary>Its object's children are the arrows and the wheel, in that order.</summary>
    public SteeringModeSwitch Steering { get; }

    /// <summary>The row of small buttons; see <see cref="AddSwitch"/>.</summary>
    public SceneObject Switches { get; }

    public Button Upright { get; }

    public BlinkerLIghtActive Dashboards { get; }

    /// <summary>Adds a small round button to the row beside the steering.</summary>
    public Button AddSwitch(string name, Icon icon, Key key) => Switches.AddIconButton(name, icon, ButtonKind.Glass, key, SwitchSize);

    internal static SteeringModeSwitch AddSteering(SceneObject screen)
    {
        var steering = screen.AddBox("Steering").Fill();

        var arrows = steering.AddBox("Steering Arrows").At(Anchor.BottomLeft, Theme.Margin, Floor, 2 * ArrowSize + PedalGap, ArrowSize);
        var left = arrows.AddIconButton("Steer Left", Icons.ArrowLeft, ButtonKind.Glass, Key.A, ArrowSize).At(Anchor.Left);
        var right = arrows.AddIconButton("Steer Right", Icons.ArrowRight, ButtonKind.Glass, Key.D, ArrowSize).At(Anchor.Right);
        (left.OtherKey, right.OtherKey) = (Key.Left, Key.Right);
        arrows.Add(new AxisButtons(Axes.Horizontal, right, left));

        var wheel = steering.AddBox("Steering Wheel").At(Anchor.BottomLeft, Theme.Margin, Floor, WheelSize, WheelSize).Hidden();
        wheel.Add(Containers.Outlined(Theme.Glass, Image.Round));
        wheel.Add(new SteeringWheel(wheel.AddIcon(Icons.SteeringWheel, WheelSize).Transform));
        wheel.AddKeyCap(Key.A).At(Anchor.BottomLeft);
        wheel.AddKeyCap(Key.D).At(Anchor.BottomRight);
        return steering.Add(new SteeringModeSwitch { SteeringButtons = arrows, SteeringWheel = wheel });
    }

    void AddPedals()
    {
        const float Outer = Theme.Margin, Inner = Outer + PedalWidth + PedalGap, Inset = (PedalWidth - RoundSize) / 2;
        const float TallPedal = 116, ShortPedal = 78, Rise = 28;

        var accelerator = AddPedal("Accelerator", Icons.Accelerator, Key.W, Key.Up).At(Anchor.BottomRight, Outer, Floor, height: TallPedal);
        var brake = AddPedal("Brake", Icons.Brake, Key.S, Key.Down).At(Anchor.BottomRight, Inner, Floor, height: ShortPedal);
        Screen.Add(new AxisButtons(Axes.Vertical, accelerator, brake));

        var handBrake = Screen.AddIconButton("Hand Brake", Icons.HandBrake, ButtonKind.Glass, Key.Space, RoundSize)
            .At(Anchor.BottomRight, Inner + Inset, Floor + ShortPedal + Rise);
        handBrake.OtherKey = Key.X;
        Screen.Add(new AxisButtons(Axes.HandBrake, handBrake));

        var nitro = Screen.AddIconButton("Nitro", Icons.Nitro, ButtonKind.Glass, Key.LeftShift, RoundSize)
            .At(Anchor.BottomRight, Outer + Inset, Floor + TallPedal + Rise);
        nitro.Owner.Add(new PelvaronFireButton { buttonName = Buttons.Nitro });
        Screen.Add(new ShownWhile(nitro.Owner, () => mount.Current is { Nitro.IsFitted: true }));
    }

    Button AddPedal(string name, Icon icon, Key key, Key otherKey)
    {
        var pedal = Screen.AddIconButton(name, icon, ButtonKind.Glass, key, PedalWidth);
        (pedal.OtherKey, pedal.Get<Image>()!.CornerRadius) = (otherKey, Theme.PanelRadius);
        return pedal;
    }

    /// <summary>Returns the button that sets the car upright.</summary>
    Button AddSwitches()
    {
        var upright = AddSwitch("Upright", Icons.Upright, Key.F);
        AddHorn(AddSwitch("Horn", Icons.Horn, Key.H).Owner);
        AddSwitch("Lights", Icons.Lights, Key.L).Owner.Add(new PelvaronFireButton { buttonName = Buttons.Lights });
        AddSwitch("Right Indicator", Icons.IndicatorRight, Key.C).OnClick(() => Indicate(IndicatorState.Right));
        AddSwitch("Left Indicator", Icons.IndicatorLeft, Key.Z).OnClick(() => Indicate(IndicatorState.Left));
        return upright;
    }

    void Indicate(IndicatorState side) => mount.Current?.Lights.ToggleIndicators(side);

    static void AddHorn(SceneObject button)
    {
        button.Add(new AudioSource(Sounds.Horn) { Loop = true });
        var horn = button.Add(new HORN());
        var press = button.Add(new PointerSignals());
        press.Down.Wire(horn.playHorn);
        press.Up.Wire(horn.stopHorn);
    }
}
