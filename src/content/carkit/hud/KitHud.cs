namespace Tavrin.Content;

/// <summary>A kit car's screen: steering at the bottom left, dashboard and pedals at the bottom right, fuel offers down the left.</summary>
public sealed class KitHud
{
    const float Floor = 34, ArrowSize = 68, SwitchSize = 42, SwitchesLeft = 196, RoundSize = 52;
    const float PedalWidth = 66, TallPedal = 116, ShortPedal = 78, Rise = 28, DashboardRight = 188;

    /// <summary>
    /// How fast, per second, a held button reaches its full travel. The steering is the slowest, so that a tap is a nudge.
    /// </summary>
    const float SteeringRamp = 2.6f, PedalRamp = 7;

    readonly inputManager input;

    /// <param name="rescue">Puts the car back on the road.</param>
    public KitHud(SceneObject scene, KitCar car, Action rescue)
    {
        input = car.Input;
        Screen = scene.AddScreen("Kit Controls", ScreenOrder.Controls).With(new FreesMouse());
        AddSteering(car.Controller);
        AddPedals();
        Switches = Screen.AddRow("Switches", spacing: 8).At(Anchor.BottomLeft, SwitchesLeft, Floor, height: SwitchSize);
        AddCutOff(car.Controller);
        Switches.AddIconButton("Upright", Icons.Upright, ButtonKind.Glass, Key.F, SwitchSize).OnClick(rescue);

        // The dashboard hangs on the scene rather than on the screen, so that the car finds it even while the screen is off.
        var dashboard = scene.AddChild("Kit Dashboard").Add(new GameManager());
        dashboard.Owner.Tag = KitTags.Dashboard;
        Screen.AddKitDashboard(dashboard, car).At(Anchor.BottomRight, DashboardRight, Theme.Gap);
        Screen.AddWalletBar().At(Anchor.TopLeft, 2 * Theme.Margin + Theme.ButtonHeight, Theme.Margin + 7);
        FuelPanel = Screen.AddFuelOffers(car);
    }

    public SceneObject Screen { get; }

    /// <summary>The row of small buttons beside the steering.</summary>
    public SceneObject Switches { get; }

    /// <summary>Shown at a fuel stop. What is added to it goes below the pump's button.</summary>
    public SceneObject FuelPanel { get; }

    /// <summary>Makes a button one that the kit reads while it is held.</summary>
    public static Mybutton Held(Button button, float ramp = PedalRamp, Key otherKey = Key.None)
    {
        if (otherKey != Key.None) button.OtherKey = otherKey;
        var held = button.Owner.Add(new Mybutton { sensitivity = ramp });
        var press = button.Owner.Add(new PointerSignals());
        press.Down.Wire(held.onClickDown);
        press.Up.Wire(held.onClickUp);
        return held;
    }

    static Button Round(SceneObject parent, string name, Icon icon, Key key, float size = RoundSize) =>
        parent.AddIconButton(name, icon, ButtonKind.Glass, key, size);

    void AddSteering(controller car)
    {
        var arrows = Screen.AddBox("Steering Arrows").At(Anchor.BottomLeft, Theme.Margin, Floor, 2 * ArrowSize + Theme.Gap, ArrowSize);
        input.leftButton = Held(Round(arrows, "Steer Left", Icons.ArrowLeft, Key.A, ArrowSize).At(Anchor.Left), SteeringRamp, Key.Left);
        input.rightButton =
            Held(Round(arrows, "Steer Right", Icons.ArrowRight, Key.D, ArrowSize).At(Anchor.Right), SteeringRamp, Key.Right);

        // Better nitro comes with a second button, under the steering thumb.
        var second = Round(arrows, "Second Nitro", Icons.Nitro, Key.None).At(Anchor.Bottom, y: ArrowSize + Theme.Gap);
        (input.NitroButton2, car.NitroBuyPanel) = (Held(second), second.Owner);
    }

    void AddPedals()
    {
        const float Outer = Theme.Margin, Inner = Outer + PedalWidth + Theme.Gap, Inset = (PedalWidth - RoundSize) / 2;

        input.gasPedal = Held(Pedal("Accelerator", Icons.Accelerator, Key.W, Outer, TallPedal), otherKey: Key.Up);
        input.brakePedal = Held(Pedal("Brake", Icons.Brake, Key.S, Inner, ShortPedal), otherKey: Key.Down);
        var handBrake = Round(Screen, "Hand Brake", Icons.HandBrake, Key.Space)
            .At(Anchor.BottomRight, Inner + Inset, Floor + ShortPedal + Rise);
        input.HandBrake = Held(handBrake, otherKey: Key.X);
        input.NitroButton =
            Held(Round(Screen, "Nitro", Icons.Nitro, Key.LeftShift).At(Anchor.BottomRight, Outer + Inset, Floor + TallPedal + Rise));
    }

    Button Pedal(string name, Icon icon, Key key, float right, float height)
    {
        var pedal = Round(Screen, name, icon, key, PedalWidth).At(Anchor.BottomRight, right, Floor, height: height);
        pedal.Get<Image>()!.CornerRadius = Theme.PanelRadius;
        return pedal;
    }

    void AddCutOff(controller car)
    {
        var place = input.Cutoffactivator = Switches.AddBox("Cut-off Place", SwitchSize, SwitchSize);
        var button = Round(place, "Cut-off", Icons.Exchange, Key.C, SwitchSize).At(Anchor.Centre);
        input.CutOff = Held(button);
        input.CutOffError = place.AddChip("Cutting Off", Texts.KitCuttingOff, Icons.Nitro).At(Anchor.Bottom, y: SwitchSize + 8).Hidden()
            .Owner;

        // Left to itself it would go on making nitro out of an empty tank.
        place.Add(new ShownWhile(button.Owner, () => car.fuelValue > 0));
    }
}
