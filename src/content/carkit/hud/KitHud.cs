using static Tavrin.Content.CarButtons;

namespace Tavrin.Content;

/// <summary>A kit car's screen: steering at the bottom left, dashboard and pedals at the bottom right, fuel offers down the left.</summary>
public sealed class KitHud
{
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
        Switches = Screen.AddSwitchRow();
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
    public static Mybutton Held(Button button, float ramp = PedalRamp)
    {
        var held = button.Owner.Add(new Mybutton { sensitivity = ramp });
        button.OnHold(held.onClickDown, held.onClickUp);
        return held;
    }

    void AddSteering(controller car)
    {
        var (arrows, left, right) = Screen.AddSteeringArrows();
        (input.leftButton, input.rightButton) = (Held(left, SteeringRamp), Held(right, SteeringRamp));

        // Better nitro comes with a second button, under the steering thumb.
        var second = arrows.AddIconButton("Second Nitro", Icons.Nitro, ButtonKind.Glass, size: RoundSize)
            .At(Anchor.Bottom, y: ArrowSize + Theme.Gap);
        (input.NitroButton2, car.NitroBuyPanel) = (Held(second), second.Owner);
    }

    void AddPedals()
    {
        var (accelerator, brake, handBrake, nitro) = Screen.AddPedals();
        (input.gasPedal, input.brakePedal) = (Held(accelerator), Held(brake));
        (input.HandBrake, input.NitroButton) = (Held(handBrake), Held(nitro));
    }

    void AddCutOff(controller car)
    {
        var place = input.Cutoffactivator = Switches.AddBox("Cut-off Place", SwitchSize, SwitchSize);
        var button = place.AddIconButton("Cut-off", Icons.Exchange, ButtonKind.Glass, Key.C, SwitchSize).At(Anchor.Centre);
        input.CutOff = Held(button);
        input.CutOffError = place.AddChip("Cutting Off", Texts.KitCuttingOff, Icons.Nitro).At(Anchor.Bottom, y: SwitchSize + 8).Hidden()
            .Owner;

        // Left to itself it would go on making nitro out of an empty tank.
        place.Add(new ShownWhile(button.Owner, () => car.fuelValue > 0));
    }
}
