namespace Tavrin.Content;

/// <summary>
/// The buttons that every car's screen has, with their keys and their places, so that a kit car is driven like any other.
/// What they do is left to the screen.
/// </summary>
static class CarButtons
{
    /// <summary>The height at which the lowest buttons stand.</summary>
    public const float Floor = 34;

    public const float ArrowSize = 68, RoundSize = 52, SwitchSize = 42, DashboardRight = 188;

    const float SwitchesLeft = 196, PedalWidth = 66, TallPedal = 116, ShortPedal = 78, Rise = 28;
    const float GetOutRight = 31, GetOutHeight = 262;

    public static (SceneObject Box, Button Left, Button Right) AddSteeringArrows(this SceneObject parent)
    {
        var box = parent.AddBox("Steering Arrows").At(Anchor.BottomLeft, Theme.Margin, Floor, 2 * ArrowSize + Theme.Gap, ArrowSize);
        var left = box.AddIconButton("Steer Left", Icons.ArrowLeft, ButtonKind.Glass, Key.A, ArrowSize).At(Anchor.Left);
        var right = box.AddIconButton("Steer Right", Icons.ArrowRight, ButtonKind.Glass, Key.D, ArrowSize).At(Anchor.Right);
        (left.OtherKey, right.OtherKey) = (Key.Left, Key.Right);
        return (box, left, right);
    }

    /// <summary>The two pedals, with the nitro above the accelerator and the hand brake above the brake.</summary>
    public static (Button Accelerator, Button Brake, Button HandBrake, Button Nitro) AddPedals(this SceneObject screen)
    {
        const float Outer = Theme.Margin, Inner = Outer + PedalWidth + Theme.Gap, Inset = (PedalWidth - RoundSize) / 2;

        var accelerator = screen.AddPedal("Accelerator", Icons.Accelerator, Key.W).At(Anchor.BottomRight, Outer, Floor, height: TallPedal);
        var brake = screen.AddPedal("Brake", Icons.Brake, Key.S).At(Anchor.BottomRight, Inner, Floor, height: ShortPedal);
        var handBrake = screen.AddIconButton("Hand Brake", Icons.HandBrake, ButtonKind.Glass, Key.Space, RoundSize)
            .At(Anchor.BottomRight, Inner + Inset, Floor + ShortPedal + Rise);
        var nitro = screen.AddIconButton("Nitro", Icons.Nitro, ButtonKind.Glass, Key.LeftShift, RoundSize)
            .At(Anchor.BottomRight, Outer + Inset, Floor + TallPedal + Rise);
        (accelerator.OtherKey, brake.OtherKey, handBrake.OtherKey) = (Key.Up, Key.Down, Key.X);
        return (accelerator, brake, handBrake, nitro);
    }

    /// <summary>The row beside the steering, for buttons of <see cref="SwitchSize"/>.</summary>
    public static SceneObject AddSwitchRow(this SceneObject screen) =>
        screen.AddRow("Switches", spacing: 8).At(Anchor.BottomLeft, SwitchesLeft, Floor, height: SwitchSize);

    public static Button AddGetInButton(this SceneObject onFootScreen, string name, Icon vehicle) =>
        onFootScreen.AddButton(name, Texts.GetIn, vehicle, ButtonKind.Primary, Key.E).At(Anchor.Bottom, y: Theme.PromptBottom);

    public static Button AddGetOutButton(this SceneObject screen, string name) =>
        screen.AddIconButton(name, Icons.Door, ButtonKind.Glass, Key.E).At(Anchor.BottomRight, GetOutRight, GetOutHeight);

    static Button AddPedal(this SceneObject screen, string name, Icon icon, Key key)
    {
        var pedal = screen.AddIconButton(name, icon, ButtonKind.Glass, key, PedalWidth);
        pedal.Get<Image>()!.CornerRadius = Theme.PanelRadius;
        return pedal;
    }
}
